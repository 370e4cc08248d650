namespace Kickstand.Content;

/// <summary>The start gantry and the finish gate, on each theme's own posts.</summary>
static class Gates
{
    public const float Height = 9.4f;

    const float PostX = 6.3f, BannerWidth = 11.6f, BannerHeight = 2.2f, BannerY = Height - 1.3f, PaintLift = 0.03f;
    const int BannerPixels = 128, White = 0xFFFFFF, Black = 0x272B4A;

    static readonly Model Banner = new(pen => pen.At(0, BannerY, 0).Glowing().Around(2, face => face.At(0, 0, -0.2f)
        .Mapped(point => point.XY / new Vector2(BannerWidth, BannerHeight) + new Vector2(0.5f)).Pane(BannerWidth, BannerHeight)));

    public static void RegisterBanners()
    {
        Resources.Add("Textures/finish", () => PaintBanner("FINISH"));
        Resources.Add("Textures/finish_cn", () => PaintBanner("终 点"));
    }

    public static void Register(Landscape theme)
    {
        var (finish, start) = (new Model(pen => DrawFinish(pen, theme)), new Model(pen => DrawStart(pen, theme)));
        Templates.Add($"Entities/MapElement/Terminal/finish_{theme.Name}", root =>
        {
            root.Show(Banner).Object.Add(new MapElementTerminal());
            root.AddChild("frame").Show(finish);
        });
        Movers.Add($"start_{theme.Name}", node => node.Show(start));
    }

    static void DrawFinish(Pen pen, Landscape theme)
    {
        pen.Mirror(side => theme.GatePost(side.At(PostX, 0, 0)));
        pen.At(0, BannerY, 0).Paint(Black).Box(2 * PostX, BannerHeight + 0.35f, 0.3f);
        pen.At(0, BannerY + BannerHeight / 2, 0).Row(6, 1.9f, (mast, n) =>
        {
            mast.Paint(White).Block(0.07f, 1.5f, 0.07f);
            mast.At(0, 1.5f, 0).Paint(n % 2 == 0 ? Palette.Coin : Palette.Go).Glowing(0.6f)
                .Leaf(default, new(1, -0.35f, 0), new(0, -0.7f, 0));
        });
        Chequer(pen, 5);
    }

    /// <summary>Drawn round the player's place on the grid, which is the origin.</summary>
    static void DrawStart(Pen pen, Landscape theme)
    {
        // Above the camera's height, the sign leaves by the top of the screen and never sweeps across the rider.
        // Far up the road, it shows below the rank and the hint at the start, and the first kick is over before it nears.
        const float GantryZ = 60, LineZ = 2.9f, SignY = 6;
        var gantry = pen.At(0, 0, GantryZ);
        gantry.Mirror(side => theme.GatePost(side.At(PostX, 0, 0)));
        gantry.At(0, SignY, 0).Paint(Black).Box(2 * PostX, 0.4f, 0.15f);
        gantry.At(0, SignY, 0).Sign("START", 1.25f, 0x2FBF5A, White, 0.8f);
        gantry.At(0, SignY - 0.8f, 0).Bunting(2 * PostX, White, 0xFFC800, 0x2E9BF0);
        Chequer(pen.At(0, 0, LineZ), 2);
    }

    static void Chequer(Pen pen, int rows)
    {
        const int Columns = 16;
        const float Square = 2 * Road.HalfWidth / Columns;
        for (var row = 0; row < rows; row++)
            pen.At(0, PaintLift, row * Square).Turned(90, 0, 0)
                .Row(Columns, Square, (square, n) => square.Paint((n + row) % 2 == 0 ? White : Black).Pane(Square, Square));
    }

    static Texture PaintBanner(string word)
    {
        const int Width = (int)(BannerPixels * BannerWidth / BannerHeight), Square = BannerPixels / 4, Drop = 4;
        var ink = Font.ExtraBoldItalic.Print(word, BannerPixels * 0.8f, Width, BannerPixels);

        // Sides are powers of two, like every other texture's. For any other shape a software renderer stops to compile.
        return Texture.Paint(8 * BannerPixels, BannerPixels, uv =>
        {
            var (x, y) = ((int)(uv.X * Width), (int)(uv.Y * BannerPixels));
            var column = Math.Min(x, Width - 1 - x) / Square;
            if (column < 4) return Color.Hex((column + y / Square) % 2 == 0 ? White : Black);

            return Color.Lerp(Palette.Danger.Darker(0.4f * ink[x - Drop, y + Drop].A), Color.White, ink[x, y].A);
        });
    }
}
