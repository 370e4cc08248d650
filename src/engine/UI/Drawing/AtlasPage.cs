using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kickstand.Engine;

/// <summary>A texture of sprites and glyphs with premultiplied alpha. Only the host keeps its pixels.</summary>
public sealed class AtlasPage() : Texture(Side, Side)
{
    const int Side = 2048;

    static readonly Gap Whole = new(0, 0, Side, Side);

    List<Gap> mGaps = [Whole];

    /// <summary>What has been painted and not yet taken by the host, and where it goes.</summary>
    public Queue<(Texture Picture, int X, int Y)> Patches { get; } = [];

    internal float FilledShare => 1 - (float)mGaps.Sum(gap => gap.Size) / Whole.Size;

    internal void Clear()
    {
        Patches.Clear();
        mGaps = [Whole];
    }

    /// <summary>Copies a bitmap in and gives its texture coordinates, or null when there is no room.</summary>
    internal Area? TryPack(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (Reserve(width + 2, height + 2) is not var (x, y)) return null;

        // The edge pixels are repeated all round, so filtering never reaches a neighbour.
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var patch = new Texture(width + 2, height + 2);
        for (var row = 0; row < patch.Height; row++)
        {
            var line = patch.Pixels.AsSpan(row * patch.Width, patch.Width);
            source.Slice(Math.Clamp(height - row, 0, height - 1) * width, width).CopyTo(line[1..]);
            (line[0], line[^1]) = (line[1], line[^2]);
        }
        Patches.Enqueue((patch, x, y));
        return new(new Vector2(x + 1, y + 1) / Side, new Vector2(width, height) / Side);
    }

    // Takes a corner of the smallest gap that is large enough, and cuts the rest so as to keep the larger part whole.
    (int X, int Y)? Reserve(int width, int height)
    {
        var best = -1;
        for (var n = 0; n < mGaps.Count; n++)
            if (mGaps[n].Width >= width && mGaps[n].Height >= height && (best < 0 || mGaps[n].Size < mGaps[best].Size)) best = n;
        if (best < 0) return null;

        var (x, y, across, up) = mGaps[best];
        var isWider = across - width > up - height;
        mGaps[best] = new(x + width, y, across - width, isWider ? up : height);
        mGaps.Add(new(x, y + height, isWider ? width : across, up - height));
        return (x, y);
    }

    readonly record struct Gap(int X, int Y, int Width, int Height)
    {
        public int Size => Width * Height;
    }
}
