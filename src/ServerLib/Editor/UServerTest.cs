/*
 * Builds account-service requests from the running SDK's identity and posts them. OnCreate
 * publishes the component through Instance, which Vrk_Editor uses to change a nickname.
 * getFromServer fills the form and returns a routine, and getFromServer_ starts it on this
 * component.
 */
namespace Kickstand.ServerLib;

public enum USDKType { Android, DomesticIos, OverseasIos }

/// <summary>Lets the editor try requests to the account service. On a device it does nothing.</summary>
public sealed class UServerTest : Component
{
    public USDKType mSDKType;
    public string version = "1";

    static UServerTest? instance;

    public static UServerTest? Instance
    {
        get
        {
            // A missing component is logged and null is returned, so callers have to check.
            if (Host.Current.IsEditor && instance == null)
                EngineLog.Error("你可以在场景中挂载UServerTest脚本，用来在PC上测试服务器的一些访问请求,手机无效");
            return instance;
        }
    }

    string BaseAddress =>
        mSDKType == USDKType.OverseasIos ? ServiceHosts.Current.OverseasAccounts : ServiceHosts.Current.Accounts;

    public void getFromServer_(string url, Dictionary<string, string> datas, Action<string>? callback) =>
        StartRoutine(getFromServer(url, datas, callback));

    public IEnumerable<Wait> getFromServer(string url, Dictionary<string, string> datas, Action<string>? callback)
    {
        // Without the editor, a callback or a running SDK the routine is empty, and the callback
        // is not called.
        if (!Host.Current.IsEditor || callback == null || KorvaneSDK.Running is not { } sdk) return [];

        var form = new Dictionary<string, string>
        {
            ["channel_id"] = sdk.getChannelID(),
            ["app_id"] = $"{sdk.appId}",
            ["guid"] = sdk.getUid(),
            ["uid"] = sdk.getUid(),
            ["version"] = version,
            ["unlock"] = "1",
        };
        // Written last, so the caller's entries win: a "version" in datas replaces the field's
        // value.
        foreach (var (key, value) in datas) form[key] = value;
        return FormRequest.Post(ServiceHosts.Address(BaseAddress, url), form, callback);
    }

    protected override void OnCreate()
    {
        if (!Host.Current.IsEditor) return;

        Object.KeepAcrossScenes();
        instance = this;
    }
}
