namespace Kickstand.Content;

/// <summary>The shapes of particles, about one unit across. Flat ones face -z, and the emitter's colour tints them.</summary>
static class Motes
{
    const int Round = 28;

    static readonly Color Shade = Color.Hex(0xD6D2EA);
    static readonly Vector2[] DropOutline = [.. Outlines.Arc(new(0, 0.15f), 0.35f, -30, 210, 6), new(0, -0.5f)];

    public static Mesh Glow => field ??= Flat(pen => Halo(pen, 12, (0, 1), (0.2f, 0.55f), (0.5f, 0)));
    public static Mesh Ring => field ??= Flat(pen => Halo(pen, Round, (0.4f, 0), (0.48f, 1), (0.5f, 1)));

    /// <summary>A small ring, for where there are many.</summary>
    public static Mesh Hoop => field ??= Flat(pen => Halo(pen, 10, (0.34f, 1), (0.5f, 1)));

    /// <summary>Clear in the middle, bright at the rim, and with a window's reflection.</summary>
    public static Mesh Bubble => field ??= Flat(pen =>
    {
        Halo(pen.Paint(0x4DDCFF), Round, (0, 0.04f), (0.34f, 0.14f), (0.44f, 0.4f), (0.485f, 0.85f));
        Halo(pen, Round, (0.483f, 0.9f), (0.5f, 0.9f));
        foreach (var (from, to) in new[] { (112, 150), (157, 164), (305, 330) })
            pen.Paint(Color.White with { A = 0.85f }).Sheet(Arc(0.4f, from, to, 4), Arc(0.435f, from, to, 4));
    });

    /// <summary>A hollow wreath of flames, which all lick upward.</summary>
    public static Mesh Aura => field ??= Flat(pen =>
    {
        const int tongues = 12;
        var circle = Arc(0.38f, -90, 270, 2 * tongues);
        Vector3[] Flames(float length) => [.. circle.Select((point, n) =>
            point * 1.04f + (point.Normalized + Vector3.Up * 1.1f) * length * (n % 2 == 1 ? 0.25f : n % 4 == 0 ? 1 : 0.7f))];

        pen.Paint(0xFF8A1F).Sheet(Flames(0.045f), Flames(0.1f));
        pen.Paint(0xFFE14D).Sheet(circle, Flames(0.048f));
        Halo(pen.Paint(0xFFFBD6), 2 * tongues, (0.35f, 0), (0.385f, 1));
    });

    public static Mesh Star => field ??= Flat(pen =>
    {
        Fill(pen.Paint(0xE88A2E), Outlines.Star(5, 0.5f, 0.27f));
        Fill(pen, Outlines.Star(5, 0.39f, 0.2f));
    });

    public static Mesh Twinkle => field ??= Flat(pen => Fill(pen, Outlines.Star(4, 0.5f, 0.12f)));
    public static Mesh Bang => field ??= Flat(pen => Fill(pen, Jagged(0.5f)));

    /// <summary>A comic-strip impact, in colours of its own.</summary>
    public static Mesh Pow => field ??= Flat(pen =>
    {
        Fill(pen.Paint(0xFF5A2E), Jagged(0.5f));
        Fill(pen.Paint(Palette.Coin), Jagged(0.41f));
        Fill(pen.Turned(0, 0, 20), Jagged(0.24f));
    });

    /// <summary>Water that has met a face.</summary>
    public static Mesh Splat => field ??= Flat(pen =>
    {
        for (var n = 0; n < 9; n++)
        {
            var length = 0.24f + n * 5 % 9 * 0.025f;
            pen.Paint(n % 3 == 0 ? 0x2E9BFF : 0x6FDFFF).Turned(0, 0, n * 40 + n % 2 * 12).At(0, length, 0)
                .Face([.. DropOutline.Select(point => new Vector3(point.X * 0.2f, point.Y * length, 0))]);
        }
        Fill(pen.Paint(0xE0F9FF), Jagged(0.2f));
    });

    /// <summary>Pointed at both ends along y.</summary>
    public static Mesh Streak => field ??=
        Flat(pen => Fill(pen, [new(0, 0.5f), new(0.5f, 0.25f), new(0, -0.5f), new(-0.5f, 0.25f)]));

    /// <summary>Round at the end that leads, along +y.</summary>
    public static Mesh Drop => field ??= Flat(pen => Fill(pen, DropOutline));

    public static Mesh Paper => field ??= Flat(pen => Fill(pen, Outlines.Chamfered(1, 0.55f, 0, hasEightPoints: false)));

    public static Mesh Arrow => field ??= Flat(pen => Fill(pen,
        [new(0, 0.5f), new(0.4f, 0), new(0.16f, 0), new(0.16f, -0.5f), new(-0.16f, -0.5f), new(-0.16f, 0), new(-0.4f, 0)]));

