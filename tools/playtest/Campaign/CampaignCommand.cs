/*
 * Plays a run of levels in one headless game and prints a line for each, then totals over all of
 * them. The options become a Phone, which gets the seed and frame rate, and a Plan, which says
 * what to play and how. Play writes the save before it launches, then lets Campaign play level
 * after level and adds each report to the list that Run sums up. A level left unfinished ends a
 * normal run, whereas a handicapped one skips it.
 */
using System.CommandLine;
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>The whole game from a fresh save, headless and as fast as it goes.</summary>
sealed class CampaignCommand : Command
{
    const int MaxAttempts = 8;

    readonly Option<int> mSeed = Number("--seed", 1, "Decides every random number");
    readonly Option<int> mFrom = Number("--from", 1, "The level to begin at, with a newcomer's equipment");
    readonly Option<int> mLevels = Number("--levels", 24, "How many levels to play");
    readonly Option<int> mFps = Number("--fps", 60, "Simulated frames a second");
    readonly Option<bool> mHandsOff = new("--hands-off") { Description = "Hold the screen and never steer: one try a level" };
    readonly Option<bool> mNoShopping = new("--no-shopping") { Description = "Never buy or upgrade: one try a level" };
    readonly Option<bool> mExplain = new("--explain") { Description = "Under each race, say where on the course its longest lull lay, where the rivals were in it, and how often they struck the player" };

    public CampaignCommand() : base("campaign", "Play the levels in order with the autopilot")
    {
        foreach (var option in new Option[] { mSeed, mFrom, mLevels, mFps, mHandsOff, mNoShopping, mExplain }) Add(option);
        SetAction(line => Run(
            new() { Seed = line.GetValue(mSeed), FrameRate = line.GetValue(mFps) },
            new(line.GetValue(mFrom), line.GetValue(mLevels), line.GetValue(mHandsOff), !line.GetValue(mNoShopping),
                line.GetValue(mExplain))));
    }

    static Option<int> Number(string name, int standard, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => standard };

    static int Run(Phone phone, Plan plan)
    {
        var (verdict, reports) = (new Verdict(), new List<LevelReport>());
        // Run owns the phone and disposes it before the totals are printed. Play has only the
        // session, so it gets Reseed as a callback. It fills the reports list as it goes, so a run
        // that stops early still counts the levels it reached.
        using (phone) verdict.Judge(phone, game => Play(game, plan, reports, (level, attempt) => phone.Reseed(level, attempt)));
        return verdict.Print(new()
        {
            ["levels_finished"] = reports.Count(report => report.IsFinished),
            ["attempts"] = reports.Sum(report => report.Attempts),
            ["kills"] = reports.Sum(report => report.Kills),
            ["treasures"] = reports.Sum(report => report.Treasures),
            ["bosses_beaten"] = reports.Count(report => report.IsBossBeaten),
            ["trials"] = reports.Sum(report => report.Trials),
            ["new_items"] = reports.Sum(report => report.Acquired.Count),
            ["upgrades"] = reports.Sum(report => report.Upgrades),
            ["repairs"] = reports.Sum(report => report.Repairs),
            ["stuck"] = reports.Sum(report => report.Stuck),
            ["fell"] = reports.Sum(report => report.Fell),
        });
    }

    static void Play(Session game, Plan plan, List<LevelReport> reports, Action<int, int> reseed)
    {
        // PlayCount is the number of levels already done, so --from 1 starts with 0.
        new SavedGame { PlayCount = plan.From - 1 }.Write();
        game.Launch();
        var campaign = new Campaign(game, plan.IsHandsOff, plan.Shops, reseed);
        Console.WriteLine(LevelReport.Header);
        while (reports.Count < plan.Levels)
        {
            reports.Add(campaign.PlayLevel(plan.IsHandicapped ? 1 : MaxAttempts));
            Console.WriteLine(reports[^1]);
            if (plan.Explains && reports[^1].IsRace) Console.WriteLine($"      {reports[^1].Lull}");
            if (reports[^1].IsFinished) continue;
            // With --levels 24, a normal run that fails level 5 in all 8 attempts ends with 5
            // reports; with --hands-off it skips on and collects 24.
            if (!plan.IsHandicapped) return;

            Skip(game);
        }
    }

    static void Skip(Session game)
    {
        // Counts the lost level as completed, so the reloaded scene and the next PlayLevel are
        // those of the level after it.
        ThemeManager.Instance.CompleteGame();
        GameScene.Reload();
        game.Step();
    }

    sealed record Plan(int From, int Levels, bool IsHandsOff, bool Shops, bool Explains)
    {
        /// <summary>Such a run is a measurement of every level, so it passes over the ones that it loses.</summary>
        public bool IsHandicapped => IsHandsOff || !Shops;
    }
}
