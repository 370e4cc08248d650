namespace Kickstand.Engine;

/// <summary>A pose that is reached at a time in seconds, and the ease that leads up to it.</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease = Ease.InOutSine);

/// <summary>Poses in order of time. The last one is held, unless the clip loops.</summary>
public sealed class Clip(params PoseKey[] keys) : Motion
{
    /// <summary>A loop should end on the pose that it starts with.</summary>
    public bool Loops { get; init; }

    /// <summary>Carries the animator's object along its own axes, in units a second, while root motion is on.</summary>
    public Vector3 RootVelocity { get; init; }

    public float Length => keys[^1].Time;

    /// <summary>A loop through evenly spaced poses and back to the first.</summary>
    public static Clip Cycle(float seconds, Pose[] poses, Vector3 rootVelocity = default) =>
        new([.. poses.Append(poses[0]).Select((pose, n) => new PoseKey(seconds * n / poses.Length, pose))])
        {
            Loops = true,
            RootVelocity = rootVelocity,
        };

    internal override Vector3 AddTo(Span<BonePose> sum, float time, float weight, Animator animator)
    {
        if (Loops) time = Scalar.Repeat(time, Length);

        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time) next++;
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        var progress = to.Ease.At(Scalar.InverseLerp(from.Time, to.Time, time));
        from.Pose.AddTo(sum, time, weight * (1 - progress), animator);
        to.Pose.AddTo(sum, time, weight * progress, animator);
        return RootVelocity * weight;
    }
}
