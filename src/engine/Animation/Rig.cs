namespace Kickstand.Engine;

/// <summary>
/// Names the nodes that an animator moves. Two names that differ only in " L " and " R " are each other's mirror image,
/// and must stand symmetrically at rest.
/// </summary>
public sealed class Rig
{
    const string Left = " L ", Right = " R ";

    readonly string[] mBones;

    public Rig(params string[] bones)
    {
        mBones = bones;
        Twins = [.. bones.Select(bone => IndexOf(bone.Contains(Left) ? bone.Replace(Left, Right) : bone.Replace(Right, Left)))];
        Rest = new(this, new BonePose[bones.Length]);
    }

    /// <summary>The bones as their template built them. Every other pose is derived from this one.</summary>
    public Pose Rest { get; }

    internal IReadOnlyList<string> Bones => mBones;
    internal int[] Twins { get; }

    internal int IndexOf(string bone) => Array.IndexOf(mBones, bone) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The rig has no bone \"{bone}\".");

    internal void Mirror(Span<BonePose> pose)
    {
        for (var bone = 0; bone < pose.Length; bone++)
            if (Twins[bone] is var twin && twin >= bone) (pose[bone], pose[twin]) = (pose[twin].Mirrored, pose[bone].Mirrored);
    }
}
