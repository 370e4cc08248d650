namespace Kickstand.Framework;

public enum HttpResponseResult { BREAK, CONTINUE }

/// <summary>Sees each request and its outcome first, and can keep them from going further.</summary>
public abstract class IHttpResponser
{
    public abstract HttpResponseResult OnNotifyBeforePost(HttpSendPackage sendPackage);

    public abstract HttpResponseResult OnNotifyResponseSucceed(HttpSession session);

    public abstract HttpResponseResult OnNotifyResponseFailed(string e, HttpSendPackage sendPackage);
}
