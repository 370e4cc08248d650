namespace Kickstand.Framework;

/// <summary>The wire format of <see cref="HttpManager"/>.</summary>
public interface IHttpDataConvertor
{
    /// <summary>Makes a request's body, and may add to its headers.</summary>
    byte[] ConvertSendNetDataToBytes(HttpSendPackage sendNetPackageJson, Dictionary<string, string> httpHeader);

    HttpRevPackage? FillRevNetData(
        HttpRevPackage? relevantRevPackage, string revNetPackageJson, IReadOnlyDictionary<string, string> httpHeader);
}
