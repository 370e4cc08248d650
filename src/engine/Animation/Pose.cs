namespace Kickstand.Engine;

/// <summary>How far one bone is from rest. Turns blend as angles, so a limb can swing the long way round.</summary>
readonly record struct BonePose(Vector3 Offset, Vector3 Angles, Vector3 Growth)
{
    public BonePose Mirrored => new(Offset * new Vector3(-1, 1, 1), Angles * new Vector3(1, -1, -1), Growth);

    public static BonePose operator +(BonePose a, BonePose b) =>
        new(a.Offset + b.Offset, a.Angles + b.Angles, a.Growth + b.Growth);

    public static BonePose operator *(BonePose a, float weight) => new(a.Offset * weight, a.Angles * weight, a.Growth * weight);
}

/// <summary>
/// A stance of a whole rig. It never changes: each call gives a new pose that adds to this one, as in
/// <c>rig.Rest.Turn("Spine", 20, 0, 0).Move("Pelvis", 0, -0.1f, 0)</c>. Played alone, it is a motion that stands still.
/// </summary>
public sealed class Pose : Motion
{
    readonly Rig mRig;
    readonly BonePose[] mBones;

    internal Pose(Rig rig, BonePose[] bones) => (mRig, mBones) = (rig, bones);

    public Pose Turn(string bone, float x, float y, float z) => With(bone, new(default, new(x, y, z), default));

    public Pose Move(string bone, float x, float y, float z) => With(bone, new(new(x, y, z), default, default));

    public Pose Scale(string bone, float x, float y, float z) =>
        With(bone, new(default, default, new Vector3(x, y, z) - Vector3.One));

    /// <summary>The same stance with left and right exchanged.</summary>
    public Pose Mirrored()
    {
        BonePose[] bones = [.. mBones];
        mRig.Mirror(bones);
        return new(mRig, bones);
    }

    internal override Vector3 AddTo(Span<BonePose> sum, float time, float weight, Animator animator)
    {
        for (var bone = 0; bone < sum.Length; bone++) sum[bone] += mBones[bone] * weight;
        return Vector3.Zero;
    }

    Pose With(string bone, BonePose change)
    {
        BonePose[] bones = [.. mBones];
        bones[mRig.IndexOf(bone)] += change;
        return new(mRig, bones);
    }
}
