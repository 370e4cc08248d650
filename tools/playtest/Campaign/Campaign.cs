using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Plays level after level from wherever the save stands, as a decent player would, shopping in between.</summary>
public sealed class Campaign
{
    readonly Session mGame;
    readonly Pilot mPilot;
    readonly Menus mMenus;
    readonly Shopper? mShopper;
    readonly Action<int, int>? mReseed;
    int mLevel = -1, mTries;

    /// <param name="reseed">
    /// Given, it is told the level and the try before each race's scene is built, so that each race has dice of its
    /// own: a change to one level then leaves the dice of the others as they were.
    /// </param>
    public Campaign(Session game, bool isHandsOff = false, bool shops = true, Action<int, int>? reseed = null)
    {
        (mGame, mMenus) = (game, new(game));
        mPilot = new(game) { Reflexes = Reflexes.Human, IsHandsOff = isHandsOff };
        mShopper = shops ? new(game, mMenus) : null;
        mReseed = reseed;
        if (reseed != null) Scenes.Loaded += OnSceneLoaded;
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
        if (Levels.playTimes != mLevel) (mLevel, mTries) = (Levels.playTimes, 0);
        mTries++;
        var (scene, marshal) = (mGame.Find<GameScene>(), new Marshal(mGame, mPilot.Host!, report));
        while (scene.IsAlive())
        {
            marshal.Follow(mPilot.Host!, mPilot.RideToTheEnd);
            mMenus.Clear();
        }
    }

    // The loading screen comes up before the race's scene is built, and a trip to the garage rebuilds it the same way.
    void OnSceneLoaded(string name)
    {
        if (name != LoadingScene.DefaultName || LoadingScene.NextScene != GameScene.Name) return;

        mReseed!(Levels.playTimes, Levels.playTimes == mLevel ? mTries : 0);
    }
}
