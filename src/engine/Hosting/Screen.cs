namespace Kickstand.Engine;

/// <summary>The part of the window that the game draws in, in pixels from its lower-left corner.</summary>
public static class Screen
{
    static (float Bottom, float Top) sReserved;

    public static Vector2 Size { get; private set; } = new(540, 960);
    public static Area SafeArea { get; private set; } = new(Vector2.Zero, Size);

    /// <summary>What the platform's own bars, such as a banner, leave to the game's interface.</summary>
    public static Area Unreserved => new(0, Height * sReserved.Bottom, Width, Height * (1 - sReserved.Bottom - sReserved.Top));

    public static float Width => Size.X;
    public static float Height => Size.Y;

    public static event Action? Resized;

    /// <summary>Keeps shares of the screen's height clear of all canvases but overlays.</summary>
    public static void Reserve(float bottom, float top)
    {
        sReserved = (bottom, top);
        Resized?.Invoke();
    }

    public static void Resize(int width, int height, Area? safeArea = null)
    {
        Size = new(Math.Max(1, width), Math.Max(1, height));
        SafeArea = safeArea ?? new(Vector2.Zero, Size);
        Resized?.Invoke();
    }
}
