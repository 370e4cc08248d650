using System.CommandLine;
using Kickstand.LocalSdk;

namespace Kickstand.Playtest;

/// <summary>A picture of everything that a player can see, from the real renderer.</summary>
sealed class TourCommand : Command
{
    const int TallWidth = 432, TallHeight = 960;

    readonly Option<string> mOutput = new("--out") { Description = "The folder for the PNG files", Required = true };
    readonly Option<SystemLanguage> mLanguage = new("--language") { Description = "The device's language" };
    readonly Option<string> mOnly = new("--only") { Description = "Just one leg of the tour" };
    readonly Option<bool> mTall = new("--tall") { Description = "Use the tallest screen that the game fills" };
    readonly Option<bool> mBanner = new("--banner") { Description = "Keep a banner up" };

    public TourCommand() : base("tour", "Save a picture of every screen, popup, theme and boss")
    {
        mOnly.AcceptOnlyFromAmong([.. Legs.Keys]);
        foreach (var option in new Option[] { mOutput, mLanguage, mOnly, mTall, mBanner }) Add(option);
        SetAction(line => Run(
            line.GetRequiredValue(mOutput), line.GetValue(mLanguage), line.GetValue(mOnly),
            line.GetValue(mTall), line.GetValue(mBanner)));
    }

    static Dictionary<string, IEnumerable<Action<Visit>>> Legs => new()
    {
        ["road"] = RoadStops.All(),
        ["home"] = HomeStops.All(),
        ["tools"] = ToolStops.All(),
        ["shop"] = ShopStops.All(),
    };

    static int Run(string folder, SystemLanguage language, string? only, bool isTall, bool hasBanner)
    {
        Directory.CreateDirectory(folder);
        var (verdict, pictures) = (new Verdict(), 0);
        foreach (var stop in Legs.Where(leg => only == null || leg.Key == only).SelectMany(leg => leg.Value))
        {
            using var phone = new Phone { Device = new() { Language = language } };
            verdict.Judge(phone, game =>
            {
                if (isTall) Screen.Resize(TallWidth, TallHeight);
                if (hasBanner) BannerStrip.Open(isAtBottom: true);
                stop(new(game, name =>
                {
                    var cost = game.Screenshot(Path.Combine(folder, name + ".png"));
                    Console.WriteLine($"{name,-28} {cost.Triangles,7} triangles {cost.Draws,4} draws");
                    pictures++;
                }));
            });
        }
        return verdict.Print(new() { ["pictures"] = pictures });
    }
}
