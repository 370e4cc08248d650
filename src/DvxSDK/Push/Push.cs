/*
 * Offers the game one set of ad calls and answers them mostly from QadsAPI. Init starts that
 * module and then the platform's IPush, which beyond this serves just ShowNative2. Requests that
 * the ad module cannot meet are answered at once with false or null, so a waiting caller still
 * hears back. Interstitials and videos share one show call, and the sign of the position tells
 * them apart in the result.
 */
namespace Kickstand.Dvx;

/// <summary>Hands ad requests to the ad module, and shapes its answers for the game.</summary>
public sealed class Push
{
    public void Init()
    {
        QadsAPI.InitSDK();
        DvxControl.getPushImpl().initModule();
    }

    public void ShowAdAndVideo(int position, Action<bool, PushType, AdPlayResultCode, int>? callback)
    {
        EngineLog.Error($"ShowAdAndVideo>>>{position}");
        // The module reports a plain success or failure, so a failure is passed on as Unknown
        // whatever its cause, and the last argument is a constant 0.
        QadsAPI.ShowAd(position, success =>
            callback?.Invoke(success, KindAt(position), success ? AdPlayResultCode.Success : AdPlayResultCode.Unknown, 0));
    }

    public void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool> callback) =>
        QadsAPI.ShowBanner(position, bgColor_argb, bottom, callback);

    public string getVideoPosInfo()
    {
        // The message tells callers to use checkCanDisplayVideoEnter instead, because this method
        // differs between platforms. The text is still returned.
        EngineLog.Error("由于该方法在不同平台的实现不一样，请改用checkCanDisplayVideoEnter方法调用");
        return QadsAPI.getDisplayPosInfo(AdType.Video);
    }

    public int GetBannerHeight() => QadsAPI.GetBannerHeight();
    public void HideBanner() => QadsAPI.HideBanner();
    public bool HasBannerShow() => QadsAPI.HasBannerShow();
    public void SetIsVIP(bool isVIP) => QadsAPI.VIP = isVIP;
    /// <summary>
    /// Anything other than AD is asked about as a video, DvxWall included.
    /// </summary>
    public bool canPlayToday(int pos, PushType type) => QadsAPI.canPlayToday(pos, type == PushType.AD ? AdType.AD : AdType.Video);
    /// <summary>
    /// Asks for position 0, since the caller names none, and answers before returning.
    /// </summary>
    public void isVideoReady(Action<bool>? callback) => callback?.Invoke(QadsAPI.hasReadyAd(0, AdType.Video));
    public void isAdReady(int position, Action<bool>? callback) => callback?.Invoke(QadsAPI.hasReadyAd(position, AdType.AD));
    public bool checkCanDisplayVideoEnter(int position) => QadsAPI.checkCanShowEnter(AdType.Video, position);

    public void ShowNative2(int position, int x, int y, int width, int height, Action<bool>? callback, int bgColor) =>
        DvxControl.getPushImpl().ShowNative2(position, x, y, width, height, callback, bgColor);

    // The ad module has no native ads, app wall or promotions.
    public void ShowNative(int position, int x, int y, int height, Action<bool>? callback, int bgColor) =>
        callback?.Invoke(false);
    public void GetGamePromotionData(bool isOnlyOne, int position, Action<List<GameShowData>?>? callback) =>
        callback?.Invoke(null);
    public void SendGamePromotionLog(int position, int adId) { }
    public void CallPushEvent(GameShowData data, int position) { }
    public void HideNative() { }
    public void startMoreGame() { }
    public bool canShowMoreGame() => false;

    /// <summary>
    /// Negative positions are videos, and 0 and above are interstitials. Push_Editor uses the same
    /// rule, so both report alike.
    /// </summary>
    internal static PushType KindAt(int position) => position < 0 ? PushType.Video : PushType.AD;
}