    /// <summary>A sunburst whose rays fade outward.</summary>
    public static Mesh Rays => field ??= Flat(pen =>
    {
        var ray = pen.Shaded((point, color) => color with { A = 1 - point.Length() * 2 });
        for (var angle = 0; angle < 360; angle += 36)
            Fill(ray.Turned(0, 0, angle), [default, new(-0.09f, 0.49f), new(0.09f, 0.49f)]);
    });

    /// <summary>The arc of a swing: level, round the +x side from behind to ahead, white along its outer edge.</summary>
    public static Mesh Crescent => field ??= Flat(pen =>
    {
        const int steps = 14;
        Vector3[] Across(int n) => [.. new[] { 0.26f, 0.17f, 0 }.Select(depth => Quaternion.Euler(0, 165 - n * 150 / steps, 0)
            * Vector3.Forward * (1 - depth * Scalar.Sin(180f * n * n / (steps * steps))))];
        pen.Shaded((point, color) => Color.Lerp(Color.Hex(0x8CF1FF, 0), color, Scalar.InverseLerp(0.72f, 0.86f, point.Length())))
            .Sheet([.. Enumerable.Range(0, steps + 1).Select(Across)]);
    });

    /// <summary>A painted cloud, lit from above.</summary>
    public static Mesh Puff => field ??= Flat(pen =>
    {
        Fill(pen.Paint(Shade), Lobed(5, 0.5f, 0.2f));
        Fill(pen.At(-0.03f, 0.07f, 0), Lobed(5, 0.41f, 0.2f));
    });

    /// <summary>A billow of fire, in colours of its own.</summary>
    public static Mesh Blaze => field ??= Flat(pen =>
    {
        Fill(pen.Paint(0xF0482A), Lobed(5, 0.5f, 0.2f));
        Fill(pen.Paint(0xFF961F).At(-0.01f, 0.04f, 0), Lobed(5, 0.43f, 0.2f));
        Fill(pen.Paint(0xFFDD45).At(-0.03f, 0.09f, 0).Turned(0, 0, 30), Lobed(4, 0.28f, 0.2f));
    });

    public static Mesh Chip => field ??=
        new Model(pen => pen.Faceted().Glowing(0.3f).Scaled(1, 0.6f, 0.8f).Cone(0.6f, 1, 3)).Mesh;

    public static Mesh Jewel => field ??=
        new Model(pen => pen.Faceted().Glowing(0.5f).Glossy().Lathe(5, new(0, -0.5f), new(0.5f, 0.15f), new(0.3f, 0.4f))).Mesh;

    /// <summary>A tongue of flame that stands on its origin and points along y, in colours from its core outward.</summary>
    public static Mesh Tongue(params int[] rgb) => Flat(pen =>
    {
        Vector2[] half = [new(0.2f, 0.02f), new(0.42f, 0.12f), new(0.5f, 0.28f), new(0.38f, 0.52f), new(0.16f, 0.78f)];
        Vector2[] outline = [.. half, new(0, 1), .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        for (var n = rgb.Length; n > 0; n--) Fill(pen.Paint(rgb[n - 1]).Scaled((n + 1.6f) / (rgb.Length + 1.6f)), outline);
    });

    static Mesh Flat(Action<Pen> draw) => new Model(draw).Mesh;

    static void Fill(Pen pen, Vector2[] outline) => pen.Face(outline.AtDepth(0));

    static Vector3[] Arc(float radius, float from, float to, int steps) =>
        Outlines.Arc(Vector2.Zero, radius, from, to, steps).AtDepth(0);

    static Vector2[] Jagged(float radius) =>
        [.. Outlines.Star(9, radius, radius * 0.55f).Select((point, n) => point * (n % 6 == 2 ? 0.78f : 1))];

    /// <summary>Round lobes, with notches between them as deep as a share of the radius.</summary>
    static Vector2[] Lobed(int lobes, float radius, float notch) =>
        [.. Outlines.Arc(Vector2.Zero, radius, 0, 360, lobes * 5)[..^1]
            .Select((point, n) => point * (1 - notch + notch * Scalar.Sin(n % 5 * 36)))];

    /// <summary>Circles of given opacity, blended from one to the next.</summary>
    static void Halo(Pen pen, int sides, params (float Radius, float Alpha)[] stops) =>
        pen.Shaded((point, color) => color with { A = stops.MinBy(stop => MathF.Abs(stop.Radius - point.Length())).Alpha })
            .Sheet([.. stops.Select(stop => Arc(stop.Radius, 0, 360, sides))]);
}
