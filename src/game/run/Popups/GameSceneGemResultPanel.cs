/*
 * Shows the gems earned in a run and credits them once the player has answered. Create stores the
 * figures, then calls Offer, which wires the buttons; the base class calls Pay with 1 or the
 * offered multiple, and Complete after the closing interstitial.
 */
using static Kickstand.Game.GameManager;

namespace Kickstand.Game;

/// <summary>The result of a gem run or a boss fight, which pays in gems.</summary>
public sealed class GameSceneGemResultPanel : RewardPanel
{
    public const string TemplatePath = GameSceneLevelInfo.Folder + nameof(GameSceneGemResultPanel);

    Action<GameSceneGemResultPanel>? onResultCompleted;
    LevelType mLevelType;

    protected override UniVideoPos VideoPosition => UniVideoPos.GemLevelResult;
    protected override UniVideoPos InterstitialPosition => UniVideoPos.GemLevelResultInterstitial;

    public static GameSceneGemResultPanel Create(
        Transform parent, LevelTemplate level, int continueTimes, float gameTime, int gemCount,
        Action<GameSceneGemResultPanel> callback)
    {
        var panel = QzUtils.Instantiate<GameSceneGemResultPanel>(TemplatePath, parent);
        (panel.mGameTime, panel.mContinueTimes, panel.mGemCount) = (gameTime, continueTimes, gemCount);
        (panel.mLevelType, panel.onResultCompleted) = (level.type, callback);
        panel.SetText("title", GetText(level.type == LevelType.bonus ? "@19002" : "@20003"));
        panel.SetText("gemCount", KM(gemCount));
        panel.Offer(gemCount, getfreeGemRewardMultiple);
        return panel;
    }

    protected override void Pay(int multiple)
    {
        // The gems fly from the accept button when multiplied, otherwise from the gem icon.
        FlyGemFrom(FlightStart(multiple, "gemIcon"));
        // With 30 gems, a multiple of 3 on a bonus level credits 90 under the reason
        // "bonus_result_ad".
        AddGem(multiple * mGemCount, Reason(mLevelType, multiple));
        // This result has no race figures, so kills, rank and coins are reported as constants.
        TrackSuccess(kills: 0, rank: 1, multiple, coins: 0);
    }

    protected override void Complete() => onResultCompleted?.Invoke(this);
}
