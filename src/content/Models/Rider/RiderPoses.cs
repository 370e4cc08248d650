using static Kickstand.Content.RiderBones;

namespace Kickstand.Content;

/// <summary>The words in which the rider's motions are written. One-sided motions are written for the left.</summary>
static class RiderPoses
{
    /// <summary>Upright, with hands on the grips and feet on the pegs.</summary>
    public static Pose Rest => RiderBones.Rig.Rest;

    /// <summary>Leaning to the bars, with the scarf in the wind.</summary>
    public static Pose Seated { get; } = Rest.Bend(20, 0, 0).Look(-20, 0, 0).Turn(Scarf, -24, -42, 0);

    /// <summary>As <see cref="Seated"/>, with a club carried up and out of the way.</summary>
    public static Pose Riding { get; } = Seated.Carrying();

    extension(Pose pose)
    {
        public Pose Shift(float x, float y, float z) => pose.Move(Pelvis, x, y, z);

        /// <summary>Bows the back forward, twists it to the right and tips it to the left.</summary>
        public Pose Bend(float bow, float twist, float tip) => pose.Turn(Spine, bow, twist, tip);

        public Pose Look(float down, float right, float tip) => pose.Turn(Head, down, right, tip);

        public Pose Carrying() => pose.Turn(Left.Fist, -55, -112, 0).Turn(Right.Fist, -55, 112, 0);

        public Pose Shout() => pose.Scale(Mouth, 0.9f, 1.45f, 1);

        public Pose Blink() => pose.Scale(Eyes, 1, 0.15f, 1);

        /// <summary>Takes a hand off its grip to a place, and points what it holds.</summary>
        public Pose Hand(RiderSide side, Vector3 place, float pitch = 0, float yaw = 0) =>
            pose.Place(side.HandGoal, place - side.Of(RidingPosition.Grip)).Turn(side.HandGoal, pitch, yaw, 0);

        /// <summary>Takes a foot off its peg to a place, and points its toes.</summary>
        public Pose Foot(RiderSide side, Vector3 place, float pitch = 0, float yaw = 0) =>
            pose.Place(side.FootGoal, place - side.Of(Ankle)).Turn(side.FootGoal, pitch, yaw, 0);

        /// <summary>Lets a limb grow for a moment, so that a blow reads from far away.</summary>
        public Pose Swell(string bone, float size) => pose.Scale(bone, size, size, size);

        Pose Place(string node, Vector3 offset) => pose.Move(node, offset.X, offset.Y, offset.Z);
    }
}
