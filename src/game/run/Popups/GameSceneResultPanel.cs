/*
 * Shows what a race earned and what it wore down, and credits the coins once the player has
 * answered. Create stores the run's figures, then ShowEarnings works out the reward and hands it
 * to Offer, and ShowWear fills in the equipment. The base class later calls Pay with 1 or the
 * offered multiple, and Complete after the interstitial.
 */
using static Kickstand.Game.GameManager;

namespace Kickstand.Game;

/// <summary>The result of a race: coins for rank and knockouts, and what the race cost the equipment.</summary>
public sealed class GameSceneResultPanel : RewardPanel
{
    public const string TemplatePath = GameSceneLevelInfo.Folder + nameof(GameSceneResultPanel);

    const float DeclineDelayPerLevel = 0.5f;
    const int LeastMultiple = 2;

    Action<GameSceneResultPanel>? onResultCompleted;
    int mCoinRewardsCount, mRank, mDefeatPlayerCount;

    protected override UniVideoPos VideoPosition => UniVideoPos.ResultReward;
    protected override UniVideoPos InterstitialPosition => UniVideoPos.CoinLevelResultInterstitial;
    /// <summary>
    /// Declining appears at once in the first race and half a second later with each race played,
    /// up to two seconds: three races give 1.5, four or more give 2.
    /// </summary>
    protected override float DeclineDelay =>
        Math.Min(ThemeManager.Instance.playTimes * DeclineDelayPerLevel, LongestDeclineDelay);

    public static GameSceneResultPanel Create(
        Transform parent, float gameTime, int continueTimes, int gemCount, int rank, int defeatPlayerCount,
        float weaponDuraReduce, Action<GameSceneResultPanel> callback)
    {
        var panel = QzUtils.Instantiate<GameSceneResultPanel>(TemplatePath, parent);
        (panel.mGameTime, panel.mContinueTimes, panel.mGemCount) = (gameTime, continueTimes, gemCount);
        (panel.mRank, panel.mDefeatPlayerCount, panel.onResultCompleted) = (rank, defeatPlayerCount, callback);
        // The fields must be set by now, as the reward is worked out from the rank and the
        // knockouts.
        panel.ShowEarnings();
        panel.ShowWear(weaponDuraReduce);
        return panel;
    }

    protected override void Pay(int multiple)
    {
        FlyCoinFrom(FlightStart(multiple, "coinIcon"));
        // The credit is multiplied, while the tracking gets the plain coin count and the multiple
        // apart.
        AddCoin(multiple * mCoinRewardsCount, Reason(LevelType.normal, multiple));
        TrackSuccess(mDefeatPlayerCount, mRank, multiple, mCoinRewardsCount);
    }

    protected override void Complete() => onResultCompleted?.Invoke(this);

    void ShowEarnings()
    {
        // The total is kept, so that Pay credits the very sum shown here.
        mCoinRewardsCount = GetRewards(mDefeatPlayerCount, mRank);
        SetText("title", GetText("@13008", ThemeManager.Instance.playTimes + 1));
        SetText("rankInfo", GetRank(mRank));
        SetText("rankReward", KM(GetRankRewards(mRank)));
        SetText("defeatCount", $"x {mDefeatPlayerCount}");
        SetText("defeatReward", KM(GetDefeatPlayerRewards(mDefeatPlayerCount)));
        SetText("coinCount", KM(mCoinRewardsCount));
        // The multiple is drawn once, and Offer keeps it, so the figure on the button is the one
        // paid.
        Offer(mCoinRewardsCount, Dice.Range(LeastMultiple, gameRewardGetfreeMultiple + 1));
    }

    void ShowWear(float weaponChange)
    {
        var shop = ShopManager.Instance;
        SetText("penalty", GetText("@120005"));
        ShowItem("motorNode", shop.selectedMotorcycle);
        ShowItem("weaponNode", shop.selectedWeapon);
        // The motorcycle's wear is shown as the finishing rank: third place reads "- 3", and a
        // basic motorcycle reads "- 0".
        SetText("rank", $"- {(shop.selectedMotorcycle.isBasic ? 0 : mRank)}");
        // The sign is written separately, hence the absolute value: a change of -4 reads "-4".
        SetText("duraChange", $"{(weaponChange > 0 ? '+' : '-')}{Math.Abs(weaponChange)}");
        Node("motorNode").Object.SetActive(GameScene.MotorWears);
        Node("weaponNode").Object.SetActive(GameScene.WeaponWears);
        // The heading stays if at least one of the two items wears.
        Node("penalty").Object.SetActive(GameScene.MotorWears || GameScene.WeaponWears);
    }

    /// <summary>Pictures the item that wears, rather than its kind.</summary>
    void ShowItem(string node, ShopData item) =>
        Node(node).FindChild("icon")!.Require<Picture>().Sprite = ZuiAtlas.GetSprite(item.row.icon);
}
