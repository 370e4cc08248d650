using SkiaSharp;

namespace Kickstand.Engine;

/// <summary>Where a painted sprite or glyph lies: its page, and its texture coordinates there.</summary>
readonly record struct AtlasCell(Texture Page, Area Uv);

/// <summary>
/// The pixels of every sprite and glyph that has been drawn, at each size it was wanted, packed into shared pages.
/// </summary>
static class Atlas
{
    const float StepsPerOctave = 4;
    const float LargestOversampled = 192, LargestCell = 1536;

    static readonly List<AtlasPage> sPages = [];
    static readonly Dictionary<(object Source, int, int), AtlasCell> sCells = [];
    static int sPagesInUse, sPageBudget = 2;
    static bool sWasJustCleared;

    /// <summary>
    /// How many pixels to paint for a length on screen. Small things get up to twice as many, which keeps them crisp between
    /// pixels and when they swell; the sizes come in steps, so a growing thing isn't painted anew every frame.
    /// </summary>
    public static int PixelsFor(float shown)
    {
        var wanted = Math.Clamp(shown + Math.Min(shown, LargestOversampled), 4, LargestCell);
        return (int)MathF.Round(MathF.Pow(2, MathF.Floor(MathF.Log2(wanted) * StepsPerOctave) / StepsPerOctave));
    }

    /// <summary>A source's cells are told apart by two numbers of its own choice.</summary>
    public static AtlasCell? Find(object source, int first, int second) =>
        sCells.TryGetValue((source, first, second), out var cell) ? cell : null;

    public static AtlasCell Add(object source, int first, int second, SKSizeI size, Action<SKCanvas, SKSizeI> paint)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        EngineLog.Guard(target => paint(target, size), canvas);
        return sCells[(source, first, second)] = Pack(bitmap);
    }

    /// <summary>Starts afresh once sizes that are no longer shown, as after resizing the window, have piled up.</summary>
    public static void Trim()
    {
        // What one frame needs from empty is no pile: without room for it, every frame would be painted anew.
        if (sWasJustCleared) sPageBudget = Math.Max(sPageBudget, sPagesInUse + 1);
        sWasJustCleared = sPagesInUse > sPageBudget;
        if (sWasJustCleared) Clear();
    }

    public static float PagesFilled => sPages.Sum(page => page.FilledShare);

    public static void Clear()
    {
        sCells.Clear();
        sPages.ForEach(page => page.Clear());
        sPagesInUse = 0;
    }

    static AtlasCell Pack(SKBitmap bitmap)
    {
        for (var index = 0; ; index++)
        {
            if (index == sPages.Count) sPages.Add(new());
            sPagesInUse = Math.Max(sPagesInUse, index + 1);
            if (sPages[index].TryPack(bitmap) is { } uv) return new(sPages[index], uv);
        }
    }
}
