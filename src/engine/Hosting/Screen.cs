namespace Kickstand.Engine;

/// <summary>The part of the window that the game draws in, in pixels from its lower-left corner.</summary>
public static class Screen
{
    public static Vector2 Size { get; private set; } = new(540, 960);
    public static Area SafeArea { get; private set; } = new(Vector2.Zero, Size);

    public static float Width => Size.X;
    public static float Height => Size.Y;

    public static event Action? Resized;

    public static void Resize(int width, int height, Area? safeArea = null)
    {
        Size = new(Math.Max(1, width), Math.Max(1, height));
        SafeArea = safeArea ?? new(Vector2.Zero, Size);
        Resized?.Invoke();
    }
}
