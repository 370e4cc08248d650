namespace Kickstand.Content;

/// <summary>
/// What the garages' rooms have in common. A room is drawn in place, from its floor up,
/// with the lamplight baked into its colours.
/// </summary>
static class Showroom
{
    public const float WallZ = 2.4f, SideX = 1.4f, FurnitureZ = WallZ - 0.28f;

    const float HalfWidth = 2.4f, Height = 5.2f, Depth = 6.8f;

    static readonly Color Dusk = new(0.34f, 0.3f, 0.52f), Warm = new(1, 0.97f, 0.9f), Bulb = Color.Hex(0xFFF0B8);

    public static (string Name, Model Model) Prop(string name, Action<Pen> draw) => (name, new(pen => draw(pen.Shaded(Lit))));

    public static void Furnish(Transform room, (string Name, Model Model)[] props)
    {
        foreach (var (name, model) in props) room.AddChild(name).Show(model);
    }

    /// <summary>A pen on the back wall, with +z looking out of it; so its +x is the viewer's left.</summary>
    public static Pen OnWall(this Pen pen, float x, float y) => pen.At(x, y, WallZ).Turned(0, 180, 0);

    public static Pen Hung(Pen pen, float x, float y) => pen.OnWall(x, y).At(0, 0, 0.09f);

    /// <summary>Courses of bricks or boards, no two neighbours quite the same colour.</summary>
    public static void Wall(Pen pen, Color color, float length, float course)
    {
        const float Joint = 0.018f;

        for (var row = 0; row * course < Height; row++)
            for (var column = 0; column * length < 2 * HalfWidth; column++)
            {
                var brick = pen.OnWall((column + row % 2 * 0.5f) * length - HalfWidth, (row + 0.5f) * course);
                var shade = color.Darker((row * 7 + column * column * 3 + row * column) % 5 * 0.03f);
                brick.Paint(color.Darker(0.35f)).Badge(Outlines.Chamfered(length, course, 0, hasEightPoints: false));
                brick.Paint(shade).At(0, 0, 0.01f).Badge(Outlines.Chamfered(length - Joint, course - Joint, Joint));
            }
    }

    public static void Floor(Pen pen, Color light, Color dark)
    {
        const float Tile = 0.4f;

        for (var row = 0; row * Tile < Depth; row++)
            for (var column = 0; column * Tile < 2 * HalfWidth; column++)
                pen.Paint((row + column) % 2 == 0 ? light : dark)
                    .At((column + 0.5f) * Tile - HalfWidth, 0, WallZ - (row + 0.5f) * Tile).Patch(Tile, Tile);
    }

    /// <summary>A beam and its rafters, which only a tall window sees.</summary>
    public static void Ceiling(Pen pen, float height)
    {
        var timber = pen.Paint(0xB9794A).OnWall(0, height);
        timber.Box(2 * HalfWidth, 0.24f, 0.3f, 0.02f);
        for (var n = -2; n <= 2; n++) timber.At(n * 0.9f, 0.22f, 1).Box(0.18f, 0.2f, 2, 0.02f);
    }

    /// <summary>A lamp on each side of the wall.</summary>
    public static void Lamps(Pen pen, float height, Color shade) => pen.Shaded(null).Mirror(side =>
    {
        var lamp = side.OnWall(SideX, height);
        lamp.Paint(Palette.Ink).Tube(0.016f, 6, new(0, 0.14f, 0), new(0, 0.2f, 0.1f), new(0, 0.18f, 0.22f), new(0, 0.08f, 0.24f));
        lamp.Paint(shade).Glossy().At(0, 0, 0.24f).Scaled(1, 0.8f, 1).Dome(0.15f, 14);
        lamp.Paint(Bulb).Glowing().At(0, -0.005f, 0.24f).Ball(0.06f);
    });

    /// <summary>The light in the air: a broad shaft that falls on the stand, and a small one under each lamp.</summary>
    public static Model Beams(float standHeight, float standRadius, float lampHeight) => new(pen =>
    {
        Shaft(pen, new(0, Height, 0.6f), Height - standHeight, standRadius + 0.2f, 0.42f);
        foreach (var x in (float[])[-SideX, SideX]) Shaft(pen, new(x, lampHeight, WallZ - 0.24f), 0.8f, 0.5f, 0.4f);
    }, Material.Radiant);

    /// <summary>A drum whose top is at the pen, with bulbs round its side.</summary>
    public static void Stand(Pen pen, float radius, float height, Color side)
    {
        pen.Paint(side).Glossy(0.4f).Lathe(40, new(radius + 0.04f, -height), new(radius + 0.04f, -0.03f), new(radius, -0.012f));
        pen.Shaded(null).Paint(Bulb).Glowing()
            .Around((int)(28 * radius), bulb => bulb.At(0, -height / 2 - 0.01f, radius + 0.04f).Ball(0.028f, 8));
    }

    // A flat fan that thins to nothing at its edges and its foot.
    static void Shaft(Pen pen, Vector3 top, float length, float radius, float strength)
    {
        const int Steps = 6;

        float Spread(float fall) => float.Lerp(0.14f, radius, fall / length);
        float Alpha(Vector3 offset) => strength * (1 - MathF.Pow(offset.X / Spread(-offset.Y), 4)) * (1 + offset.Y / length);
        Vector3[] Row(float fall) =>
            [.. Enumerable.Range(-Steps, 2 * Steps + 1).Select(n => top + new Vector3(Spread(fall) * n / Steps, -fall, 0))];

        pen.Shaded((point, _) => Bulb with { A = Alpha(point - top) })
            .Sheet([.. Enumerable.Range(0, Steps + 1).Select(n => Row(length * n / Steps))]);
    }

    static Color Lit(Vector3 point, Color color)
    {
        var onStand = Scalar.InverseLerp(2.9f, 0.9f, (point * new Vector3(1.15f, 0.6f, 1)).Length());
        var fromPool = (point - new Vector3(0, 1.05f, WallZ)) * new Vector3(0.72f, 1.1f, 1.1f);
        var onWall = Scalar.InverseLerp(2.3f, 0.6f, fromPool.Length());
        var corner = Scalar.InverseLerp(0.7f, 0, new Vector2(point.Y, WallZ - point.Z).Length());
        return color * Color.Lerp(Dusk, Warm, Math.Max(onStand, onWall) * (1 - 0.5f * corner));
    }
}
