using System.CommandLine;

namespace Kickstand.Playtest;

/// <summary>A picture of everything that a player can see, from the real renderer.</summary>
sealed class TourCommand : Command
{
    readonly Option<string> mOutput = new("--out") { Description = "The folder for the PNG files", Required = true };
    readonly Option<SystemLanguage> mLanguage = new("--language") { Description = "The device's language" };
    readonly Option<string> mOnly = new("--only") { Description = "Just one leg of the tour" };

    public TourCommand() : base("tour", "Save a picture of every screen, popup, theme and boss")
    {
        mOnly.AcceptOnlyFromAmong([.. Legs.Keys]);
        foreach (var option in new Option[] { mOutput, mLanguage, mOnly }) Add(option);
        SetAction(line => Run(line.GetRequiredValue(mOutput), line.GetValue(mLanguage), line.GetValue(mOnly)));
    }

    static Dictionary<string, IEnumerable<Action<Visit>>> Legs => new()
    {
        ["road"] = RoadStops.All(),
        ["home"] = HomeStops.All(),
        ["tools"] = ToolStops.All(),
        ["shop"] = ShopStops.All(),
    };

    static int Run(string folder, SystemLanguage language, string? only)
    {
        Directory.CreateDirectory(folder);
        var (verdict, pictures) = (new Verdict(), 0);
        foreach (var stop in Legs.Where(leg => only == null || leg.Key == only).SelectMany(leg => leg.Value))
        {
            using var phone = new Phone { Device = new() { Language = language } };
            verdict.Judge(phone, game =>
            {
                var visit = new Visit(game, folder);
                EngineLog.Guard(stop, visit);
                pictures += visit.Pictures;
            });
        }
        return verdict.Print(new() { ["pictures"] = pictures });
    }
}
