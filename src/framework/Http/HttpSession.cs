namespace Kickstand.Framework;

/// <summary>One queued request and who waits for it.</summary>
public sealed class HttpSession(
    HttpSendPackage sendPackage, Action<HttpRevPackage?>? onResponseSuccessed, Action<string>? onResponseFailed)
{
    public enum SessionState { Wait, Processing, Completed }

    public Action<HttpRevPackage?>? OnResponseSuccessed => onResponseSuccessed;
    public Action<string>? OnResponseFailed => onResponseFailed;
    public HttpSendPackage SendPackage => sendPackage;

    /// <summary>A killed session is not sent. One already in flight goes on, but calls nobody.</summary>
    public bool IsKilled { get; set; }

    public SessionState State { get; internal set; }
}
