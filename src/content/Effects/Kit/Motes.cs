namespace Kickstand.Content;

/// <summary>The shapes of particles, about one unit across. Flat ones face -z and take their colour from the emitter.</summary>
static class Motes
{
    const int Round = 16;

    public static Mesh Glow => field ??= Flat(pen => Halo(pen, (0, 1), (0.2f, 0.55f), (0.5f, 0)));
    public static Mesh Disc => field ??= Flat(pen => Halo(pen, (0, 1), (0.46f, 1), (0.5f, 0)));
    public static Mesh Ring => field ??= Flat(pen => Halo(pen, (0.3f, 0), (0.46f, 1), (0.5f, 0)));

    /// <summary>Clear in the middle and bright at the rim, as a bubble looks from any side.</summary>
    public static Mesh Bubble => field ??= Flat(pen => Halo(pen, (0, 0.06f), (0.36f, 0.14f), (0.46f, 0.5f), (0.485f, 1), (0.5f, 0)));

    public static Mesh Star => field ??= Flat(pen => Fill(pen, Outlines.Star(5, 0.5f, 0.24f)));
    public static Mesh Twinkle => field ??= Flat(pen => Fill(pen, Outlines.Star(4, 0.5f, 0.1f)));
    public static Mesh Bang => field ??= Flat(pen => Fill(pen, Jagged(0.5f)));

    /// <summary>A comic-strip impact, in colours of its own.</summary>
    public static Mesh Pow => field ??= Flat(pen =>
    {
        Fill(pen.Paint(0xFF5A2E), Jagged(0.5f));
        Fill(pen.Paint(Palette.Coin), Jagged(0.41f));
        Fill(pen.Turned(0, 0, 20), Jagged(0.24f));
    });

    /// <summary>Pointed at both ends along y.</summary>
    public static Mesh Streak => field ??= Flat(pen => Fill(pen, [new(0, 0.5f), new(0.5f, 0.25f), new(0, -0.5f), new(-0.5f, 0.25f)]));

    public static Mesh Paper => field ??= Flat(pen => Fill(pen, Outlines.Chamfered(1, 0.55f, 0, hasEightPoints: false)));

    public static Mesh Arrow => field ??= Flat(pen => Fill(pen,
        [new(0, 0.5f), new(0.4f, 0), new(0.16f, 0), new(0.16f, -0.5f), new(-0.16f, -0.5f), new(-0.16f, 0), new(-0.4f, 0)]));

    /// <summary>A sunburst whose rays fade outward.</summary>
    public static Mesh Rays => field ??= Flat(pen =>
    {
        var ray = pen.Shaded((point, color) => color with { A = 1 - point.Length() * 2 });
        for (var angle = 0; angle < 360; angle += 36) Fill(ray.Turned(0, 0, angle), [default, new(-0.09f, 0.49f), new(0.09f, 0.49f)]);
    });

    /// <summary>The arc of a swing: level, round the +x side from behind to ahead, brightest at its leading outer edge.</summary>
    public static Mesh Crescent => field ??= Flat(pen =>
    {
        Vector3[] Across(int n) => [.. new[] { 1 - 0.45f * Scalar.Sin(n * n * 1.8f), 1 }.Select(radius => Quaternion.Euler(0, 160 - n * 14, 0) * Vector3.Forward * radius)];
        pen.Shaded((point, color) => color with { A = Scalar.InverseLerp(0.5f, 1, point.Length()) * Scalar.InverseLerp(-1, 0.3f, point.Z) })
            .Sheet([.. Enumerable.Range(0, 11).Select(Across)]);
    });

    /// <summary>A solid cloud that takes the light.</summary>
    public static Mesh Puff => field ??= new Model(pen => pen.Smooth().Glowing(0.35f).Ball(0.5f, 6)).Mesh;

    public static Mesh Ember => field ??= new Model(pen => pen.Smooth().Glowing(0.85f).Ball(0.5f, 7)).Mesh;
    public static Mesh Chip => field ??= new Model(pen => pen.Faceted().Glowing(0.3f).Scaled(1, 0.6f, 0.8f).Cone(0.6f, 1, 3)).Mesh;

    public static Mesh Jewel => field ??=
        new Model(pen => pen.Faceted().Glowing(0.5f).Glossy().Lathe(5, new(0, -0.5f), new(0.5f, 0.15f), new(0.3f, 0.4f))).Mesh;

    static Mesh Flat(Action<Pen> draw) => new Model(draw).Mesh;

    static void Fill(Pen pen, Vector2[] outline) => pen.Face(outline.AtDepth(0));

    static Vector2[] Jagged(float radius) => [.. Outlines.Star(9, radius, radius * 0.55f).Select((point, n) => point * (n % 6 == 2 ? 0.78f : 1))];

    /// <summary>Circles of given opacity, blended from one to the next.</summary>
    static void Halo(Pen pen, params (float Radius, float Alpha)[] stops) =>
        pen.Shaded((point, color) => color with { A = stops.MinBy(stop => MathF.Abs(stop.Radius - point.Length())).Alpha })
            .Sheet([.. stops.Select(stop => Outlines.Arc(Vector2.Zero, stop.Radius, 0, 360, stops.Length > 3 ? 2 * Round : Round).AtDepth(0))]);
}
