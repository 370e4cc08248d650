namespace Kickstand.Qad;

/// <summary>The ad module's public face. Negative positions are rewarded videos, the others interstitials.</summary>
public static class QadsAPI
{
    const string StartDateKey = "firstEnterGameTime", VipKey = "__ad_vip__";

    /// <summary>While set, interstitials are refused.</summary>
    public static bool VIP
    {
        internal get => DataHelper.GetInt(VipKey) == 1;
        set => DataHelper.SetInt(VipKey, value ? 1 : 0);
    }

    /// <summary>The midnight before the current start.</summary>
    public static DateTime FirstInitTime
    {
        get => DateTime.TryParse(DataHelper.GetString(StartDateKey), out var date) ? date : Host.Now;
        set => DataHelper.SetString(StartDateKey, $"{value:yyyy-MM-dd}");
    }

    static bool IsEditor => Host.Current.IsEditor;

    public static void InitSDK()
    {
        EngineLog.Info("Init Ads Module");
        FirstInitTime = Host.Now;
        Handler.EnsureExists();
        __InternalHelper.init();
        ADChargeCallback.EnsureExists();
    }

    /// <summary>Answers false before returning when refused, or else with the play result when it comes.</summary>
    public static AdStatus ShowAd(int position, Action<bool>? callback)
    {
        callback ??= _ => { };
        if (!IsEditor) return __InternalHelper.showAd(position, position < 0 ? AdType.Video : AdType.AD, false, "", callback);

        callback(true);
        return AdStatus.READY;
    }

    /// <summary>The request is repeated whenever a banner loads, so the callback may be answered more than once.</summary>
    public static AdStatus ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool> callback)
    {
        LogHelper.logI($"ShowBanner: {bottom}, {bgColor_argb}");
        BannerController.request(position, bgColor_argb, bottom, callback);
        return __InternalHelper.showAd(position, AdType.Banner, bottom, bgColor_argb, callback);
    }

    public static void HideBanner()
    {
        BannerController.cancelReplaceLogic();
        PlatManager.CurrentPlat.HideBanner();
    }

    /// <summary>In screen pixels.</summary>
    public static int GetBannerHeight() => PlatManager.CurrentPlat.GetBannerHeight();

    public static bool HasBannerShow() => PlatManager.CurrentPlat.IsBannerShown();

    public static bool hasReadyAd(int position, AdType poolType) =>
        IsEditor || __InternalHelper.getNextPlayAd(position, poolType) != null;

    public static bool canPlayToday(int pos, AdType type) => IsEditor || PushDataManager.checkCanPlayToday(pos, type);

    public static bool checkCanShowEnter(AdType type, int pos) =>
        IsEditor || (canPlayToday(pos, type) && __InternalHelper.checkCanShowAdEnter(type, pos));

    public static string getDisplayPosInfo(AdType type) => __InternalHelper.getDisplayPosInfo(type);

    public static void ShowChargeVideo() { }
}
