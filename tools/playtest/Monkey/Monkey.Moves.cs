/*
 * Holds the moves that Make runs, each returning a line for the trail. Taps go through PostTap,
 * which posts the input and counts it, and mostly through Tap, which also steps the game so that
 * the input takes effect. FreshControl chooses targets from those counts, so the moves steer one
 * another. A finger or the focus may be left changed on purpose, and later moves have to cope with
 * that.
 */
using Kickstand.Framework;

namespace Kickstand.Playtest;

// Each move says what it did.
sealed partial class Monkey
{
    static readonly string[] WaysOut = ["close", "nothanks", "goback", "stay"];
    /// <summary>
    /// The jumps go both ways, from 72 seconds (0.02 hours) to 400 days. A plain day is listed
    /// twice, so it comes up in two draws of nine.
    /// </summary>
    static readonly double[] ClockJumpHours = [0.02, 0.2, 2, 24, 24, 24 * 400, -1, -25, -24 * 400];

    Vector2 Anywhere => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    string TapControl() => Tap(FreshControl(), rest: Chance(0.7f) ? Between(0.3f, 1.2f) : 0);

    string DoubleTapControl()
    {
        // Chosen once, so both taps hit the same point even if the first one changes the screen.
        var control = FreshControl();
        Tap(control, rest: Chance(0.5f) ? 0 : Between(0, 0.4f));
        return $"double {Tap(control, rest: 0)}";
    }

    /// <summary>Nine taps happen to be the way to the cheats.</summary>
    string Drum()
    {
        var control = FreshControl();
        for (var beat = 0; beat < 9; beat++) Tap(control, rest: 0.1f);
        game.Run(Between(0, 4));
        return $"drum on {control.Name}";
    }

    /// <summary>Both between two frames, so the second is aimed at a screen that the first is about to change.</summary>
    string TapTwoControls()
    {
        var (first, second) = (FreshControl(), FreshControl());
        PostTap(first);
        return $"{first.Name} and at once {Tap(second, rest: 0)}";
    }

    string TapAnywhere() => Tap(new("anywhere", Anywhere), rest: 0);

    string TapWayOut()
    {
        var exits = mLookout.Controls().Where(IsWayOut).ToArray();
        return Tap(exits.Length > 0 && Chance(0.7f) ? exits[dice.Next(exits.Length)] : FreshControl(), rest: 0.7f);
    }

    /// <summary>Now and then it ends beyond the screen's edge, or the finger stays down for the next move.</summary>
    string Drag()
    {
        var start = Chance(0.5f) ? FreshControl() : new("anywhere", Anywhere);
        game.Release();
        game.Press(start.Point);
        // A factor above 1 overshoots: from 100 towards 900 at 1.5, the finger travels 1200 and
        // ends at 1300.
        game.Drag((Anywhere - start.Point) * Between(0, 2), frames: dice.Next(1, 30));
        if (Chance(0.8f)) game.Release();
        return $"drag from {start.Name}";
    }

    /// <summary>Rides well, or blindly, which is how crashes come about.</summary>
    string Ride()
    {
        var (end, isBlind) = (Clock.RealTime + Between(0.2f, 6), Chance(0.3f));
        game.Release();
        while (Clock.RealTime < end && mLookout.IsRoadClear)
        {
            // A drag needs a finger on the screen, so even a blind ride leaves the frame to the
            // pilot while none is down.
            if (isBlind && Input.IsPointerDown) game.Drag(new(Screen.Width * Between(-0.03f, 0.03f), 0));
            else mPilot.Step();
        }
        return isBlind ? "ride blindly" : "ride";
    }

    string GoBack()
    {
        Input.Post(ConsoleKey.Escape, isDown: true);
        // Zero to three frames pass between press and release; with zero, both reach the game
        // together.
        game.Step(dice.Next(4));
        Input.Post(ConsoleKey.Escape, isDown: false);
        game.Step();
        return "back key";
    }

    string ChangeFocus()
    {
        // This toggles, so the game stays without focus until the move is drawn again.
        GameLoop.SetFocus(!GameLoop.HasFocus);
        return $"focus {GameLoop.HasFocus}";
    }

    string MoveClock()
    {
        game.Time.Jump(TimeSpan.FromHours(ClockJumpHours[dice.Next(ClockJumpHours.Length)]));
        return $"clock to {Host.Now}";
    }

    string Resize()
    {
        // The drawn bounds run from 100 to 1999 each way, and the window fits its screen within
        // them.
        var size = Window.ScreenWithin(new(dice.Next(100, 2000), dice.Next(100, 2000)));
        Screen.Resize((int)size.X, (int)size.Y);
        return $"resize to {size}";
    }

    string Stall()
    {
        GameLoop.Step(Between(0.1f, 2));
        return "a long frame";
    }

    string Idle()
    {
        game.Run(Chance(0.05f) ? 12 : Between(0.2f, 2.5f));
        return "wait";
    }

    string Tap(Control control, float rest)
    {
        PostTap(control);
        // A finger still down from an earlier move makes PostTap post a release first, so the tap
        // gets one more frame.
        game.Step(Input.IsPointerDown ? 2 : 1);
        game.Run(rest);
        return $"tap {control.Name}";
    }

    void PostTap(Control control)
    {
        // FreshControl multiplies a random draw by the root of one plus this count and takes the
        // smallest: three earlier taps double the draw, which makes the control less likely.
        report.Taps[control.Name] = report.Taps.GetValueOrDefault(control.Name) + 1;
        if (Input.IsPointerDown) Input.Post(PointerAction.Release, Input.PointerPosition);
        Input.Post(PointerAction.Press, control.Point);
        Input.Post(PointerAction.Release, control.Point);
    }

    /// <summary>
    /// The word may stand anywhere in the full name, panel included, and its case must match.
    /// </summary>
    static bool IsWayOut(Control control) => WaysOut.Any(control.Name.Contains);

    /// <summary>The less a control has been tapped, the likelier it is. Leaving is rare, or no visit would last.</summary>
    Control FreshControl() => mLookout.Controls()
        .Where(control => !control.Name.EndsWith("/quit", StringComparison.Ordinal) || Chance(0.03f))
        .Where(control => !control.Name.EndsWith("/goback", StringComparison.Ordinal) || Chance(0.3f))
        .DefaultIfEmpty(new(LoadingScene.Loading ? "the fade" : "anywhere", Anywhere))
        .MinBy(control => dice.NextSingle() * MathF.Sqrt(1 + report.Taps.GetValueOrDefault(control.Name)));
}
