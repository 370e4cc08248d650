using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Plays level after level from wherever the save stands, as a decent player would, shopping in between.</summary>
public sealed class Campaign
{
    readonly Session mGame;
    readonly Pilot mPilot;
    readonly Menus mMenus;
    readonly Shopper? mShopper;

    public Campaign(Session game, bool isHandsOff = false, bool shops = true)
    {
        (mGame, mMenus) = (game, new(game));
        mPilot = new(game) { Reflexes = Reflexes.Human, IsHandsOff = isHandsOff };
        mShopper = shops ? new(game, mMenus) : null;
    }

    static ThemeManager Levels => ThemeManager.Instance;

    public LevelReport PlayLevel(int maxAttempts)
    {
        var finishedBefore = Levels.playTimes;
        var report = new LevelReport(finishedBefore + 1, Levels.currentLevel);
        for (; !report.IsFinished && report.Attempts < maxAttempts; report.Attempts++)
        {
            mMenus.Clear();
            Ledger.Record(report, () => mShopper?.Prepare());
            Attempt(report);
            report.IsFinished = Levels.playTimes > finishedBefore;
        }
        (report.Coins, report.Gems) = (GameManager.coin, GameManager.gem);
        return report;
    }

    /// <summary>An attempt goes on through a free continue.</summary>
    void Attempt(LevelReport report)
    {
        var (scene, marshal) = (mGame.Find<GameScene>(), new Marshal(mGame, mPilot.Host!, report));
        while (scene.IsAlive())
        {
            marshal.Follow(mPilot.Host!, mPilot.RideToTheEnd);
            mMenus.Clear();
        }
    }
}
