/*
 * Builds the rider's clips for fighting from a few poses apiece, strung on keys that hold a time,
 * a pose and sometimes an easing. The poses start from the shared ones in RiderPoses, and each
 * step returns a new pose, so the shared ones stay as they are. Hands and feet are sent to places
 * in the rider's space through their goals. Rider turns the clips into animator states, and it has
 * the one-sided blows, written here for the left, mirrored for the other side.
 */
using static Kickstand.Content.RiderBones;
using static Kickstand.Content.RiderPoses;

namespace Kickstand.Content;

/// <summary>Blows, shots and flinches. Each blow lands at the delay that the table of motions gives it.</summary>
static class FightingMotions
{
    public static Clip Kick()
    {
        // Lifting the knee's pole by 1 makes the knee point up while the foot is drawn in.
        var cocked = Seated.Shift(0.07f, 0.06f, 0).Turn(Pelvis, 0, 0, -14).Bend(0, 0, 4).Look(8, -50, 8)
            .Foot(Left, new(-0.3f, 0.74f, -0.1f), -50, -70).Move(Left.KneePole, 0, 1, 0);
        // Reach is how far out to the left the foot goes, and boot is how much it swells. Both
        // peak together at 1 and 1.7, then ease off to 0.9 and 1.3.
        Pose Out(float reach, float boot) =>
            Seated.Shift(-0.12f, 0.09f, 0.04f).Turn(Pelvis, 0, 0, -28).Bend(4, 0, -4).Look(8, -55, 20)
            .Foot(Left, new(-reach, 0.88f, -0.08f), -80, -90).Move(Left.KneePole, 0, 1, 0).Swell(Left.Thigh, 1.25f)
            .Swell(Left.Foot, boot).Shout();

        // Two equal keys hold the wind-up until 0.13, and the leg is fully out at 0.2. New times
        // here have to be matched in the table of motions, or the blow and its effect drift apart.
        return new(new(0, cocked), new(0.13f, cocked), new(0.2f, Out(1, 1.7f), Ease.InQuad), new(0.34f, Out(0.9f, 1.3f)),
            new(0.44f, cocked));
    }

    /// <summary>A forehand from behind the shoulder.</summary>
    public static Clip Swing()
    {
        var raised = Seated.Shift(0.03f, 0.05f, 0).Bend(-8, -35, -10).Look(0, -20, 0)
            .Hand(Left, new(-0.45f, 1.5f, -0.35f), -108, -115);
        var strike = Seated.Shift(-0.08f, 0.05f, 0).Bend(0, -8, 20).Look(0, -45, -12)
            .Hand(Left, new(-0.8f, 1.2f, -0.1f), -14, -92)
            .Swell(Left.UpperArm, 1.25f).Shout();
        var through = Seated.Shift(-0.05f, 0.03f, 0.03f).Bend(14, 30, 14).Look(0, -45, -10)
            .Hand(Left, new(-0.55f, 0.95f, 0.36f), 22, -48).Shout();

        // The second key winds the back up by another 8 degrees, so that the arm isn't frozen
        // before it strikes.
        return new(new(0, raised), new(0.11f, raised.Bend(0, -8, 0)), new(0.18f, strike, Ease.InQuad),
            new(0.26f, through, Ease.OutQuad), new(0.33f, through));
    }

    /// <summary>Up on the pegs, and down over the top.</summary>
    public static Clip Smash()
    {
        // The base of the poses below. It lifts the hips by 0.17, and the last pose takes the same
        // 0.17 off again, which drops him back onto the seat.
        var standing = Seated.Shift(0.02f, 0.17f, 0.08f).Look(0, -50, 0).Swell(Left.UpperArm, 1.25f);
        var raised = standing.Bend(-6, -12, -16).Hand(Left, new(-0.3f, 1.8f, -0.12f), -135, -90);
        var over = standing.Bend(0, -12, 6).Hand(Left, new(-0.65f, 1.68f, -0.08f), -65, -90).Shout();
        var strike = standing.Shift(-0.1f, -0.09f, 0).Bend(4, -10, 26).Hand(Left, new(-0.82f, 1.25f, -0.05f), -5, -90).Shout();
        var through = standing.Shift(-0.1f, -0.17f, 0).Bend(12, -6, 30).Hand(Left, new(-0.72f, 0.85f, 0), 35, -85).Blink();

        // InQuad gathers speed, Linear carries it through the blow and OutQuad lets it run out, so
        // the club doesn't halt at the keys between.
        return new(new(0, raised), new(0.13f, raised.Turn(Left.HandGoal, -15, 0, 0)), new(0.17f, over, Ease.InQuad),
            new(0.2f, strike, Ease.Linear), new(0.26f, through, Ease.OutQuad), new(0.34f, through));
    }

