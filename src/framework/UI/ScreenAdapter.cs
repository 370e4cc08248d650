namespace Kickstand.Framework;

/// <summary>Draws a stretched panel in from the edges of the screen to its safe area, once.</summary>
public sealed class ScreenAdapter : Component
{
    protected override void OnCreate()
    {
        var panel = (Rect)Transform;
        var size = panel.Size;
        panel.OffsetMax = -size * new Vector2(QzUtils.safeAreaRight, QzUtils.safeAreaTop);
        panel.OffsetMin = size * new Vector2(QzUtils.safeAreaLeft, QzUtils.safeAreaBottom);
    }
}
