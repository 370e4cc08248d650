/*
 * Runs the built desktop program and judges it by exit code and output. Start launches it on the
 * data folder of a Phone that the test owns, and Finish waits for it, collects both output streams
 * and returns them with the code.
 */
using System.Diagnostics;

namespace Kickstand.Tests;

/// <summary>Starts the game as a process of its own.</summary>
public sealed class CommandLineTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Phone mPhone = new();

    [Theory]
    [InlineData("--turbo", "Usage")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--language Klingon", "Klingon")]
    [InlineData("--scene Nowhere", "SplashScene")]
    [InlineData("", "can't open a window")]
    public void A_start_that_cannot_work_says_why_and_fails(string arguments, string reason)
    {
        // With an empty display name no window can open, so even arguments that are accepted end
        // in a failure.
        var (code, output) = Finish(Start(arguments, display: ""));
        Assert.Equal(1, code);
        Assert.Contains(reason, output);
    }

    [Fact]
    public void An_old_graphics_driver_is_named_in_one_line()
    {
        using var display = new VirtualDisplay(outlivesWindows: true);
        // The variable makes the Mesa driver report version 2.1, below the 3.3 that the message
        // asks for.
        var (code, output) = Finish(Start("", display.Name, graphicsVersion: "2.1"));
        Assert.Equal(1, code);
        // A dot does not match a line break, so the pattern allows one line only.
        Assert.Matches(@"^.*OpenGL 3\.3.*\n$", output);
    }

    [Fact]
    public void It_plays_quietly_refuses_a_second_copy_and_saves_when_told_to_end()
    {
        using var display = new VirtualDisplay(outlivesWindows: true);
        var game = Start("--size 180x320", display.Name);
        var saves = Path.Combine(mPhone.DataFolder, "prefs.json");
        // The saved preferences show that the game is up and holds the folder. Watching for an
        // early exit saves waiting out the full time.
        SpinWait.SpinUntil(() => File.Exists(saves) || game.HasExited, Patience);

        // Uses the same data folder as the first copy, which is what makes it refuse.
        var second = Finish(Start("", display.Name));
        Signals.Terminate(game);

        Assert.Equal((0, ""), Finish(game));
        Assert.Equal((1, $"Another copy of the game is using {mPhone.DataFolder}.\n"), second);
        Assert.True(File.Exists(saves));
    }

    public void Dispose() => mPhone.Dispose();

    Process Start(string arguments, string display, string? graphicsVersion = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Kickstand.Desktop.dll");
        return Process.Start(new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir \"{mPhone.DataFolder}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [VirtualDisplay.Variable] = display, ["MESA_GL_VERSION_OVERRIDE"] = graphicsVersion },
        })!;
    }

    static (int Code, string Output) Finish(Process game)
    {
        using (game)
        {
            if (!game.WaitForExit(Patience)) game.Kill();
            var output = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();
            // Kill does not wait for the process to end, and the exit code can't be read before it
            // has.
            game.WaitForExit();
            return (game.ExitCode, output);
        }
    }
}
