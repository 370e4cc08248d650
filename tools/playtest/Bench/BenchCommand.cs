/*
 * Runs the bench command: it times the start-up of a separate game process, then plays one launch
 * inside this process before a real window, and prints the figures that both steps put into one
 * JSON object.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Kickstand.Playtest;

/// <summary>Times what a player gets, in a real window with the frame cap off.</summary>
sealed class BenchCommand : Command
{
    readonly Option<int> mReloads = new("--reloads")
    {
        Description = "How often to reload the game scene, a level further on each time",
        DefaultValueFactory = _ => 100,
    };

    public BenchCommand() : base("bench", "Measure start-up, frames, reloads and memory on the busiest level")
    {
        Add(mReloads);
        SetAction(line => Run(line.GetValue(mReloads)));
    }

    static int Run(int reloads)
    {
        // Start-up comes first and on its own: Measure has killed its game and disposed its
        // display and phone before those below are made.
        var (verdict, figures) = (new Verdict(), new JsonObject { ["first_frame_ms"] = Math.Round(StartUp.Measure()) });
        using var display = VirtualDisplay.StartIfNeeded();
        using var phone = new Phone();
        phone.RunInPlace(game => verdict.Judge(game, _ =>
        {
            using var window = Window.Show(StartUp.WindowSize, waitsForMonitor: false);
            window.FitScreen();
            new Benchmark(game, new(game, window), figures).Run(reloads);
        }));
        return verdict.Print(figures);
    }
}
