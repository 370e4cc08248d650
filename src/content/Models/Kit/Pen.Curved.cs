namespace Kickstand.Content;

/// <summary>One cross-section of a <see cref="Pen.Hull"/>: its place along z, the height of its middle, and its size.</summary>
public readonly record struct Rib(float Z, float Y, float Width, float Height);

/// <summary>Shapes for bodywork and faces.</summary>
public readonly partial record struct Pen
{
    /// <summary>A smooth, plump body along z, such as a tank or a fish.</summary>
    public void Hull(int sides, params Rib[] ribs)
    {
        static float Plump(float unit) => MathF.CopySign(MathF.Pow(MathF.Abs(unit), 0.8f), unit);

        var circle = Outlines.Ring(Vector2.UnitX, Afford(sides));
        Smooth(70).Loft([.. ribs.Select(rib =>
            circle.Select(point => new Vector3(Plump(point.X) * rib.Width / 2, rib.Y + Plump(point.Z) * rib.Height / 2, rib.Z))
                .ToArray())]);
    }

    /// <summary>A piece of a ball's skin, between angles down from its top and angles round from +z toward +x.</summary>
    public void Shell(float radius, (float From, float To) down, (float From, float To) round, float step = 20)
    {
        var stride = IsFine ? step : 2 * step;
        IEnumerable<float> Through((float From, float To) range)
        {
            var steps = (int)MathF.Ceiling((range.To - range.From) / stride);
            return Enumerable.Range(0, steps + 1).Select(n => range.From + (range.To - range.From) * n / steps);
        }

        Smooth().Sheet([.. Through(down).Select(tilt =>
            Through(round).Select(turn => Quaternion.Euler(tilt, turn, 0) * Vector3.Up * radius).ToArray())]);
    }

    /// <summary>Moves onto the skin of a ball, with +z looking out of it.</summary>
    public Pen OnBall(float radius, float up, float round) => Turned(-up, round, 0).At(0, 0, radius);

    /// <summary>A flat outline that is seen from +z.</summary>
    public void Badge(params Vector2[] outline)
    {
        var winding = outline.Select((point, n) => Vector2.Cross(point, outline[(n + 1) % outline.Length])).Sum();
        Face((winding > 0 ? outline : [.. Enumerable.Reverse(outline)]).AtDepth(0));
    }

    /// <summary>A flat disc that is seen from +z.</summary>
    public void Dot(float radius, int sides = Sides) => Badge(Outlines.Arc(Vector2.Zero, radius, 0, 360, Afford(sides))[..^1]);
}
