using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Plays level after level from wherever the save stands, shopping in between.</summary>
public sealed class Campaign
{
    readonly Session mGame;
    readonly Pilot mPilot;
    readonly Menus mMenus;
    readonly Shopper mShopper;

    public Campaign(Session game, bool isHandsOff = false)
    {
        (mGame, mPilot, mMenus) = (game, new(game) { IsHandsOff = isHandsOff }, new(game));
        mShopper = new(game, mMenus);
    }

    static ThemeManager Levels => ThemeManager.Instance;

    public LevelReport PlayLevel(int maxAttempts)
    {
        var finishedBefore = Levels.playTimes;
        var report = new LevelReport(finishedBefore + 1, Levels.currentLevel.key, $"{Levels.currentLevel.type}");
        while (!report.IsFinished && report.Attempts++ < maxAttempts)
        {
            mShopper.Prepare();
            Attempt(report);
            report.IsFinished = Levels.playTimes > finishedBefore;
        }
        (report.Attempts, report.Coins, report.Gems) = (Math.Min(report.Attempts, maxAttempts), GameManager.coin, GameManager.gem);
        return report;
    }

    void Attempt(LevelReport report)
    {
        var (scene, marshal, host) = (mGame.Find<GameScene>(), new Marshal(mGame), mPilot.Host!);
        report.Equipment = $"{host.attribute.key} {host.player.weaponAttribute.key}";
        report.Seconds = 0;
        while (scene.IsAlive())
        {
            Ride(report, marshal);
            mMenus.Clear();
        }

        report.Kills += marshal.Kills;
        report.Stuck += marshal.Stuck;
        report.Fell += marshal.Fell;
        report.IsBossBeaten |= marshal.IsBossBeaten;
    }

    void Ride(LevelReport report, Marshal marshal)
    {
        // On the road, only a treasure pays at once.
        void CountTreasure(int balance) => report.Treasures += mMenus.Popup == null ? 1 : 0;

        var (start, host) = (Clock.Time, mPilot.Host!);
        GameManager.onGemChanged += CountTreasure;
        mGame.Stepped += marshal.Watch;
        mPilot.RideToTheEnd();
        mGame.Stepped -= marshal.Watch;
        GameManager.onGemChanged -= CountTreasure;
        (report.Seconds, report.Rank, report.Health) = (report.Seconds + Clock.Time - start, host.rank, host.HPProgress);
    }
}
