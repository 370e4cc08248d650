/*
 * Sends queued requests strictly one after another and reports each outcome to the responser
 * before the caller's callbacks. Posting only appends a session to a static list; OnUpdate clears
 * that list and starts the Process routine for its head, which converts, sends, waits and delivers
 * the answer. The session's State and IsKilled are what the routine, the update and the kill
 * methods share. DataConvertor must be set before a session's turn comes, or that request fails.
 */
using static Kickstand.Framework.HttpSession;

namespace Kickstand.Framework;

/// <summary>Posts typed requests one at a time, in order. A game sets it up through the static properties.</summary>
public sealed class HttpManager : Component
{
    const string NoConvertor = "请在HttpManager中配置一个数据转化器";

    static readonly List<HttpSession> HttpSessions = [];
    static HttpManager? HttpManagerInstance;

    /// <summary>
    /// One dictionary serves all requests, so a header that the convertor adds for one is still
    /// there for the next.
    /// </summary>
    public static Dictionary<string, string> HTTPHeader { get; set; } = [];

    /// <summary>What each package's path is appended to.</summary>
    public static string HTTP_HOST_IP { get; set; } = "http://127.0.0.1/";

    public static IHttpDataConvertor? DataConvertor { get; set; }
    public static IHttpResponser? HttpResponser { get; set; }

    public static void POST(
        HttpSendPackage sendPackage, Action<HttpRevPackage?>? onResponseSuccessed, Action<string>? onResponseFailed)
    {
        if (!HttpManagerInstance.IsAlive()) HttpManagerInstance = new SceneObject("").Add<HttpManager>();
        HttpManagerInstance.Post(sendPackage, onResponseSuccessed, onResponseFailed);
    }

    public void Post(HttpSendPackage package, Action<HttpRevPackage?>? onResponseSuccessed, Action<string>? onResponseFailed)
    {
        // A BREAK drops the request without calling either callback. With no responser the left
        // side is null, which differs from BREAK, so the request is queued.
        if (HttpResponser?.OnNotifyBeforePost(package) != HttpResponseResult.BREAK)
            HttpSessions.Add(new(package, onResponseSuccessed, onResponseFailed));
    }

    /// <summary>
    /// Only marks sessions; OnUpdate removes them later. The |= keeps a session killed when its
    /// path doesn't match.
    /// </summary>
    public static void KillSession(string netMsg) =>
        HttpSessions.ForEach(session => session.IsKilled |= session.SendPackage.MessageAPI == netMsg);

    public static void KillAllSession() => HttpSessions.ForEach(session => session.IsKilled = true);

    protected override void OnCreate()
    {
        Object.Name = "_qz_http_request";
        Object.KeepAcrossScenes();
        Object.Send("OnNotifyInitialize");
    }

    protected override void OnUpdate()
    {
        // Finished sessions are marked killed too, so this one rule clears both finished and
        // cancelled ones. A Processing head stays and blocks the rest: with A processing and B
        // waiting nothing starts, and once A is completed the next update removes it and starts B.
        HttpSessions.RemoveAll(static session => session.IsKilled && session.State != SessionState.Processing);
        if (HttpSessions is [{ State: SessionState.Wait } head, ..]) StartRoutine(Process(head));
    }

    static IEnumerable<Wait> Process(HttpSession session)
    {
        session.State = SessionState.Processing;
        try
        {
            yield return Wait.FixedStep;

            // This only logs. The request itself fails in TryConvert, which raises the same text
            // and reports it, and Send then answers null.
            if (DataConvertor == null) EngineLog.Error(NoConvertor);
            if (session.IsKilled || Send(session) is not { } call) yield break;

            yield return call.Done;

            if (!session.IsKilled) Receive(session, call);
        }
        finally
        {
            // Also when a callback throws, or the queue would stall.
            (session.IsKilled, session.State) = (true, SessionState.Completed);
        }
    }

    static WebCall? Send(HttpSession session)
    {
        var (package, body) = (session.SendPackage, Array.Empty<byte>());
        // Conversion must come before the post, because it yields the body and may still add
        // headers.
        return TryConvert(session, convertor => body = convertor.ConvertSendNetDataToBytes(package, HTTPHeader))
            ? WebCall.Post(HTTP_HOST_IP + package.MessageAPI, body, HTTPHeader)
            : null;
    }

    static void Receive(HttpSession session, WebCall call)
    {
        // Read once, so that the package being filled is the one the callback gets. The convertor
        // has to fill it in place, as its return value is dropped here; a request without an
        // answer package hands null to the callback.
        var answer = session.SendPackage.RelevantRevPackage;
        if (call.Error != null) Fail(session, call.Error);
        else if (TryConvert(session, convertor => convertor.FillRevNetData(answer, call.Text, call.Headers))
            && HttpResponser?.OnNotifyResponseSucceed(session) != HttpResponseResult.BREAK)
            session.OnResponseSuccessed?.Invoke(answer);
    }

    /// <summary>
    /// Turns a missing convertor, or anything the convertor throws, into a reported failure and
    /// false, so callers just stop.
    /// </summary>
    static bool TryConvert(HttpSession session, Action<IHttpDataConvertor> convert)
    {
        try
        {
            convert(DataConvertor ?? throw new InvalidOperationException(NoConvertor));
            return true;
        }
        catch (Exception failure)
        {
            Fail(session, failure.Message);
            return false;
        }
    }

    static void Fail(HttpSession session, string error)
    {
        if (HttpResponser?.OnNotifyResponseFailed(error, session.SendPackage) != HttpResponseResult.BREAK)
            session.OnResponseFailed?.Invoke(error);
    }
}
