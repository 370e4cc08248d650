/*
 * Defines the ad operations that a platform implements, with a parser for promotion lists and an
 * implementation for the editor. Push_Editor answers the abstract operations at once with success,
 * so game code can run its reward path without real ads. The virtual operations it leaves alone
 * keep the defaults of IPush. Push_GP is the implementation that talks to the device.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Dvx;

/// <summary>The SDK's own ad interface, which the ad module supersedes. Unless overridden, an operation does nothing.</summary>
public abstract class IPush : SdkFamily
{
    public virtual void initModule() { }
    /// <summary>
    /// This default returns without calling the callback, as do the defaults of the banner and
    /// native operations.
    /// </summary>
    public virtual void GetGamePromotionData(bool isOnlyOne, int positioin, Action<List<GameShowData>?> callback) { }
    public virtual void SendGamePromotionLog(int position, int adId) { }
    public virtual void CallPushEvent(GameShowData data, int position) { }
    public virtual void SetIsVIP(bool isVIP) { }
    public abstract void ShowAdAndVideo(int position, Action<bool, PushType, AdPlayResultCode, int> callback);
    public virtual void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool> callback) { }
    public virtual int GetBannerHeight() => 0;
    public virtual bool hasAdType(PushType type) => true;
    public abstract bool canPlayToday(int pos, PushType type);
    public abstract void isVideoReady(Action<bool> callback);
    public abstract void isAdReady(int position, Action<bool> callback);
    public virtual void ShowNative(int position, int x, int y, int height, Action<bool> callback, int bgColor) { }
    public virtual void ShowNative2(int position, int x, int y, int width, int height, Action<bool>? callback, int bgColor) { }
    public virtual void HideNative() { }
    public virtual void HideBanner() { }
    public virtual bool HasBannerShow() => false;
    public abstract bool canShowMoreGame();
    public virtual void startMoreGame() { }
    public virtual bool checkCanVideoShow(int position) => true;
    public virtual string getVideoPosInfo() => "";

    /// <summary>
    /// Null text, unreadable text or JSON that is no array gives null, while "[]" gives an empty
    /// list. Entries that are no objects are dropped: [{"id":7}, 3] yields one game.
    /// </summary>
    public static List<GameShowData>? Parse(string? text) =>
        (JsonExtension.Parse(text) as JsonArray)?.OfType<JsonObject>().Select(GameShowData.Parse).ToList();
}

public sealed class Push_Editor : IPush
{
    /// <summary>
    /// The callback runs before this method returns. The kind follows the sign of the position, as
    /// in Push, so -1 reports a video and 0 an interstitial.
    /// </summary>
    public override void ShowAdAndVideo(int position, Action<bool, PushType, AdPlayResultCode, int> callback) =>
        callback(true, Push.KindAt(position), AdPlayResultCode.Success, 0);

    public override bool canPlayToday(int pos, PushType type) => true;
    public override void isVideoReady(Action<bool> callback) => callback(true);
    public override void isAdReady(int position, Action<bool> callback) => callback(true);
    public override bool canShowMoreGame() => true;
}
