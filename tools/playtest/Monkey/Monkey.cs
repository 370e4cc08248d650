/*
 * Plays one launch as a chain of random moves. Play lets Whim choose while the motorcycle keeps
 * making headway, and turns to Escape when it has made none for too long. Both go through Make,
 * which runs the move, logs it in the trail and checks the game's rules afterwards. The first
 * complaint ends the launch, as does a request to quit. The lookout must be hooked to Stepped
 * before the first move, since its clock drives these choices.
 */
using Kickstand.Game;
using Kickstand.LocalSdk;

namespace Kickstand.Playtest;

/// <summary>Misuses one launch of the game, and every so often proves that it still leads back to the road.</summary>
sealed partial class Monkey(Session game, Random dice, MonkeyReport report)
{
    const float WanderSeconds = 50, EscapeSeconds = 120;
    const int TrailLength = 16;

    readonly Pilot mPilot = new(game);
    readonly Lookout mLookout = new(game);
    readonly Queue<string> mTrail = [];
    string mLastScreen = "";
    bool mHasComplained;

    bool IsOver => mHasComplained || GameLoop.IsQuitRequested;

    public void Play(float seconds)
    {
        game.Stepped += mLookout.Watch;
        while (!IsOver && Clock.RealTime < seconds)
        {
            if (mLookout.SecondsOffTheRoad > WanderSeconds) Escape();
            else Make(Whim());
        }

        // The relaunch would hide a dead end. But sometimes the game is left just as it stands, as people leave it.
        if (Chance(0.7f)) Escape();
    }

    /// <summary>Tries in earnest to get a race moving.</summary>
    void Escape()
    {
        var start = Clock.RealTime;
        // Goes on until headway is made after the start. Begun at 100 with the last headway at 40,
        // it sees 70 against 10 at 110; after headway at 112, it sees 1 against 13 at 113 and
        // stops.
        while (!IsOver && mLookout.SecondsOffTheRoad >= Clock.RealTime - start)
        {
            if (Clock.RealTime - start > EscapeSeconds) Complain(ref report.DeadEnds, "no input leads on");
            else Make(mLookout.IsRoadClear ? Ride : TapWayOut);
        }
    }

    void Make(Func<string> move)
    {
        var screen = mLookout.Screen;
        // Only a change of screen counts as a visit; mLastScreen is set inside the lookup.
        if (screen != mLastScreen) report.Screens[screen] = report.Screens.GetValueOrDefault(mLastScreen = screen) + 1;

        report.Moves++;
        // The time and the screen are read before the move runs, so each line shows where the move
        // began.
        mTrail.Enqueue($"{Clock.RealTime,8:0.00} {screen}: {move()}");
        if (mTrail.Count > TrailLength) mTrail.Dequeue();

        if (EngineLog.ExceptionCount > 0) Complain("an exception");
        else if (GameManager.coin < 0 || GameManager.gem < 0) Complain(ref report.NegativeBalances, "a negative balance");
        else if (mLookout.BrokenRule is { } rule) Complain(ref report.BrokenRules, rule);
    }

    Func<string> Whim()
    {
        if (game.Find<TipCard>() != null && Chance(0.7f)) return Idle;
        if (mLookout.IsRoadClear && Chance(mLookout.IsAtHome ? 0.2f : 0.85f)) return Ride;

        // The bounds are cumulative: TapControl gets 44 in 100, Drum the next 6, and Idle the last
        // 15.
        return dice.Next(100) switch
        {
            < 44 => TapControl,
            < 50 => Drum,
            < 58 => DoubleTapControl,
            < 64 => TapTwoControls,
            < 68 => TapAnywhere,
            < 75 => Drag,
            < 78 => GoBack,
            < 80 => ChangeFocus,
            < 82 => MoveClock,
            < 83 => Resize,
            < 85 => Stall,
            _ => Idle,
        };
    }

    void Complain(ref int count, string fault)
    {
        count++;
        Complain(fault);
    }

    void Complain(string fault)
    {
        // Makes IsOver true, so later faults of the same launch aren't reported as new ones.
        mHasComplained = true;
        report.Complaints.Add($"Launch {report.Launches}, at {mLookout.Screen}: {fault}, after\n{string.Join('\n', mTrail)}");
    }

    bool Chance(float share) => dice.NextSingle() < share;

    float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());
}
