namespace Kickstand.Engine;

/// <summary>A way out of a state, taken as soon as its conditions hold.</summary>
/// <param name="Fade">Seconds of cross-fade.</param>
public sealed record Transition(string To, float Fade)
{
    readonly int mParameter = -1;
    readonly bool mValue;

    /// <summary>Seconds that the state must have played.</summary>
    public float After { get; init; }

    /// <summary>A bool parameter and the value that it must have.</summary>
    public (string Parameter, bool Is) When { init => (mParameter, mValue) = (Animator.Hash(value.Parameter), value.Is); }

    internal bool IsDue(Animator animator, float time) =>
        time >= After && (mParameter < 0 || animator.GetBool(mParameter) == mValue);
}

/// <summary>A named motion and the ways out of it. It holds nothing that changes, so animators share it.</summary>
public sealed class AnimatorState(string name, Motion motion, params Transition[] exits)
{
    const string Layer = "Base Layer.";

    readonly int mMirror = -1;

    public string Name => name;

    /// <summary>The hash of the state's full path, such as "Base Layer.idle".</summary>
    public int PathHash { get; } = Animator.Hash(Layer + name);

    /// <summary>The bool parameter that exchanges left and right.</summary>
    public string MirroredBy { init => mMirror = Animator.Hash(value); }

    internal Motion Motion => motion;
    internal Transition[] Exits => exits;

    internal bool IsMirrored(Animator animator) => animator.GetBool(mMirror);
}
