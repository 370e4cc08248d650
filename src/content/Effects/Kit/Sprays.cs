namespace Kickstand.Content;

/// <summary>The layers that effects are mixed from. Each is a starting point, to be adjusted with <c>with</c>.</summary>
static class Sprays
{
    /// <summary>From the run's camera. A flash on someone who is falling behind looks no bigger than one on the player.</summary>
    const float RiderDistance = 8;

    public static readonly Material Sheer = Material.Translucent with { IsTwoSided = true };

    /// <summary>For smoke and dust, which must not cover the fire that they belong to.</summary>
    public static readonly Material Behind = Sheer with { Queue = Sheer.Queue - 1 };

    /// <summary>For a flash, which must cover that fire.</summary>
    public static readonly Material InFront = Sheer with { Queue = Sheer.Queue + 1 };

    public static readonly Vector3 Gravity = new(0, -14, 0);
    public static readonly Color[] FadeOut = [Color.White, Color.White, Color.White with { A = 0 }];
    public static readonly Color[] FadeInOut = [Color.White with { A = 0 }, .. FadeOut];

    public static Color[] Colors(params int[] rgb) => [.. rgb.Select(color => Color.Hex(color))];

    /// <summary>One shape that snaps open and is gone.</summary>
    public static EmitterStyle Flash(Mesh shape, float size, float seconds, int rgb = 0xFFFFFF) => new()
    {
        Shape = shape, Material = Sheer, Burst = 1, Size = size, Lifetime = seconds, Angle = (0, 360), Colors = Colors(rgb),
        SizeOverLife = [0.6f, 1, 1.05f, 0.9f, 0], Prominence = size / 2, ClosestLook = RiderDistance,
    };

    public static EmitterStyle Shockwave(float size, float seconds, int rgb) =>
        Flash(Motes.Ring, size, seconds, rgb) with { SizeOverLife = [0.15f, 0.65f, 0.88f, 1], ColorOverLife = FadeOut };

    /// <summary>One shape that stays for as long as the effect does.</summary>
    public static EmitterStyle Steady(Mesh shape, float size, Color color) =>
        new() { Shape = shape, Material = Sheer, Burst = 1, Size = size, Lifetime = float.MaxValue, Colors = [color] };

    /// <summary>One shape that each next one replaces, so that it flickers and its outlines never pile up.</summary>
    public static EmitterStyle Flicker(Mesh shape, float size, float swell) => new()
    {
        Shape = shape, Material = Sheer, Burst = 1, Rate = 10, Lifetime = 0.102f, Size = size,
        SizeOverLife = [1, 1 + swell, 1 - swell / 2, 1 + swell / 2, 1],
    };

    /// <summary>Flat shapes flung out from a point, spinning and shrinking.</summary>
    public static EmitterStyle Fling(Mesh shape, int count, float size, float speed, params int[] rgb) => new()
    {
        Shape = shape, Material = Sheer, Burst = count, Size = (size * 0.7f, size), Speed = (speed * 0.6f, speed),
        Colors = Colors(rgb), Lifetime = (0.35f, 0.55f), Drag = 4, Angle = (0, 360), Spin = (-400, 400),
        SizeOverLife = [0.7f, 1, 0.8f, 0],
    };

    public static EmitterStyle Sparks(int count, float speed, params int[] rgb) =>
        Fling(Motes.Streak, count, 0.09f, speed, rgb) with
        {
            Facing = ParticleFacing.Flight,
            Stretch = 7,
            Lifetime = (0.18f, 0.35f),
        };

    /// <summary>Solid bits that fly up and fall.</summary>
    public static EmitterStyle Debris(Mesh shape, int count, float size, float speed, params int[] rgb) =>
        Fling(shape, count, size, speed, rgb) with
        {
            Material = Material.Solid,
            Facing = ParticleFacing.Tumble,
            Spread = (0, 70),
            Acceleration = Gravity,
            Drag = 0.5f,
            Lifetime = (0.6f, 1),
            SizeOverLife = [1, 1, 1, 0],
        };

    /// <summary>Drops that are thrown in arcs.</summary>
    public static EmitterStyle Spatter(int count, float size, float speed, params int[] rgb) =>
        Debris(Motes.Drop, count, size, speed, rgb) with
        {
            Material = Sheer,
            Facing = ParticleFacing.Flight,
            Stretch = 1.5f,
            Lifetime = (0.35f, 0.55f),
        };

    /// <summary>Clouds that swell and dwindle. They stay about upright, since their light is painted on.</summary>
    public static EmitterStyle Clouds(float size, float seconds, params int[] rgb) => new()
    {
        Shape = Motes.Puff, Material = Sheer, Colors = Colors(rgb), Angle = (-36, 36), Spin = (-60, 60),
        Size = (size * 0.6f, size), Lifetime = (seconds * 0.7f, seconds), SizeOverLife = [0.4f, 1, 0.95f, 0.7f, 0],
    };
}
