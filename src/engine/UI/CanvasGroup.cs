namespace Kickstand.Engine;

/// <summary>Fades a whole subtree, or takes it out of the pointer's way.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When false, the pointer passes through the whole subtree. Fading out alone doesn't do that.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What is left of a node's opacity after its own group and all those above it.</summary>
    public static float AlphaOf(Transform? node) => node == null ? 1 : (On(node)?.Alpha ?? 1) * AlphaOf(node.Parent);

    public Tween TweenAlpha(float end, float duration) => Tweens.To(this, () => Alpha, alpha => Alpha = alpha, end, duration);

    internal static CanvasGroup? On(Transform node) => node.Get<CanvasGroup>() is { Enabled: true } group ? group : null;
}
