/*
 * Drives a real window with xdotool and compares what the game hears with a script. The test opens
 * the window and runs its loop, in which the Hand component plays one move after another, collects
 * touches, keys and resizes in mHeard, and quits the loop at the end. A separate theory checks how
 * locale names map to languages.
 */
using System.Diagnostics;
using Kickstand.Desktop;

namespace Kickstand.Tests;

public class WindowInputTests
{
    [Fact]
    public void The_mouse_is_a_finger_and_escape_the_back_key_in_a_window_of_any_shape() => Phone.Once(game =>
    {
        // The mouse counts y from the top and touches from the bottom: 640 - 200 = 440. A 600 by
        // 320 window keeps a 180 wide screen in its middle, so x 220 becomes 220 - 210 = 10, and a
        // click at x 50 beside it is not heard. A drag goes on outside the window, and button 3 is
        // no finger.
        new SceneObject("player").Add(new Hand([
            ("mousemove --window %1 100 200", ""),
            ("click 1", "Press 100,440|Release 100,440"),
            ("mousedown 3 key a key Escape", "Back"),
            ("mouseup 3 key Escape", "Back"),
            ("mousedown 1", "Press 100,440"),
            ("mousemove --window %1 500 200", "Move 500,440"),
            ("mouseup 1", "Release 500,440"),
            ("windowsize %1 600 320", "Screen 180,320"),
            ("mousemove --window %1 50 20", ""),
            ("click 1 key Escape", "Back"),
            ("mousemove --window %1 220 20", ""),
            ("click 1", "Press 10,300|Release 10,300"),
            ("windowsize %1 200 400", "Screen 200,400"),
            // A click that comes with the release of a hold, or on the heels of another, within one frame.
            ("mousemove --window %1 100 150", ""),
            ("mousedown 1", "Press 100,250"),
            ("mouseup 1 click 1", "Release 100,250|Press 100,250|Release 100,250"),
            ("mousedown 1", "Press 100,250"),
            ("mouseup 1 mousedown 1", "Release 100,250|Press 100,250"),
            ("mouseup 1", "Release 100,250"),
            ("click --repeat 2 --delay 1 1", "Press 100,250|Release 100,250|Press 100,250|Release 100,250"),
        ]));
        // Pointer and keyboard belong to the whole display, so windows must take turns. Run
        // returns only once Hand quits the loop.
        lock (Window.Turn)
        {
            using var display = VirtualDisplay.StartIfNeeded();
            using var window = Window.Show((360, 640));
            new WindowLoop(window).Run();
        }
    });

    [Theory]
    [InlineData("zh_CN.UTF-8", SystemLanguage.Chinese)]
    [InlineData("zh-Hans-CN", SystemLanguage.Chinese)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("C.UTF-8", SystemLanguage.English)]
    [InlineData("fi_FI", SystemLanguage.Unknown)]
    public void A_locale_gives_its_language(string locale, SystemLanguage language) =>
        Assert.Equal(language, Machine.LanguageOf(locale));

    /// <summary>Works the real mouse and keyboard, and checks what the game hears of each move.</summary>
    sealed class Hand((string Move, string Heard)[] script) : Component
    {
        const float Patience = 20;

        /// <summary>
        /// Emptied after each move, so something heard too late counts against the next one.
        /// </summary>
        readonly List<string> mHeard = [];

        protected override void OnStart() => StartRoutine(Play());

        protected override void OnUpdate()
        {
            mHeard.AddRange(Input.Pointer.Select(touch => $"{touch.Action} {touch.Position.X},{touch.Position.Y}"));
            if (Input.WasPressed(ConsoleKey.Escape)) mHeard.Add("Back");
            if (Input.WasPressed(ConsoleKey.A)) mHeard.Add("A");
        }

        IEnumerable<Wait> Play()
        {
            Screen.Resized += () => mHeard.Add($"Screen {Screen.Width},{Screen.Height}");
            try
            {
                foreach (var (move, heard) in script)
                {
                    var isAboutWindow = move.Contains("%1");
                    // The search result is what %1 stands for. Waiting here blocks the game's own
                    // loop, so the events of one command pile up for a single frame.
                    Process.Start("xdotool", isAboutWindow ? $"search --name ^{Window.Title}$ {move}" : move).WaitForExit();
                    var expected = heard.Split('|', StringSplitOptions.RemoveEmptyEntries);
                    // Ends as soon as enough is heard; where nothing is expected it does not wait
                    // at all.
                    for (var end = Clock.RealTime + Patience; mHeard.Count < expected.Length && Clock.RealTime < end;)
                        yield return Wait.Frame;
                    Assert.Equal(expected, mHeard);
                    mHeard.Clear();
                }
            }
            finally
            {
                // Also reached when an assertion fails; otherwise the loop would run on.
                GameLoop.Quit();
            }
        }
    }
}
