/*
 * Offers the game its ad calls and hands nearly all of them to the current push object. The
 * shorter overloads only fill in arguments for the longer ones. Init replaces push, so each call
 * goes to whichever object the static field holds at that time.
 */
namespace Kickstand.Dvx;

public static partial class DvxSDK
{
    /// <summary>A negative position asks for a rewarded video, any other for an interstitial. Answered exactly once.</summary>
    public static void ShowAdAndVideo(int position, Action<bool, PushType, AdPlayResultCode, int>? callback) =>
        push.ShowAdAndVideo(position, callback);

    /// <param name="bgColor_argb">Written like "0xFF000000".</param>
    public static void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool> callback) =>
        push.ShowBanner(position, bgColor_argb, bottom, callback);

    /// <summary>
    /// Passes an empty colour text, for callers that choose none.
    /// </summary>
    public static void ShowBanner(int position, bool bottom, Action<bool> callback) => ShowBanner(position, "", bottom, callback);

    /// <summary>
    /// Defaults to the bottom of the screen, through the overload above.
    /// </summary>
    public static void ShowBanner(int position, Action<bool> callback) => ShowBanner(position, true, callback);

    /// <summary>In screen pixels.</summary>
    public static int GetBannerHeight()
    {
        EngineLog.Info("GetBannerHeight");
        return push.GetBannerHeight();
    }

    /// <summary>
    /// Reads a JSON array of positions and keeps the entries that are whole numbers. A null entry
    /// or one that is no number becomes null, which OfType then leaves out, so [4, null, 7] gives 4
    /// and 7. The text must hold an array, since AsArray throws on any other kind of node.
    /// </summary>
    public static List<int> getVideoDisplayPosInfo() =>
    [
        .. JsonExtension.Parse(push.getVideoPosInfo())!.AsArray()
            .Select(entry => int.TryParse(entry?.ToText(), out var position) ? position : (int?)null).OfType<int>(),
    ];

    public static void HideBanner() => push.HideBanner();
    public static bool HasBannerShow() => push.HasBannerShow();
    public static void SetIsVIP(bool isVIP) => push.SetIsVIP(isVIP);
    /// <summary>
    /// Answers yes for each type without asking push. For anything that depends on the position or
    /// the moment, use canPlayToday or the ready checks.
    /// </summary>
    public static bool hasAdType(PushType type) => true;
    public static bool canPlayToday(int pos, PushType type) => push.canPlayToday(pos, type);
    /// <summary>
    /// The answer comes through the callback, as it does for checkIsScreenAdReady, so don't expect
    /// a value on return.
    /// </summary>
    public static void checkIsVideoReady(Action<bool>? callback) => push.isVideoReady(callback);
    public static void checkIsScreenAdReady(int position, Action<bool>? callback) => push.isAdReady(position, callback);
    public static bool checkCanDisplayVideoEnter(int position) => push.checkCanDisplayVideoEnter(position);

    // This edition has no native ads, app wall or promotions.
    public static void ShowNative(int position, int x, int y, int height, Action<bool>? callback, int bgColor) =>
        push.ShowNative(position, x, y, height, callback, bgColor);

    /// <summary>
    /// The caller gives no x; 0 is passed in its place.
    /// </summary>
    public static void ShowNativeHorizontalCenter(int position, int y, int height, Action<bool>? callback, int bgColor) =>
        ShowNative(position, 0, y, height, callback, bgColor);

    public static void ShowNative2(int position, int x, int y, int width, int height, Action<bool>? callback, int bgColor) =>
        push.ShowNative2(position, x, y, width, height, callback, bgColor);

    public static void GetGamePromotionData(bool isOnlyOne, int position, Action<List<GameShowData>?>? callback) =>
        push.GetGamePromotionData(isOnlyOne, position, callback);

    public static void HideNative() => push.HideNative();
    public static bool canShowMoreGame() => push.canShowMoreGame();
    public static void startMoreGame() => push.startMoreGame();
    public static void SendGamePromotionLog(int position, int adId) => push.SendGamePromotionLog(position, adId);
    public static void CallPushEvent(GameShowData data, int position) => push.CallPushEvent(data, position);
}
