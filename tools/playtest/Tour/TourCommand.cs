/*
 * Plays the chosen stops one after another and saves their pictures to a folder. Each stop gets a
 * new Phone and a Visit whose camera writes the screenshot, prints its cost and counts it. A
 * Verdict spans the whole run, so a stop that fails is reported and the next still plays, and its
 * sum becomes the exit code.
 */
using System.CommandLine;
using Kickstand.LocalSdk;

namespace Kickstand.Playtest;

/// <summary>A picture of everything that a player can see, from the real renderer.</summary>
sealed class TourCommand : Command
{
    readonly Option<string> mOutput = new("--out") { Description = "The folder for the PNG files", Required = true };
    readonly Option<SystemLanguage> mLanguage = new("--language") { Description = "The device's language" };
    readonly Option<string> mOnly = new("--only") { Description = "Just one leg of the tour" };
    readonly Option<bool> mBanner = new("--banner") { Description = "Keep a banner up" };
    readonly Option<bool> mStrips = new("--strips") { Description = "Also save each moment as a strip of frames" };

    readonly Option<int[]> mSize = new("--size")
    {
        Description = "The screen's width and height; 432 960 is the tallest shape that the game fills",
        Arity = new(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    readonly Option<int[]> mStops = new("--stop")
    {
        Description = "Just these stops, from 0",
        AllowMultipleArgumentsPerToken = true,
    };

    public TourCommand() : base("tour", "Save a picture of every screen, popup, theme and boss")
    {
        // The keys of Legs are the only names accepted, so a new leg needs no change here.
        mOnly.AcceptOnlyFromAmong([.. Legs.Keys]);
        foreach (var option in new Option[] { mOutput, mLanguage, mOnly, mSize, mBanner, mStops, mStrips }) Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Stops are numbered across the legs that are chosen. With --only shop, stop 0 is the first
    /// visit to the garage; without it, the count runs through every leg.
    /// </summary>
    static Dictionary<string, IEnumerable<Action<Visit>>> Legs => new()
    {
        ["road"] = RoadStops.All(),
        ["home"] = HomeStops.All(),
        ["tools"] = ToolStops.All(),
        ["shop"] = ShopStops.All(),
    };

    int Run(ParseResult line)
    {
        var (folder, only, chosen) = (line.GetRequiredValue(mOutput), line.GetValue(mOnly), line.GetValue(mStops) ?? []);
        var stops = Legs.Where(leg => only == null || leg.Key == only).SelectMany(leg => leg.Value);
        var (size, hasBanner, hasStrips) = (line.GetValue(mSize), line.GetValue(mBanner), line.GetValue(mStrips));
        var (verdict, pictures) = (new Verdict(), 0);
        foreach (var stop in stops.Where((_, n) => chosen.Length == 0 || chosen.Contains(n)))
        {
            using var phone = new Phone { Device = new() { Language = line.GetValue(mLanguage) } };
            verdict.Judge(phone, game =>
            {
                // Matches only when both numbers were given, so the screen otherwise keeps its
                // size.
                if (size is [var width, var height]) Screen.Resize(width, height);
                if (hasBanner) BannerStrip.Open(isAtBottom: true);
                var visit = new Visit(game, name =>
                {
                    var cost = game.Screenshot(Path.Combine(folder, name + ".png"));
                    Console.WriteLine($"{name,-28} {cost.Triangles,7} triangles {cost.Draws,4} draws");
                    pictures++;
                });
                Film? film = null;
                // A film runs for 12 * 5 = 60 steps and follows the game by itself, so a new one
                // doesn't stop those before it. Only the latest is kept, because the earlier ones
                // started sooner and are done by the time it is.
                if (hasStrips) visit.MomentCame += name => film = new(game, Path.Combine(folder, name + ".strip.png"));
                stop(visit);
                while (film is { IsDone: false }) game.Step();
            });
        }
        // The result is 0 only if no stop raised an exception or missed a resource.
        return verdict.Print(new() { ["pictures"] = pictures });
    }
}
