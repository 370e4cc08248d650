/*
 * Shows rewarded videos and interstitials, and hands control back through the caller's callback
 * once the ad is over or refused. PlayVideo goes straight to the SDK, while both interstitial
 * methods first pass TakeInterstitial, which checks the quota, the cool-down and the level and
 * spends one show. The paths share sLastInterstitialAdTime, so a successful video puts off the
 * next interstitial too. In the editor, the methods that use the SDK skip the ad and answer true.
 * The tag settings must have been built by InitAdsControlInformation before an interstitial is
 * asked for.
 */
namespace Kickstand.Game;

// Rewarded videos and interstitials. Every callback is called exactly once.
public static partial class GameManager
{
    /// <summary>Where an ad is asked for: negative positions are rewarded videos, positive ones interstitials.</summary>
    public enum UniVideoPos
    {
        /// <summary>
        /// The number itself is passed to the SDK, so changing one changes the position that is
        /// asked for.
        /// </summary>
        TaskSystem = -1, RefreshTask = -2, GetShield = -3, WeaponUpgrade = -4, MotorUpgrade = -5, ShopWeaponUpgrade = -6,
        FreeGem = -7, ItemTrial = -8, ContinueGame = -9, ResultReward = -10, SigninPage = -11, VideoGetItem = -12,
        GemLevelResult = -13, RecommendChange = -14, ShopRepairNow = -15, PopupRepairNow = -16,
        GemLevelResultInterstitial = 1, CoinLevelResultInterstitial = 2, ContinueInterstitial = 3,
    }

    const float firstDayCdTime = 25, secondDayCdTime = 35;

    /// <summary>
    /// Written when an interstitial passes the gates, and read by the click handler that Init
    /// registers.
    /// </summary>
    static eAdsTag sLastPlayAdsTag;
    static float sLastInterstitialAdTime;

    static AdsControlInformation Interstitials => AdsCIs[eAdsTag.inter_end];

    /// <summary>
    /// The first and second day of play have their own server parameters; on other days the tag's
    /// cdSeconds is the fallback.
    /// </summary>
    static float InterstitialCoolDown => LoginTimes switch
    {
        1 => DvxSDK.GetServerParamF("FirstDayCd", firstDayCdTime),
        2 => DvxSDK.GetServerParamF("SecondDayCd", secondDayCdTime),
        _ => DvxSDK.GetServerParamF("ScreenAdCD", Interstitials.cdSeconds),
    };

    /// <summary>Answers whether the video was watched. The item arguments are not used.</summary>
    public static void PlayVideo(UniVideoPos pos, int itemId, int itemCount, Action<bool>? callback)
    {
        SampleSound2D.StopBackground();
        if (Host.Current.IsEditor)
        {
            RestartMusic(pos);
            callback?.Invoke(true);
            return;
        }

        DvxSDK.ShowAdAndVideo((int)pos, (success, kind, code, _) =>
        {
            if (success)
            {
                ResetInterstitialAdTime();
                EngineLog.Error($"广告点： {pos}播放成功");
            }
            else if (kind == PushType.Video) EngineLog.Error($"{RefusalText(code)}{code}");
            FinishAd(pos, callback, success);
        });
    }

    /// <summary>Plays a video, and grants its reward only if it was watched.</summary>
    public static void OfferVideo(UniVideoPos pos, Action reward) => PlayVideo(pos, 0, 0, isWatched =>
    {
        if (isWatched) reward();
    });

    /// <summary>
    /// Shows an interstitial if the gates allow it. The answer is always true, and the item arguments are not used.
    /// </summary>
    public static void MyPlayInterstitialAd(UniVideoPos pos, int itemId, int itemCount, Action<bool> callback)
    {
        if (!TakeInterstitial(InterstitialCoolDown))
        {
            callback(true);
        }
        else if (Host.Current.IsEditor)
        {
            ResetInterstitialAdTime();
            RestartMusic(pos);
            callback(true);
        }
        else
        {
            DvxSDK.ShowAdAndVideo((int)pos, (success, _, _, _) =>
            {
                if (success) ResetInterstitialAdTime();
                FinishAd(pos, callback, true);
            });
        }
    }

    /// <summary>An interstitial from the application root instead of the SDK.</summary>
    public static void PlayInterstitialAd(Action callback)
    {
        // Availability is tested first, because TakeInterstitial spends a show as soon as it
        // succeeds.
        if (!App.IsInterstitialAdAvailable() || !TakeInterstitial(Interstitials.cdSeconds))
        {
            TrackAd(eTrackAdBehavior.vq_ad_show_end, eAdsTag.inter_end, "failed");
            callback();
            return;
        }

        // The D format sends the number rather than the name: inter_end maps to unlockLevel, which
        // gives 6.
        App.SetKeyValue2NativeCode("rit_scene_describe", $"{AdsTag2AdType(eAdsTag.inter_end):D}");
        TrackAd(eTrackAdBehavior.vq_ad_show, eAdsTag.inter_end);
        App.ShowInterstitialAd(() =>
        {
            ResetInterstitialAdTime();
            TrackAd(eTrackAdBehavior.vq_ad_show_end, eAdsTag.inter_end, "success");
            callback();
        });
    }

    public static bool CanPlayRewardsVideoAds(eAdsTag tag) => App.IsIncentivizedAdAvailable() && AdsCIs[tag].HasShowsLeft;

    public static void PlayRewardsVideoAds(eAdsTag tag, Action<bool> callback) => callback(true);

    public static void ResetInterstitialAdTime() => sLastInterstitialAdTime = Clock.RealTime;

    /// <summary>Takes one show from the day's quota if every gate is open.</summary>
    static bool TakeInterstitial(float coolDown)
    {
        // The limit itself still counts as cooling: with 45 seconds and a last ad at 100, the next
        // may show only after 145.
        var isCooling = Clock.RealTime - sLastInterstitialAdTime <= coolDown;
        if (!Interstitials.HasShowsLeft || isCooling || ThemeManager.Instance.playTimes < Interstitials.openLevel) return false;

        // Charged before the ad opens, so a caller that gets true is expected to go on and show
        // one.
        Interstitials.dayRemainTimes--;
        sLastPlayAdsTag = eAdsTag.inter_end;
        return true;
    }

    /// <summary>
    /// The music restarts before the callback runs, so that anything the callback plays is not
    /// replaced afterwards.
    /// </summary>
    static void FinishAd(UniVideoPos pos, Action<bool>? callback, bool answer)
    {
        RestartMusic(pos);
        if (callback == null) return;

        EngineLog.Error("Video Callback Invo");
        callback(answer);
    }

    static void RestartMusic(UniVideoPos pos) =>
        SampleSound2D.PlayBackground(pos == UniVideoPos.ContinueGame ? SceneBase.RunMusic : SceneBase.HomeMusic, 1, 1);

    /// <summary>
    /// Each text ends in its own separator, since the caller appends the code directly.
    /// </summary>
    static string RefusalText(AdPlayResultCode code) => code switch
    {
        AdPlayResultCode.NoData => "广告无数据 ",
        AdPlayResultCode.Limit => "广告上限： ",
        AdPlayResultCode.Cd => "广告CD： ",
        _ => "广告未正常播放： ",
    };
}