    /// <summary>Hands off the bars, and right round from one side to the other.</summary>
    public static Clip Sweep()
    {
        static Pose At(float yaw)
        {
            // The back follows the club at about half its angle and the head turns partly against
            // it. At a yaw of -150 the twist is -150 * 0.55 + 25 = -57.5, the head turns back by
            // about 19, and the left hand is at -127.5 on a circle of radius 0.75.
            var (twist, middle) = (yaw * 0.55f + 25, new Vector3(0, 1.24f, -0.16f));
            return Rest.Shift(0, 0.13f, 0.05f).Bend(8, twist, 0).Look(-8, -twist / 3, 0).Swell(Left.UpperArm, 1.3f).Shout()
                .Hand(Left, middle + Quaternion.Euler(0, yaw * 0.85f, 0) * Vector3.Forward * 0.75f, -6, yaw)
                .Hand(Right, middle + Quaternion.Euler(10, twist + 105, 0) * Vector3.Forward * 0.58f);
        }

        // From -95 to 85 the keys are 60 degrees apart, since a blend between poses further apart
        // would cut across the circle.
        return new(new(0, At(-150)), new(0.15f, At(-175)), new(0.22f, At(-95), Ease.InQuad), new(0.25f, At(-35), Ease.Linear),
            new(0.28f, At(25), Ease.Linear), new(0.32f, At(85), Ease.Linear), new(0.44f, At(125), Ease.OutQuad));
    }

    /// <summary>Loops with the shots of a burst, which come a physics step after each delay.</summary>
    public static Clip Shoot()
    {
        var aiming = Seated.Bend(-2, 8, 5).Look(4, -8, 4);
        var level = aiming.Hand(Left, new(-0.54f, 1.2f, 0.14f));
        var kicked = aiming.Bend(-7, -6, 0).Hand(Left, new(-0.55f, 1.3f, -0.02f), pitch: -18);
        // It starts and ends on the same pose, so the loop closes without a jump.
        return new(new(0, level), new(0.04f, kicked, Ease.OutQuad), new(0.17f, level), new(0.22f, level)) { Loops = true };
    }

    public static Clip Hurt()
    {
        // Built from Rest, so it needs Carrying to hold the club as Riding does at either end.
        var reeling = Rest.Carrying().Shift(0.07f, 0.06f, -0.02f).Bend(-6, 20, -34).Look(-18, 25, -24).Blink().Shout()
            .Hand(Left, new(-0.3f, 1.5f, 0)).Foot(Left, new(-0.55f, 0.55f, 0.05f), -30, -40);
        var rebound = Riding.Bend(8, -6, 10).Look(10, -10, 16).Blink();
        // Ends on the rebound, and the transition back to Drive does the rest.
        return new(new(0, Riding), new(0.06f, reeling, Ease.OutQuad), new(0.2f, reeling.Bend(0, 0, 6)), new(0.36f, rebound));
    }

    /// <summary>
    /// Also the first and last pose of FireRocket, so that aiming runs into firing without a jump.
    /// </summary>
    public static Pose ShoulderRocket() => Rest.Shift(0, 0.04f, 0.05f).Look(0, 0, 10).Turn(Scarf, 5, 20, 0)
        .Hand(Right, new(0.43f, 1.12f, 0.08f));

    public static Clip FireRocket()
    {
        var ready = ShoulderRocket();
        var blown = ready.Shift(0, 0.03f, -0.08f).Bend(-28, 12, 0).Look(-8, 0, 0).Move(Right.HandGoal, 0, 0.14f, -0.26f)
            .Move(Left.HandGoal, -0.3f, 0.4f, -0.4f).Move(Left.FootGoal, -0.15f, 0.2f, 0.25f)
            .Move(Right.FootGoal, 0.15f, 0.2f, 0.25f).Shout();
        return new(new(0, ready), new(0.07f, blown, Ease.OutQuad), new(0.25f, blown), new(0.6f, ready));
    }
}
