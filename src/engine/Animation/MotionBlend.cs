namespace Kickstand.Engine;

/// <summary>Blends the two motions between whose marks a parameter lies. The marks are in rising order.</summary>
public sealed class MotionBlend(string parameter, params (float Mark, Motion Motion)[] stops) : Motion
{
    readonly int mParameter = Animator.Hash(parameter);

    internal override Vector3 AddTo(Span<BonePose> sum, float time, float weight, Animator animator)
    {
        var value = animator.GetFloat(mParameter);
        var next = 1;
        while (next < stops.Length - 1 && stops[next].Mark < value) next++;
        var (low, high) = (stops[next - 1], stops[next]);
        var share = Scalar.InverseLerp(low.Mark, high.Mark, value);
        return low.Motion.AddTo(sum, time, weight * (1 - share), animator)
            + high.Motion.AddTo(sum, time, weight * share, animator);
    }
}
