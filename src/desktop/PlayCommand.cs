/*
 * Declares the game's options and runs one whole session from them. Parsing checks the values
 * first; then Run starts the game loop and hands over to Play, which registers the content, opens
 * the window, loops until a quit and stops the game loop on the way out. A busy data folder, a
 * missing display or an unknown scene ends as a line on the error stream and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net.NetworkInformation;
using Kickstand.Content;
using Kickstand.Game;
using Kickstand.LocalSdk;

namespace Kickstand.Desktop;

/// <summary>The game's command line.</summary>
sealed class PlayCommand : RootCommand
{
    const int SmallestSide = 100, LargestSide = 8192;

    readonly Option<string> mDataFolder = new("--data-dir")
    {
        Description = "Where saves and the log are kept",
        HelpName = "DIR",
        DefaultValueFactory = _ => Machine.DataFolder,
    };

    /// <summary>
    /// Null means that no size was given: Window.Show then picks its usual size and fits it to the
    /// monitor, while a given size is used as it is.
    /// </summary>
    readonly Option<(int Width, int Height)?> mSize = new("--size")
    {
        Description = "The window's size [default: 540x960, or less on a small screen]",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    readonly Option<SystemLanguage?> mLanguage = new("--language")
    {
        Description = "English or Chinese [default: the system's]",
        HelpName = "NAME",
    };

    readonly Option<bool> mEditor = new("--editor") { Description = "Run for a developer, with the whole keyboard" };
    readonly Option<string> mScene = new("--scene") { Description = "Start in another scene", HelpName = "NAME" };

    public PlayCommand()
        : base("Kickstand, a motorcycle combat racer. Drag with the left mouse button to steer; Escape goes back.")
    {
        foreach (var option in new Option[] { mDataFolder, mSize, mLanguage, mEditor, mScene }) Add(option);
        mDataFolder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }]) result.AddError("The data folder needs a name.");
        });
        SetAction(Run);
    }

    static (int, int)? ParseSize(ArgumentResult result)
    {
        // The arity of exactly one lets the first token be read unchecked. "540x960" gives two
        // sides and passes; "540" or "1x2x3" has the wrong number of parts, and "50x960" has a
        // side below the smallest.
        if (result.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && Side(across) is { } width && Side(down) is { } height)
            return (width, height);

        // The error stops the command from running, so this null is not mistaken for an omitted
        // size.
        result.AddError($"A size is like 540x960, with each side from {SmallestSide} to {LargestSide}.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    int Run(ParseResult line)
    {
        // Declared outside the try, so the handlers outlast Play's finally and a signal during
        // shutdown still only asks for a quit.
        using var signals = new QuitSignals();
        try
        {
            GameLoop.Start(new()
            {
                DataFolder = Path.GetFullPath(line.GetRequiredValue(mDataFolder)),
                Device = Machine.Describe(line.GetValue(mLanguage)),
                IsEditor = line.GetValue(mEditor),
                IsOnline = NetworkInterface.GetIsNetworkAvailable,
                OpenUrl = Machine.OpenInBrowser,
            });
            return Play(line.GetValue(mScene), line.GetValue(mSize));
        }
        catch (Exception failure) when (failure is DataFolderBusyException or DisplayException)
        {
            return Fail(failure.Message);
        }
    }

    static int Play(string? scene, (int Width, int Height)? size)
    {
        try
        {
            using var sdk = DesktopSdk.Plug();
            Catalogue.Register();
            // The names are read after Catalogue.Register and before a window opens, so a mistyped
            // scene costs the player only a message.
            if (scene != null && !Scenes.Names.Contains(scene))
                return Fail($"There is no scene \"{scene}\". There are: {string.Join(", ", Scenes.Names.Order())}.");

            // Every scene needs the services that the first one starts, so the splash leads to it.
            if (scene is not (null or Catalogue.FirstScene)) GameApplication.StartupScene = scene;
            Housekeeping.Start();
            using var window = Window.Show(size);
            Scenes.Load(Catalogue.FirstScene);
            new WindowLoop(window).Run();
            return 0;
        }
        finally
        {
            // Runs on each way out of the try, the early return for an unknown scene included. The
            // window and then the SDK have been disposed by now, in reverse order of their
            // declaration.
            GameLoop.Stop();
        }
    }
}
