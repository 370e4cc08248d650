/*
 * Holds each text in English and Chinese and picks one by the device's language at every read. A
 * card or strip therefore keeps the language it was built in. Tips come from one counter, which
 * the full-screen card and the banner share.
 */
namespace Kickstand.LocalSdk;

/// <summary>The SDK's own texts. Like a phone's SDK, it can't see the game's tables.</summary>
static class Words
{
    /// <summary>
    /// Both halves of a pair must say the same. Tips can be added or removed freely, since NextTip
    /// goes by the array's length.
    /// </summary>
    static readonly (string English, string Chinese)[] Tips =
    [
        ("Ride up beside a rival to strike automatically.", "靠近对手，骑手就会自动出招。"),
        ("Ride over the cyan arrows for a burst of speed.", "压过青色箭头，就能瞬间加速。"),
        ("Hit a yellow ramp head-on and take off!", "冲上黄色跳台，就能腾空而起！"),
        ("Cars always win a crash. Swerve early!", "千万别和汽车硬碰硬，提前闪开！"),
        ("Spend your coins on upgrades between races.", "赛后记得用金币升级装备。"),
        ("Save up gems for new bikes and weapons.", "攒够宝石，解锁新的摩托和武器。"),
        ("Sand, mud, snow and oil all slow you down.", "沙、泥、雪和油渍都会让你减速。"),
        ("Steering too twitchy? Tune it in the settings.", "转向太灵敏？可以在设置里调整。"),
    ];

    /// <summary>
    /// Kept in memory only, so each run starts again from the first tip.
    /// </summary>
    static int sTipsGiven;

    public static string TipHeading => Pick("RIDING TIP", "骑行小贴士");
    public static string RewardComing => Pick("Your reward is on its way", "奖励马上就到");
    public static string Skip => Pick("Skip", "跳过");
    public static string SkipWarning => Pick("No reward if you skip", "跳过将无法获得奖励");
    public static string BackSoon => Pick("Back on the road in a moment", "马上回到赛道");
    public static string Continue => Pick("Continue", "继续");
    public static string QuitHeading => Pick("Quit?", "退出？");
    public static string QuitNote => Pick("Your progress is saved.", "你的进度已保存。");
    public static string Quit => Pick("Quit", "退出");
    public static string Stay => Pick("Keep riding", "继续骑行");

    /// <summary>In turn rather than by chance, which would repeat tips and disturb the game's dice.</summary>
    public static string NextTip()
    {
        // The remainder leads back to the start: with eight tips the ninth call takes 8 % 8 = 0,
        // the first tip again.
        var (english, chinese) = Tips[sTipsGiven++ % Tips.Length];
        return Pick(english, chinese);
    }

    /// <summary>
    /// All three Chinese settings share one text, and any other language gets English.
    /// </summary>
    static string Pick(string english, string chinese) => Host.Current.Device.Language
        is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional ? chinese : english;
}
