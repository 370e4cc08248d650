/*
 * Sorts ads by purpose and decides from remote settings whether another of a given tag may show
 * today. InitAdsControlInformation builds one settings object per tag into a shared dictionary, so
 * it has to run before any lookup there; Init calls it at start-up and registers it to run again
 * when remote parameters arrive. Callers test HasShowsLeft and then lower dayRemainTimes
 * themselves. For analytics, a tag is mapped to a position type and the type to a text, and
 * TrackAd sends tag and text.
 */
namespace Kickstand.Game;

// What an ad is for, how often it may show, and how it is reported.
public static partial class GameManager
{
    /// <summary>The purpose of an ad. The names stand in remote parameters, save keys and analytics.</summary>
    public enum eAdsTag
    {
        /// <summary>
        /// The order matters: AdsTag2AdType compares ranges of these members, so one inserted
        /// inside a range takes on that range's type.
        /// </summary>
        none, banner_game, inter_end,
        reward_game_continue, reward_game_result_getfree, reward_shop_motor, reward_shop_weapon,
        reward_trial_motor, reward_trial_weapon, reward_gem_getfree, reward_signin_getfree,
        reward_complete_task, reward_refresh_task, reward_game_bonus_result_getfree,
        reward_shop_weapon_upgrade, reward_home_weapon_upgrade, reward_shop_motor_upgrade, reward_home_motor_upgrade,
        reward_change_motor, reward_change_weapon, reward_shield,
    }

    public enum eTrack_ad_position_type
    {
        /// <summary>
        /// Runs from 1 without gaps, in step with AdTypeDescriptions, which is indexed by the value
        /// less one.
        /// </summary>
        lottery = 1, revive, multipleRewards, getPower, unlockItem, unlockLevel, accelerate, upgrade, skip, save, task, share,
    }

    public enum eTrackAdBehavior { vq_ad_button_show, vq_ad_button_click, vq_ad_click, vq_ad_show, vq_ad_show_end }

    static readonly string[] AdTypeDescriptions =
        ["抽奖", "复活", "多倍奖励", "体力获取", "解锁物品", "解锁关卡", "加速", "升级物品", "跳过", "保留进度", "每日任务", "分享"];

    static readonly Dictionary<eAdsTag, AdsControlInformation> AdsCIs = [];

    public static void InitAdsControlInformation()
    {
        foreach (var tag in Enum.GetValues<eAdsTag>()) AdsCIs[tag] = new(tag);
    }

    /// <summary>
    /// Tags are matched by name or by a span of the declaration order; none and banner_game fall to
    /// the last arm and count as lottery.
    /// </summary>
    public static eTrack_ad_position_type AdsTag2AdType(eAdsTag tag) => tag switch
    {
        eAdsTag.inter_end => eTrack_ad_position_type.unlockLevel,
        eAdsTag.reward_game_continue => eTrack_ad_position_type.revive,
        eAdsTag.reward_gem_getfree => eTrack_ad_position_type.getPower,
        eAdsTag.reward_game_result_getfree or eAdsTag.reward_signin_getfree or eAdsTag.reward_game_bonus_result_getfree =>
            eTrack_ad_position_type.multipleRewards,
        eAdsTag.reward_complete_task or eAdsTag.reward_refresh_task => eTrack_ad_position_type.skip,
        >= eAdsTag.reward_shop_weapon_upgrade and <= eAdsTag.reward_home_motor_upgrade => eTrack_ad_position_type.upgrade,
        >= eAdsTag.reward_shop_motor and <= eAdsTag.reward_trial_weapon => eTrack_ad_position_type.unlockItem,
        >= eAdsTag.reward_change_motor and <= eAdsTag.reward_shield => eTrack_ad_position_type.unlockItem,
        _ => eTrack_ad_position_type.lottery,
    };

    /// <summary>
    /// Subtracting the first member turns the value into an index: revive is 2, so it reads entry
    /// 1.
    /// </summary>
    public static string AdType2Description(eTrack_ad_position_type type) =>
        AdTypeDescriptions[type - eTrack_ad_position_type.lottery];

    public static void TrackAd(eTrackAdBehavior behavior, eAdsTag adsTag, string result = "")
    {
        var isInterstitial = adsTag == eAdsTag.inter_end;
        var parameters = new Dictionary<string, object>
        {
            ["ad_type"] = isInterstitial ? "inter" : "rv",
            ["rit_id"] = isInterstitial ? "945183510" : "945183507",
            ["ad_position"] = $"{adsTag}",
            ["ad_position_type"] = AdType2Description(AdsTag2AdType(adsTag)),
        };
        if (result != "") parameters["result"] = result;
        Track($"{behavior}", parameters);
    }

    /// <summary>The remote settings of one tag for this A/B group. Making one fills the day's quota again.</summary>
    sealed class AdsControlInformation
    {
        public readonly bool open;
        public readonly int maxTimes, cdSeconds, openLevel;
        public readonly string name;

        public AdsControlInformation(eAdsTag tag)
        {
            // The group is part of the name, so each A/B group has its own settings and its own
            // quota.
            name = $"{ABTestManager.abtValue}_{tag}";
            open = App.GetRemoteBool($"{name}_open", true);
            maxTimes = App.GetRemoteInt($"{name}_maxTimes", 99999);
            cdSeconds = App.GetRemoteInt($"{name}_cdSeconds", 45);
            openLevel = App.GetRemoteInt($"{name}_openLevel", 3);
            // Comes last, because the setter builds its key from name and the value is maxTimes.
            dayRemainTimes = maxTimes;
        }

        /// <summary>
        /// The day number ends the key, so a day with nothing stored yet makes dayRemainTimes fall
        /// back to maxTimes.
        /// </summary>
        public string days => $"{name}{nowDay}";

        public int dayRemainTimes { get => Preferences.GetInt(days, maxTimes); set => Store.Put(days, value); }

        public bool HasShowsLeft => open && dayRemainTimes >= 1;
    }
}
