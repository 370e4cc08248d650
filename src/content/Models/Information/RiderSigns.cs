using SkiaSharp;

namespace Kickstand.Content;

/// <summary>The signs over a rival's head. Each shows its sheet's top left cell until the game offsets the texture.</summary>
static class RiderSigns
{
    const string Folder = "Entities/Information/";
    const int SheetPixels = 512, Ranks = 16;

    static readonly Vector2 RankCell = new(0.36f, 0.125f), EmojiCell = new(0.25f);
    static readonly Model RankCard = Card(new(1.38f, 0.48f), RankCell), EmojiCard = Card(new(0.8f), EmojiCell);

    public static void Register()
    {
        Add("ranking_en", RankCard, new(0, 2.3f, -0.1f), () => RankSheet(place => place + Ordinal(place)));
        Add("ranking_cn", RankCard, new(0, 2.3f, -0.1f), () => RankSheet(place => $"第{place}名"));
        Add("emoji", EmojiCard, new(0, 2.9f, -0.2f), () => Sprites.Get("emoji_sheet")!.ToTexture(SheetPixels, SheetPixels));
    }

    static void Add(string name, Model card, Vector3 place, Func<Texture> sheet)
    {
        var material = new Lazy<Material>(() => Material.Translucent with { Texture = sheet(), IsTwoSided = true });
        Templates.Add(Folder + name, root =>
        {
            root.LocalPosition = place;
            root.Object.Add(new MeshRenderer(card.Mesh) { Material = material.Value });
            root.Object.Add<Billboard>();
        });
    }

    static Model Card(Vector2 size, Vector2 cell) => new(pen => pen
        .Mapped(point => new Vector2(0, 1) + (point.XY / size + new Vector2(0.5f, -0.5f)) * cell)
        .Face([.. Enumerable.Reverse(Outlines.Chamfered(size.X, size.Y, 0, hasEightPoints: false).AtDepth(0))]));

    static string Ordinal(int place) => place switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };

    static Texture RankSheet(Func<int, string> caption) => Textures.Draw(SheetPixels, SheetPixels, canvas =>
    {
        var cell = RankCell * SheetPixels;
        for (var rank = 0; rank < Ranks; rank++)
        {
            using var text = Font.ExtraBoldItalic.Outline(caption(rank + 1), 0.72f * cell.Y);
            text.Transform(SKMatrix.CreateTranslation((rank % 2 + 0.5f) * cell.X, (rank / 2 + 0.76f) * cell.Y));
            Stroke(canvas, text, Palette.Ink, 10);
            Stroke(canvas, text, rank < 3 ? Palette.Coin : Color.White, 1);
        }
    });

    static void Stroke(SKCanvas canvas, SKPath path, Color color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        (paint.ColorF, paint.StrokeWidth) = (new(color.R, color.G, color.B), width);
        canvas.DrawPath(path, paint);
    }

    sealed class Billboard : Component
    {
        protected override void OnLateUpdate()
        {
            if (Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
