/*
 * Turns one attempt into figures on a LevelReport. The constructor clears the figures of the
 * previous attempt and subscribes to the map's attack event; Follow then hooks a frame callback to
 * the session for one ride, and writes rank, health, lull and any loss once the ride returns.
 * Blows and frames share the report's Seconds as their clock, so it must advance only through
 * KeepTime.
 */
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Watches one attempt at a level, and writes what happens into its report.</summary>
sealed class Marshal
{
    const float StuckSeconds = 5, Headway = 1, OffRoad = 6, BelowRoad = -1;
    const int Stretches = 20;

    readonly Session mGame;
    readonly GameWorldMap mMap;
    readonly LevelReport mReport;
    readonly Dictionary<Motorcycle, (float Z, float Time)> mLastHeadway = [];
    readonly HashSet<Motorcycle> mStuck = [], mFallen = [];
    readonly Motorcycle[] mRivals;
    readonly LullWatch mLulls;

    public Marshal(Session game, MotorcycleHost host, LevelReport report)
    {
        (mGame, mMap, mReport) = (game, host.gameWorldMap, report);
        (report.Seconds, report.SecondsInLead, report.Lull, report.Kills, report.Treasures) = (0, 0, Lull.None, 0, 0);
        (report.Wrecks, report.FirstBlow) = (0, null);
        report.Fights = [.. Enumerable.Repeat('.', Stretches)];
        report.Equipment = $"{host.attribute.key} {host.player.weaponAttribute.key}";
        // Listed once, before the ride, so the count of the fallen doesn't depend on who is still
        // in the map's list at the end.
        mRivals = [.. mMap.Players.Where(rider => rider != host)];
        mLulls = new(mMap);
        mMap.onAIBeAttacked += CountBlow;
        game.Find<Boss>()?.onDeath += () => report.IsBossBeaten = true;
    }

    /// <summary>Watches for as long as one life's ride takes.</summary>
    public void Follow(MotorcycleHost host, Action ride)
    {
        // A death counts as a crash unless a rival's blow finds the player's HP at zero. Since
        // lastZ is no longer updated once he is dead, the loss is entered where he was last seen
        // riding.
        var (cause, lastZ) = ("crash", 0f);
        host.onBeAttacked += (_, _, _) =>
        {
            mLulls.BlowTaken();
            cause = host.HP > 0 ? cause : "beaten";
        };

        void Watch()
        {
            // Riders are checked before the early return, so rivals who fall or get stuck after
            // the player's end still count.
            foreach (var rider in mMap.Players) CheckOn(rider);
            if (!host.IsAlive() || mMap.gameProgress >= 1 || mReport.IsBossBeaten) return;

            lastZ = host.Transform.Position.Z;
            KeepTime(host);
        }

        // On the road, only a treasure pays at once.
        void CountTreasure(int balance) => mReport.Treasures += mGame.Find<TaskPanel>() == null ? 1 : 0;

        GameManager.onGemChanged += CountTreasure;
        mGame.Stepped += Watch;
        ride();
        // A gem handler left on would count each treasure of the next life twice.
        mGame.Stepped -= Watch;
        GameManager.onGemChanged -= CountTreasure;

        (mReport.Rank, mReport.Health, mReport.Lull) = (host.rank, host.HPProgress, mLulls.Longest);
        // With five rivals down and three kills, two were wrecks.
        mReport.Wrecks = mRivals.Count(rival => rival.HP <= 0) - mReport.Kills;
        if (host.HP <= 0) mReport.Losses.Add($"{cause}@{lastZ:0}");
    }

    void KeepTime(MotorcycleHost host)
    {
        mReport.Seconds += Clock.Delta;
        if (host.rank == 0) mReport.SecondsInLead += Clock.Delta;
        mLulls.Watch(host, mReport.Seconds);
    }

    void CountBlow(Motorcycle victim, Motorcycle? aggressor, int combo)
    {
        // Harm without an aggressor is no blow: it leaves the lull running, and a rival who dies
        // of it ends up among the wrecks.
        if (aggressor == null) return;

        mLulls.Blow(mReport.Seconds);
        mReport.FirstBlow ??= mReport.Seconds;
        if (victim.HP <= 0) mReport.Kills++;
        // Progress 0.37 falls in cell 7 of 20; progress 1 would give 20, so it is clamped to 19.
        // An 'X' is never turned back into '+'.
        ref var mark = ref mReport.Fights[Math.Clamp((int)(mMap.gameProgress * Stretches), 0, Stretches - 1)];
        mark = victim.HP <= 0 || mark == 'X' ? 'X' : '+';
    }

    void CheckOn(Motorcycle rider)
    {
        var position = rider.Transform.Position;
        // Add is true only the first time, so a rider counts once however long he stays down.
        if ((Math.Abs(position.X) > OffRoad || position.Y < BelowRoad) && mFallen.Add(rider)) mReport.Fell++;

        // The mark moves only on a gain of more than Headway, so creeping counts as stuck: from Z
        // 100, a rider must pass 101 within five seconds.
        if (!rider.drive || !mLastHeadway.TryGetValue(rider, out var last) || position.Z > last.Z + Headway)
            mLastHeadway[rider] = (position.Z, Clock.Time);
        else if (Clock.Time - last.Time > StuckSeconds && mStuck.Add(rider))
            mReport.Stuck++;
    }
}
