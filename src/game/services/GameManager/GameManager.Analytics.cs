/*
 * Builds the game's analytics events and sends them through the application root. The specific
 * methods collect their values into a dictionary and pass it on to the main Track, which adds the
 * level and makes the call to App.AnalyticsCustom. Named and TrackCoins shape the parameters that
 * several events share. ThemeManager has to be ready before an event is sent, and TrackEndPlay
 * also reads the selected equipment from ShopManager.
 */
namespace Kickstand.Game;

// The members of these enumerations are sent by name and by number.
public static partial class GameManager
{
    public enum eTrackGuideType { trialstick = 1, getstick, buystick, usestick, upgradestick }

    public enum eTrackClickButtonType { signin = 1, task, weapon, motor, rate_unlike, rate_like }

    public enum eTrackActivityType { signin = 1, task }

    /// <summary>
    /// Sent by name only, as the result in vq_end_play.
    /// </summary>
    public enum EndPlayType { incomplete, success, fail }

    /// <summary>Sends an event, adding the number of the level being played.</summary>
    public static void Track(string eventName, Dictionary<string, object> parameters)
    {
        // Written into the caller's own dictionary, replacing any play_lev already there, so pass
        // one that is not shared. With playTimes at 0 the level is 1.
        parameters["play_lev"] = ThemeManager.Instance.playTimes + 1;
        App.AnalyticsCustom(eventName, parameters);
    }

    public static void Track(string eventName, string key, object value) => Track(eventName, new() { [key] = value });

    public static void Track(string eventName) => Track(eventName, []);

    public static void TrackGuide(eTrackGuideType step) => Track("vq_guide", Named("guide", step));

    public static void TrackClickButton(eTrackClickButtonType type) => Track("vq_all_button_click", Named("button", type));

    public static void TrackActivity(eTrackActivityType type, string reward_name, int reward_num, object ext) =>
        Track("vq_activity", new(Named("activity", type))
        {
            ["reward_name"] = reward_name,
            ["reward_num"] = reward_num,
            ["ext"] = ext,
        });

    public static void TrackGetCoins(string coin_type, string method, int coin_num, int coin_left) =>
        TrackCoins("vq_get_coins", coin_type, method, coin_num, coin_left);

    /// <summary>
    /// The amount goes out as the caller gives it, without a change of sign; the event name tells
    /// spending from earning.
    /// </summary>
    public static void TrackCostCoins(string coin_type, string method, int coin_num, int coin_left) =>
        TrackCoins("vq_cost_coins", coin_type, method, coin_num, coin_left);

    public static void TrackGetEqu(ShopData.ItemType type, string key, int quality, string method) => Track("vq_get_equ", new()
    {
        ["equ_id"] = key,
        ["equ_position"] = $"{type}",
        ["equ_qua"] = quality,
        ["equ_lev"] = 1,
        ["method"] = method,
    });

    /// <summary>
    /// The equipment is whatever is selected when the event is sent. Adding 0.5 rounds the
    /// duration, so 12.6 seconds become 13, while the percentage is cut off: 0.999 gives 99%. The
    /// rank comes in counted from 0 and is sent counted from 1.
    /// </summary>
    public static void TrackEndPlay(
        EndPlayType endPlayType, float duration, int kill_num, float percentage, int rank,
        string deathType, int continueTimes, string behavior, int leveldiamond, int multipleCoin, int levelEndCoin)
    {
        var (weapon, motorcycle) = (ShopManager.Instance.selectedWeapon, ShopManager.Instance.selectedMotorcycle);
        EngineLog.Error(weapon.key);
        Track("vq_end_play", new()
        {
            ["play_type"] = $"{ThemeManager.Instance.currentLevel.type}",
            ["result"] = $"{endPlayType}",
            ["duration"] = (int)(duration + 0.5f),
            ["kill_num"] = kill_num,
            ["passed"] = "no",
            ["percentage"] = $"{(int)(percentage * 100)}%",
            ["rank"] = rank + 1,
            ["equ1_id"] = weapon.key,
            ["equ2_id"] = motorcycle.key,
            ["playermotorlevel"] = motorcycle.level,
            ["playerweaponlevel"] = weapon.level,
            ["deathType"] = deathType,
            ["continueTimes"] = continueTimes,
            ["behavior"] = behavior,
            ["leveldiamond"] = leveldiamond,
            ["multipleCoin"] = multipleCoin,
            ["levelEndCoin"] = levelEndCoin,
            ["failTimes"] = ThemeManager.Instance.currentLevelfailedTimes,
        });
    }

    /// <summary>
    /// A run left early has no cause of death and no rewards to report, so those fields are filled
    /// with "none" and 0.
    /// </summary>
    public static void TrackEndPlay_Incomplete(float duration, int kill_num, float percentage, int rank, int continueTimes) =>
        TrackEndPlay(EndPlayType.incomplete, duration, kill_num, percentage, rank, "none", continueTimes, "none", 0, 0, 0);

    static void TrackCoins(string eventName, string currency, string method, int count, int balance) =>
        Track(eventName, new() { ["coin_type"] = currency, ["method"] = method, ["coin_num"] = count, ["coin_left"] = balance });

    /// <summary>
    /// With the prefix guide, trialstick becomes guide_id 1 and guide_name trialstick.
    /// </summary>
    static Dictionary<string, object> Named(string prefix, Enum member) =>
        new() { [$"{prefix}_id"] = Convert.ToInt32(member), [$"{prefix}_name"] = $"{member}" };
}
