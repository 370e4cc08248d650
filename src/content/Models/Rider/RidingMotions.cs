/*
 * Builds the rider's looping motions out of keyed poses and blends. Drive is the entry point: the
 * parameter named by Rolling chooses between Waiting at 0 and riding at 1, where Pace follows
 * SpeedValue and Leaning follows TurnValue. Layers are joined with +, so clips meant to be added,
 * such as Wind and Blinking, are built from Rest, while Pace and Waiting supply the full body
 * pose.
 */
using static Kickstand.Content.RiderBones;
using static Kickstand.Content.RiderPoses;

namespace Kickstand.Content;

/// <summary>What the rider does between fights: wait, cruise, tuck and lean.</summary>
static class RidingMotions
{
    public const string Rolling = "Rolling";
    public const float WaitingSeconds = 7;

    public static Motion Drive() => new MotionBlend(Rolling, (0, Waiting()), (1, Pace() + Leaning())) + Blinking();

    /// <summary>The scarf's flutter, to be added to any motion at speed.</summary>
    public static Clip Wind(float seconds = 0.3f) => Clip.Cycle(seconds,
    [
        Rest.Turn(Scarf, 9, 0, 12).Turn(ScarfTip, -22, 10, 10), Rest.Turn(Scarf, 0, 12, 0).Turn(ScarfTip, 8, -24, 15),
        Rest.Turn(Scarf, -9, 0, -12).Turn(ScarfTip, 24, -10, -10), Rest.Turn(Scarf, 0, -12, 0).Turn(ScarfTip, -8, 24, -15),
    ]);

    static MotionBlend Pace()
    {
        // Bending the back 42 degrees would point the face at the tank, so Look turns the head
        // back by 36. The upright and cruising poses below cancel bend against look in the same
        // way.
        var tucked = Riding.Shift(0, 0.05f, -0.13f).Bend(42, 0, 0).Look(-36, 0, 0).Turn(Scarf, -30, 10, 0).Shout()
            .Move(Left.ElbowPole, 0, 0.7f, 0).Move(Right.ElbowPole, 0, 0.7f, 0);
        // Bobbing and flutter quicken together with speed: 0.9 and 0.6 seconds at 0, down to 0.2
        // and 0.16 at 1.
        return new("SpeedValue",
            (0, Bobbing(Riding.Bend(-5, 0, 0).Look(5, 0, 0).Turn(Scarf, -25, 0, 0), 0.9f) + Wind(0.6f)),
            (0.5f, Bobbing(Riding.Bend(7, 0, 0).Look(-7, 0, 0), 0.5f) + Wind()),
            (1, Bobbing(tucked, 0.2f) + Wind(0.16f)));
    }

    static Clip Bobbing(Pose pose, float seconds) =>
        Clip.Cycle(seconds, [pose, pose.Shift(0, 0.014f, 0).Bend(-1.5f, 0, 0).Look(3, 0, 0)]);

    // Hanging off into the turn with the knee out, and the head held level.
    static MotionBlend Leaning()
    {
        // Only the left lean is posed. The right one is its mirror image, so a change here alters
        // both sides equally.
        var left = Rest.Shift(-0.08f, 0, 0).Bend(4, -8, 12).Look(0, -12, -24).Turn(Scarf, 0, -25, 0)
            .Move(Left.KneePole, -1.2f, -0.3f, -0.4f);
        return new("TurnValue", (-0.8f, left), (0, Rest), (0.8f, left.Mirrored()));
    }

    // One foot down, he looks about, blips the throttle and waves.
    static Motion Waiting()
    {
        var still = Rest.Carrying().Shift(-0.05f, -0.015f, 0.02f).Bend(14, 0, -3).Look(-14, 0, 3).Turn(Scarf, -85, -20, 0)
            .Foot(Left, new(-0.4f, 0.13f, -0.1f), yaw: -25).Swell(Left.Thigh, 1.04f);
        var blip = still.Turn(Right.HandGoal, -50, 0, 0).Bend(9, 0, 0).Look(-5, 0, 0).Move(Right.ElbowPole, 0, 0.8f, 0);
        var aside = still.Look(-4, 32, -6);
        Pose Wave(float x) => aside.Bend(-6, 0, 5).Hand(Right, new(x, 1.36f, 0.02f)).Shout();

        // The first and last keys are both the still pose, so the loop closes without a jump.
        // Repeating a pose in neighbouring keys holds it, as aside is held from 3.8 to 4.2
        // seconds. Times must keep rising, so WaitingSeconds has to stay above 6.2.
        var fidget = new Clip(
            new(0, still), new(0.6f, still), new(1, still.Look(0, -30, 5)), new(1.9f, still.Look(0, -34, 7)), new(2.3f, still),
            new(2.45f, blip), new(2.65f, still), new(2.8f, blip), new(3.3f, still), new(3.8f, aside), new(4.2f, aside),
            new(4.5f, Wave(0.42f)), new(4.7f, Wave(0.56f)), new(4.9f, Wave(0.42f)), new(5.1f, Wave(0.56f)), new(5.5f, aside),
            new(6.2f, still), new(WaitingSeconds, still))
        { Loops = true };
        // 1.75 divides the 7 seconds of WaitingSeconds evenly, so breathing and fidgeting return
        // to their starts together.
        return fidget + Clip.Cycle(1.75f,
            [Rest, Rest.Bend(-2.5f, 0, 0).Look(2, 0, 0).Shift(0, 0.006f, 0).Turn(ScarfTip, 14, 0, 0)]);
    }

    /// <summary>
    /// The lids close in 0.07 seconds and open in 0.13. The 3.1 second loop does not divide the 7
    /// second wait, so blinks fall at different moments of the fidget.
    /// </summary>
    static Clip Blinking() => new(new(0, Rest), new(2.9f, Rest), new(2.97f, Rest.Blink()), new(3.1f, Rest)) { Loops = true };
}
