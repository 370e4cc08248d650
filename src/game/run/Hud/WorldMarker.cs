namespace Kickstand.Game;

/// <summary>Helps the HUD's widgets stick to points of the world.</summary>
static class WorldMarker
{
    /// <summary>Puts an interface node on the pixel at which a world point is drawn.</summary>
    public static void PlaceOver(this Transform node, Vector3 worldPoint)
    {
        if (Camera.Main?.WorldToScreen(worldPoint) is { Z: > 0 } pixel) node.Position = pixel with { Z = 0 };
    }

    /// <summary>Makes a widget on the root canvas, behind the rest of the interface and invisible as yet.</summary>
    public static T Create<T>(string path) where T : Component, new()
    {
        var widget = QzUtils.Instantiate<T>(path, QzUtils.RootCanvas?.Transform);
        widget.Transform.SiblingIndex = 0;
        widget.Require<CanvasGroup>().Alpha = 0;
        return widget;
    }
}
