using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kickstand.Engine;

/// <summary>A texture of sprites and glyphs with premultiplied alpha, filled shelf by shelf.</summary>
public sealed class AtlasPage() : Texture(Side, Side)
{
    const int Side = 2048;

    readonly List<(int Y, int Height, int Filled)> mShelves = [];
    int mTop, mChangedFrom = Side, mChangedTo;

    /// <summary>The rows written since the last call, so that the host need upload no others.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = mChangedTo > mChangedFrom ? (mChangedFrom, mChangedTo - mChangedFrom) : (0, 0);
        (mChangedFrom, mChangedTo) = (Side, 0);
        return rows;
    }

    internal void Clear()
    {
        mShelves.Clear();
        mTop = 0;
    }

    /// <summary>Copies a bitmap in and gives its texture coordinates, or null when there is no room.</summary>
    internal Area? TryPack(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (Reserve(width + 2, height + 2) is not var (x, y)) return null;

        // The edge pixels are repeated all round, so filtering never reaches a neighbour.
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = 0; row < height + 2; row++)
        {
            var line = Pixels.AsSpan((y + row) * Side + x, width + 2);
            source.Slice(Math.Clamp(height - row, 0, height - 1) * width, width).CopyTo(line[1..]);
            (line[0], line[^1]) = (line[1], line[^2]);
        }
        (mChangedFrom, mChangedTo) = (Math.Min(mChangedFrom, y), Math.Max(mChangedTo, y + height + 2));
        MarkChanged();
        return new(new Vector2(x + 1, y + 1) / Side, new Vector2(width, height) / Side);
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        foreach (ref var shelf in CollectionsMarshal.AsSpan(mShelves))
        {
            if (shelf.Height < height || shelf.Height > 2 * height || shelf.Filled + width > Side) continue;

            shelf.Filled += width;
            return (shelf.Filled - width, shelf.Y);
        }
        if (mTop + height > Side) return null;

        mShelves.Add((mTop, height, width));
        mTop += height;
        return (0, mTop - height);
    }
}
