/*
 * Lays captioned pictures out in a grid, row by row, and writes the grid as one PNG. Tiles gather
 * in order through Add, and Save then sizes every cell by the largest picture, so nothing is drawn
 * before all are known.
 */
using SkiaSharp;

namespace Kickstand.Playtest;

/// <summary>Pictures of one size, in a grid with captions.</summary>
public sealed class ContactSheet
{
    const int Gap = 4, CaptionHeight = 22, TextSize = 14;

    readonly List<(Texture Picture, string Caption)> mTiles = [];

    public void Add(Texture picture, string caption) => mTiles.Add((picture, caption));

    public void Save(string path, int columns)
    {
        // A sheet with fewer pictures than columns shrinks to fit them. At least one picture must
        // have been added, as Max throws on an empty list.
        columns = Math.Min(columns, mTiles.Count);
        var width = mTiles.Max(tile => tile.Picture.Width) + Gap;
        var height = mTiles.Max(tile => tile.Picture.Height) + CaptionHeight;
        // The last column needs no gap after it. Rows round up: 12 pictures in 6 columns give (12
        // + 5) / 6 = 2 rows, and 13 give 3.
        using var surface =
            SKSurface.Create(new SKImageInfo(columns * width - Gap, (mTiles.Count + columns - 1) / columns * height));
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "OpenSans-Bold.ttf"));
        using var font = new SKFont(typeface, TextSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, (picture, caption)) in mTiles.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            using var image = Png.From(picture);
            surface.Canvas.DrawImage(image, x, y + CaptionHeight, SKSamplingOptions.Default);
            surface.Canvas.DrawText(caption, x + Gap, y + TextSize + 2, SKTextAlign.Left, font, ink);
        }
        using var sheet = surface.Snapshot();
        Png.Save(sheet, path);
    }
}
