namespace Kickstand.Engine;

/// <summary>Confines the drawing and the pointer of everything below it to its own rectangle.</summary>
public sealed class Mask : Component
{
    internal static Area Narrow(Area clip, Transform node)
    {
        if (node.Get<Mask>() is not { Enabled: true }) return clip;

        var own = ((Rect)node).ScreenArea;
        var min = Vector2.Max(clip.Min, own.Min);
        return new(min, Vector2.Max(Vector2.Min(clip.Max, own.Max) - min, Vector2.Zero));
    }
}
