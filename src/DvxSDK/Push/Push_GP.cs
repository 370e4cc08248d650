/*
 * Carries out ad operations by calling a Java class over the bridge. Plain queries return their
 * answer directly. For a later answer, a scene object with a receiver is made first and its name
 * is handed to Java, which uses that name to address the reply. Without a bridge object the
 * queries fall back to fixed values, and the calls that expect a later answer do nothing.
 */
namespace Kickstand.Dvx;

public sealed class Push_GP : IPush
{
    const int MaxBannerHeight = 150;

    /// <summary>
    /// Bound on first use and then kept; while binding gives null, each read tries again.
    /// </summary>
    BridgeObject? Java => field ??= Bridge.Bind("zav.erire.vi.zive.ad.AdSDKApi");

    public override void GetGamePromotionData(bool isOnlyOne, int positioin, Action<List<GameShowData>?> callback)
    {
        if (Java != null) callback(Parse(Java.Call<string>("GetPushDataJson", isOnlyOne, positioin)));
    }

    public override void ShowAdAndVideo(int position, Action<bool, PushType, AdPlayResultCode, int> callback)
    {
        if (Java == null) return;

        var receiver = new SceneObject(Stamped("AdCallback_")).Add<RtmAdResultCallback>();
        // The handler is set before the Java call, so that even an immediate answer finds it. The
        // receiver is removed after its first answer.
        receiver.OnResultEvt = (success, kind, code, seconds) =>
        {
            callback(success, kind, code, (int)seconds);
            receiver.Remove();
        };
        // Passes the name the object really has; stamping the prefix a second time could give a
        // different one.
        Java.Call("ShowWithCallbackName", position, receiver.Object.Name);
    }

    /// <summary>
    /// With no bridge object, the "?." also skips the arguments, so AwaitShown creates no scene
    /// object.
    /// </summary>
    public override void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool> callback) =>
        Java?.Call("ShowBanner", position, bgColor_argb, bottom, AwaitShown("BannerCallback_", callback));

    public override void ShowNative(int position, int x, int y, int height, Action<bool> callback, int bgColor) =>
        Java?.Call("ShowNative", x, y, height, bgColor, position, AwaitShown("NativeCallback_", callback));

    public override void isVideoReady(Action<bool> callback) =>
        Java?.Call("isVideoReadyT", AwaitReady("isVideoReady__", callback));

    public override void isAdReady(int position, Action<bool> callback) =>
        Java?.Call("isAdReadyT", position, AwaitReady("isAdReady___", callback));

    public override void SendGamePromotionLog(int position, int adId) => Java?.Call("SendGamePromotionLog", position, $"{adId}");
    public override void CallPushEvent(GameShowData data, int position) => Java?.Call("CallPushEvent", data.id, position);
    public override void SetIsVIP(bool isVIP) => Java?.Call("SetIsVip", isVIP);
    /// <summary>
    /// Caps the height: 200 is reported as 150, 90 stays 90, and no bridge gives 0.
    /// </summary>
    public override int GetBannerHeight() => Math.Min(Java?.Call<int>("getBannerHeight") ?? 0, MaxBannerHeight);
    /// <summary>
    /// Java answers whether the limit is reached, hence the comparison with false. A missing bridge
    /// gives null, which is not equal to false, so the answer is then no.
    /// </summary>
    public override bool canPlayToday(int pos, PushType type) => Java?.Call<bool>("isLimit", pos, (int)type) == false;
    public override void HideNative() => Java?.Call("HideNative", false);
    public override void HideBanner() => Java?.Call("HideBanner");
    public override bool HasBannerShow() => Java?.Call<bool>("HasBannerShow") ?? false;
    public override bool canShowMoreGame() => Java?.Call<bool>("canAppWallShow") ?? false;
    public override void startMoreGame() => Java?.Call("showAppWall");

    public override string getVideoPosInfo()
    {
        try
        {
            return Java?.Call<string>("getVideoPosInfo") ?? "";
        }
        catch (BridgeException)
        {
            return "";
        }
    }

    static string Stamped(string prefix) => prefix + Host.Now.Ticks;

    /// <summary>
    /// Just the exact text "1" counts as ready.
    /// </summary>
    static string AwaitReady(string prefix, Action<bool> callback) =>
        OnStringResult.Await(Stamped(prefix), answer => callback(answer == "1"));

    static string AwaitShown(string prefix, Action<bool> callback) => new SceneObject(Stamped(prefix))
        .Add(new RtmAdResultCallback { OnResultEvt = (success, _, _, _) => callback(success) }).Object.Name;
}
