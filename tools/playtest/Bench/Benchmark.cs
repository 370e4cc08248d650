/*
 * Plays one fixed tour of the game and turns the recorded frames into named figures: an empty
 * baseline, launch, popups, garages, a race, its result, then repeated reloads. The order in Run
 * matters, since the baseline must precede Launch, and Launch writes the save that picks the level
 * to race. Play prints a table row for a stage and gathers its frames in mSeen, while Note puts
 * rounded figures into the caller's JSON object.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>One launch, played through. Nothing is tried beforehand, so whatever is slow the first time shows.</summary>
sealed class Benchmark(Session game, FrameRecorder recorder, JsonObject figures)
{
    const float LookSeconds = 1, RideSeconds = 0.5f;
    const double Megabyte = 1 << 20;

    static readonly string[] Popups = ["signinBtn", "taskBtn", "setting"], Garages = ["motorBtn", "weaponBtn"];

    readonly Pilot mPilot = new(game);
    readonly Menus mMenus = new(game);
    readonly List<Frame> mSeen = [];

    public void Run(int reloads)
    {
        Console.WriteLine($"{"",-12} frames  median     p99   worst triangles draws");
        MeasureEmptyFrame();
        Launch();
        foreach (var button in Popups) Play(button, () => VisitPopup(button));
        foreach (var button in Garages) Play(button, () => VisitGarage(button));
        // Launch has held the tour to the game's frame rate up to here; the race and what follows
        // run as fast as they can.
        recorder.IsCapped = false;
        MeasureRace();
        Play("result", mMenus.Clear);
        Note("worst_frame_ms", mSeen.Max(frame => frame.Milliseconds));
        MeasureReloads(reloads);
        Note("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    void MeasureEmptyFrame() =>
        Note("empty_frame_ms", recorder.Record(() => game.Run(LookSeconds)).Select(frame => frame.Milliseconds).Median());

    void Launch()
    {
        var levels = ThemeTemplate.Lis().SelectMany(theme => theme.levelList);
        // Picks the level with the longest aiList, and the later one on a tie: lengths 3, 5, 5
        // give position 2, which as PlayCount marks the two levels before it as done.
        var (position, busiest) = levels.Index().MaxBy(level => (level.Item.aiList.Count, level.Index));
        var shop = CommonConfigTemplate.Lis()[0];
        figures["level"] = busiest.key;
        new SavedGame
        {
            PlayCount = position,
            Motorcycles = [shop.Shop_MotorcycleList.Count - 1],
            Weapons = [shop.Shop_WeaponList.Count - 1],
            AreGuidesDone = true,
        }.Write();

        recorder.IsCapped = true;
        Housekeeping.Start();
        AudioClip.PrepareAll();
        game.Launch();
        game.RunUntil(() => Scenes.ActiveName == GameScene.Name);
        Play("home", ComeHome);
    }

    void MeasureRace()
    {
        var frames = Play("race", mPilot.RideToTheEnd);
        Note("frame_ms_median", frames.Select(frame => frame.Milliseconds).Median());
        Note("frame_ms_p99", frames.Select(frame => frame.Milliseconds).Percentile(99));
        Note("sim_ms", frames.Average(frame => frame.SimMilliseconds));
        Note("triangles", frames.Max(frame => frame.Cost.Triangles));
        Note("draw_calls", frames.Max(frame => frame.Cost.Draws));
        Note("alloc_bytes_per_frame", frames.Select(frame => (double)frame.AllocatedBytes).Median());
    }

    void VisitPopup(string button)
    {
        Try(button);
        ComeHome();
    }

    void VisitGarage(string button)
    {
        foreach (var step in new[] { button, "leftArrow", "leftArrow", "goback" }) Try(step);
        ComeHome();
    }

    void Try(string button)
    {
        game.Tap(button);
        game.Run(LookSeconds);
    }

    void ComeHome()
    {
        mMenus.Clear();
        game.Run(LookSeconds);
    }

    // The first round of the levels builds their scenery, so times and growth count from the second.
    void MeasureReloads(int count)
    {
        // At most half the count, so that at least a full round stays warm. With 100 reloads and
        // 30 levels, 30 are cold and 70 warm, and growth compares the last 30 warm ones with the
        // first 30. A count of 0 or 1 gives no reload figures.
        var round = Math.Min(count / 2, LevelTemplate.Lis().Count);
        if (round == 0) return;

        var reloads = Enumerable.Range(0, count).Select(_ => Reload()).ToArray();
        var warm = reloads[round..];
        Note("reload_cold_ms", reloads[..round].Max(reload => reload.Milliseconds));
        // The median evens out repeated visits to one level, and the maximum then takes the
        // slowest level's time.
        Note("reload_ms", warm.GroupBy(reload => reload.Level, reload => reload.Milliseconds).Max(times => times.Median()));
        var memory = warm.Select(reload => reload.Megabytes).ToArray();
        Note("rss_growth_mb", memory[^round..].Average() - memory[..round].Average());
    }

    (string Level, double Milliseconds, double Megabytes) Reload()
    {
        ThemeManager.Instance.CompleteGame();
        GameScene.Reload();
        // Unlike Play, this keeps the covered frames, because the long frame under the fade is
        // part of what a reload costs. The ride below falls outside Record, so its frames don't
        // count.
        var frames = recorder.Record(mMenus.Clear);
        var end = Clock.RealTime + RideSeconds;
        mPilot.RideUntil(() => Clock.RealTime > end);
        var level = ThemeManager.Instance.currentLevel.key;
        return (level, frames.Max(frame => frame.Milliseconds), Environment.WorkingSet / Megabyte);
    }

    List<Frame> Play(string name, Action play)
    {
        // The stage must leave at least one uncovered frame, or the statistics below have nothing
        // to index.
        var frames = recorder.Record(play).FindAll(frame => !frame.IsCovered);
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        Console.WriteLine(
            $"{name,-12} {frames.Count,6} {times.Median(),7:0.0} {times.Percentile(99),7:0.0} {times.Max(),7:0.0} "
            + $"{frames.Max(frame => frame.Cost.Triangles),9} {frames.Max(frame => frame.Cost.Draws),5}");
        mSeen.AddRange(frames);
        return frames;
    }

    void Note(string name, double figure) => figures[name] = Math.Round(figure, 2);
}
