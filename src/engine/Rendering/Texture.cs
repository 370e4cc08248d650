namespace Kickstand.Engine;

/// <summary>Pixels in rows from the bottom up, each a <see cref="Color.Packed"/>.</summary>
public class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels => field ??= new uint[width * height];

    /// <summary>Whether coordinates beyond the edge wrap round instead of holding the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Tells the host when its copy is out of date.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels[Fit(y, height) * width + Fit(x, width)];
            return Color.Bytes((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), (byte)(pixel >> 24));
        }
    }

    /// <summary>Makes a texture by asking for the colour at the middle of each pixel, in coordinates from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.Pixels[y * width + x] = colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
        return texture;
    }

    /// <summary>A copy of the pixels in the order of a picture file.</summary>
    public uint[] RowsFromTop() => [.. Pixels.Chunk(width).Reverse().SelectMany(row => row)];

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The bilinear blend of the four pixels around a coordinate.</summary>
    public Color Sample(float u, float v)
    {
        var (x, y) = (u * width - 0.5f, v * height - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var below = Color.Lerp(this[left, bottom], this[left + 1, bottom], x - left);
        var above = Color.Lerp(this[left, bottom + 1], this[left + 1, bottom + 1], x - left);
        return Color.Lerp(below, above, y - bottom);
    }

    int Fit(int index, int count) => Repeats ? (index % count + count) % count : Math.Clamp(index, 0, count - 1);
}
