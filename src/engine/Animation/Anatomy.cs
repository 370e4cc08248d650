namespace Kickstand.Engine;

/// <summary>The parts of a figure that inverse kinematics moves. Its spine and head must be bones of the rig.</summary>
public sealed record Anatomy(Transform Spine, Transform Head, Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg)
{
    internal Limb[] Limbs { get; } = [LeftArm, RightArm, LeftLeg, RightLeg];
}
