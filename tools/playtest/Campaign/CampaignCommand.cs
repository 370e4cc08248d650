using System.CommandLine;
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>The whole game from a fresh save, headless and as fast as it goes.</summary>
sealed class CampaignCommand : Command
{
    const int MaxAttempts = 8;

    readonly Option<int> mSeed = new("--seed") { Description = "Decides every random number", DefaultValueFactory = _ => 1 };
    readonly Option<int> mLevels = new("--levels") { Description = "How many levels to play", DefaultValueFactory = _ => 24 };
    readonly Option<int> mFps = new("--fps") { Description = "Simulated frames a second", DefaultValueFactory = _ => 60 };
    readonly Option<bool> mHandsOff = new("--hands-off") { Description = "Hold the screen and never steer: one try at each level" };

    public CampaignCommand() : base("campaign", "Play the levels in order with the autopilot")
    {
        foreach (var option in new Option[] { mSeed, mLevels, mFps, mHandsOff }) Add(option);
        SetAction(line => Run(line.GetValue(mSeed), line.GetValue(mLevels), line.GetValue(mFps), line.GetValue(mHandsOff)));
    }

    static int Run(int seed, int levels, int fps, bool isHandsOff)
    {
        using var phone = new Phone { Seed = seed, FrameRate = fps };
        var (verdict, reports) = (new Verdict(), new List<LevelReport>());
        verdict.Judge(phone, game => Play(game, levels, isHandsOff, reports));
        return verdict.Print(new()
        {
            ["levels_finished"] = reports.Count(report => report.IsFinished),
            ["attempts"] = reports.Sum(report => report.Attempts),
            ["kills"] = reports.Sum(report => report.Kills),
            ["treasures"] = reports.Sum(report => report.Treasures),
            ["bosses_beaten"] = reports.Count(report => report.IsBossBeaten),
            ["stuck"] = reports.Sum(report => report.Stuck),
            ["fell"] = reports.Sum(report => report.Fell),
        });
    }

    static void Play(Session game, int levels, bool isHandsOff, List<LevelReport> reports)
    {
        game.Launch();
        var campaign = new Campaign(game, isHandsOff);
        Console.WriteLine(LevelReport.Header);
        while (reports.Count < levels)
        {
            reports.Add(campaign.PlayLevel(isHandsOff ? 1 : MaxAttempts));
            Console.WriteLine(reports[^1]);
            if (reports[^1].IsFinished) continue;
            if (!isHandsOff) return;

            Skip(game);
        }
    }

    // The hands-off run is a measurement of every level, so it passes over the ones that it loses.
    static void Skip(Session game)
    {
        ThemeManager.Instance.CompleteGame();
        GameScene.Reload();
        game.Step();
    }
}
