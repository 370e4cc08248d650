namespace Kickstand.Content;

/// <summary>Slides a node from side to side for ever, in real time.</summary>
public sealed class Sway(float reach, float seconds = 1.8f) : Component
{
    float mRestX;

    protected override void OnCreate() => mRestX = ((Rect)Transform).AnchoredPosition.X;

    protected override void OnUpdate()
    {
        var rect = (Rect)Transform;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = mRestX + reach * Scalar.Sin(Clock.RealTime / seconds * 360) };
    }
}
