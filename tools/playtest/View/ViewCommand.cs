/*
 * Turns a command line into a Viewing and runs it against the game on a Phone. The constructor
 * registers the argument and options, and the parser later hands its result to Run. Run copies the
 * values over and turns the outcome into the exit code.
 */
using System.CommandLine;

namespace Kickstand.Playtest;

/// <summary>A contact sheet of models, effects or panels.</summary>
sealed class ViewCommand : Command
{
    readonly Argument<string[]> mPaths =
        new("paths") { Description = "Template paths; * stands for anything", Arity = ArgumentArity.OneOrMore };
    readonly Option<string> mOutput =
        new("--out") { Description = "The PNG file to write", DefaultValueFactory = _ => "view.png" };
    readonly Option<bool> mChase = new("--chase") { Description = "Look from the run's camera, with its bend and fog" };
    readonly Option<string> mSky = new("--sky") { Description = "The resource path of a sky" };
    /// <summary>
    /// Stays null when not given, which lets Viewing choose from the number of templates and times.
    /// </summary>
    readonly Option<int?> mSides = new("--sides") { Description = "From how many sides to look, 1 to 4" };
    /// <summary>
    /// Has no effect with --chase or when a panel is among the templates, because the screen then
    /// isn't resized.
    /// </summary>
    readonly Option<int> mTile = new("--tile") { Description = "The size of a model's picture", DefaultValueFactory = _ => 420 };
    readonly Option<float> mZoom = new("--zoom") { Description = "Magnifies a model's picture", DefaultValueFactory = _ => 1 };
    readonly Option<SystemLanguage> mLanguage = new("--language") { Description = "The device's language" };

    /// <summary>
    /// One --at takes several values, as in --at 0 1 2.5. The default holds a single 0 because each
    /// template is drawn once per time, and an empty list would draw nothing.
    /// </summary>
    readonly Option<float[]> mTimes = new("--at")
    {
        Description = "Seconds to let it run before each picture",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [0],
    };

    public ViewCommand() : base("view", "Draw templates on a contact sheet")
    {
        Add(mPaths);
        foreach (var option in new Option[] { mOutput, mChase, mSky, mSides, mTile, mZoom, mTimes, mLanguage }) Add(option);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var viewing = new Viewing(line.GetRequiredValue(mPaths), line.GetRequiredValue(mOutput))
        {
            IsChase = line.GetValue(mChase),
            Sky = line.GetValue(mSky),
            SideCount = line.GetValue(mSides),
            TileSize = line.GetValue(mTile),
            Zoom = line.GetValue(mZoom),
            Times = line.GetRequiredValue(mTimes),
        };
        using var phone = new Phone { Device = new() { Language = line.GetValue(mLanguage) } };
        // Gives exit code 1 unless the drawing reports success.
        var isDrawn = false;
        phone.Run(game => isDrawn = viewing.Run(game));
        return isDrawn ? 0 : 1;
    }
}
