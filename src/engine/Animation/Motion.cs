namespace Kickstand.Engine;

/// <summary>
/// Anything that gives a pose for each moment: a <see cref="Pose"/>, a <see cref="Clip"/> or a blend of motions.
/// </summary>
public abstract class Motion
{
    /// <summary>Plays both at once, each adding its own departure from rest.</summary>
    public static Motion operator +(Motion first, Motion second) => new Sum(first, second);

    /// <summary>Adds a share of the pose at a time, and returns that share of the root's velocity.</summary>
    internal abstract Vector3 AddTo(Span<BonePose> sum, float time, float weight, Animator animator);

    sealed class Sum(Motion first, Motion second) : Motion
    {
        internal override Vector3 AddTo(Span<BonePose> sum, float time, float weight, Animator animator) =>
            first.AddTo(sum, time, weight, animator) + second.AddTo(sum, time, weight, animator);
    }
}
