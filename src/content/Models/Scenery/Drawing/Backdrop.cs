namespace Kickstand.Content;

/// <summary>Paints a sky from back to front. Points are (bearing, elevation) in degrees; bearing 0 is down the road.</summary>
sealed class Backdrop(Pen pen, Color fog)
{
    /// <summary>The bent road crests well below the horizon, so the skyline reaches down to here, where it is all fog.</summary>
    const float Foot = -11;

    const float Radius = 50;

    public Random Random { get; } = new(7);

    public static Mesh Paint(int fog, Action<Backdrop> paint) => new Model(pen => paint(new(pen, Color.Hex(fog)))).Mesh;

    /// <summary>A convex shape, clockwise.</summary>
    public void Shape(Color color, params Vector2[] outline) => Fill(pen.Paint(color), outline);

    /// <summary>A convex shape that sinks into the fog below an elevation.</summary>
    public void Misty(Color color, float clearAbove, params Vector2[] outline) => Fill(
        pen.Paint(color)
            .Shaded((point, own) => Color.Lerp(fog, own, Scalar.InverseLerp(Foot, clearAbove, Elevation(point)))), outline);

    public void Disc(Color color, Vector2 center, float radius, int sides = 28) =>
        Shape(color, [.. Outlines.Arc(center, radius, 360, 0, sides).Skip(1)]);

    /// <summary>A disc in a halo that fades out.</summary>
    public void Orb(int color, int halo, Vector2 center, float radius)
    {
        var (middle, rim) = (Place(center), Outlines.Arc(center, radius * 3.6f, 360, 0, 24));
        var glow = pen.Paint(halo).Shaded((point, own) => own with { A = Vector3.Distance(point, middle) < 0.01f ? 0.85f : 0 });
        foreach (var (from, to) in rim.Zip(rim.Skip(1))) Fill(glow, center, from, to);
        Disc(Color.Hex(color, 0.3f), center, radius * 1.25f, 36);
        Disc(Color.Hex(color), center, radius, 36);
    }

    /// <summary>Flat-bottomed heaps all round, between two elevations.</summary>
    public void Clouds(int color, int underside, int count, float low, float high, float flatness = 1)
    {
        (float X, float Size)[] puffs = [(-1.5f, 0.6f), (-0.65f, 1), (0.35f, 1.3f), (1.4f, 0.75f)];
        for (var n = 0; n < count; n++)
        {
            var foot = new Vector2(360f * n / count - 11, Scalar.Lerp(low, high, n * 0.618f % 1));
            var (size, facing) = (Random.Between(1.2f, 2), Random.OneOf(-1, 1));
            var vapour = pen.Paint(color).Shaded((point, own) =>
                Color.Lerp(Color.Hex(underside), own, (Elevation(point) - foot.Y) * flatness / size));
            foreach (var (x, radius) in puffs)
                Fill(vapour, [.. Outlines.Arc(new(x * facing, 0), radius, 180, 0, 9)
                    .Select(point => foot + size * point * new Vector2(MathF.Sqrt(flatness), 1 / flatness))]);
        }
    }

    public void Stars(int count)
    {
        for (var n = 0; n < count; n++)
            Disc(Color.White with { A = Random.Between(0.4f, 1) },
                new(Random.Between(0, 360), Random.Between(3, 32)), Random.Between(0.06f, 0.15f), 4);
    }

    /// <summary>An unbroken skyline, given as an elevation for each bearing.</summary>
    public void Ridge(int color, float clearAbove, float step, Func<float, float> topAt)
    {
        for (var bearing = 0f; bearing < 360; bearing += step)
            Block(Color.Hex(color), clearAbove, new(bearing, topAt(bearing)), new(bearing + step, topAt(bearing + step)));
    }

    /// <summary>Fills everything below a line from left to right.</summary>
    public void Block(Color color, float clearAbove, Vector2 left, Vector2 right)
    {
        var (leftWaist, rightWaist) =
            (left with { Y = Math.Min(left.Y, clearAbove) }, right with { Y = Math.Min(right.Y, clearAbove) });
        if (Math.Max(left.Y, right.Y) > clearAbove) Misty(color, clearAbove, left, right, rightWaist, leftWaist);
        Misty(color, clearAbove, leftWaist, rightWaist, right with { Y = Foot }, left with { Y = Foot });
    }

    /// <summary>Calls for something at uneven bearings all round.</summary>
    public void AllRound(int count, float firstBearing, Action<float> paint)
    {
        for (var n = 0; n < count; n++) paint(firstBearing + 360f * (n + (n == 0 ? 0 : Random.Between(-0.25f, 0.25f))) / count);
    }

    static void Fill(Pen pen, params Vector2[] outline) => pen.Facet([.. outline.Select(Place)]);

    static Vector3 Place(Vector2 point) => Quaternion.Euler(-point.Y, point.X, 0) * new Vector3(0, 0, Radius);

    static float Elevation(Vector3 point) => MathF.Asin(point.Y / Radius) * Scalar.ToDegrees;
}
