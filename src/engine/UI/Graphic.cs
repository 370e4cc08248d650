namespace Kickstand.Engine;

/// <summary>Something that is drawn in a rectangle of the interface.</summary>
public abstract class Graphic : Component
{
    public Rect Rect => (Rect)Transform;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Keeps the pointer from what lies behind. Nodes with a pointer handler do that anyway.</summary>
    public bool BlocksPointer { get; set; }

    public Tween TweenAlpha(float end, float duration) => Tweens.To(this, () => Alpha, alpha => Alpha = alpha, end, duration);

    public Tween TweenColor(Color end, float duration) => Tweens.To(this, () => Color, color => Color = color, end, duration);

    internal abstract void Draw(in Brush brush);
}
