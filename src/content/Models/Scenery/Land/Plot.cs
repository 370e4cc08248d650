namespace Kickstand.Content;

/// <summary>The land of one segment while scenery is put on it. It keeps things apart, and within the segment's length.</summary>
sealed class Plot(Pen pen, Func<float, float, float> heightAt, float waterLevel, int seed)
{
    const int Length = Landscape.SegmentLength, Attempts = 8;

    readonly List<(Vector2 Center, float Radius)> mTaken = [];

    /// <summary>At the segment's origin, on the road.</summary>
    public Pen Pen => pen;

    public Random Random { get; } = new(seed);

    /// <summary>Claims a round patch, and gives a pen that stands on it.</summary>
    public Pen Site(float x, float z, float radius)
    {
        mTaken.Add((new(x, z), radius));
        return pen.At(x, Math.Max(heightAt(x, z), waterLevel), z);
    }

    /// <summary>
    /// For the segment behind the start: keeps open sky where the home page's camera looks, behind its heading.
    /// </summary>
    public void KeepHomeViewOpen()
    {
        for (var step = 0; step < 5; step++) Site(-8 - 5.5f * step, 31 - 6.2f * step, 3.2f + step);
    }

    /// <summary>Stands a model on the land. Models face -z, at the oncoming riders; a heading of 90 turns them to -x.</summary>
    public void Put(Model model, float x, float z, float heading = 0, float scale = 1)
    {
        var turn = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(heading * Scalar.ToRadians);
        var bounds = model.Mesh.Bounds.Transformed(turn);
        z = Scalar.Clamp(z, -bounds.Min.Z, Length - bounds.Max.Z);
        Site(x, z, Footprint(model) * scale).Turned(0, heading, 0).Scaled(scale).Stamp(model);
    }

    /// <summary>
    /// Strews a model over free, dry land between two distances from the centre line; negative ones are on the left.
    /// </summary>
    /// <remarks>Each copy is scaled by between <paramref name="least"/> and <paramref name="most"/>.</remarks>
    public void Scatter(Model model, int count, float fromX, float toX, float least = 0.8f, float most = 1.25f, bool turns = true)
    {
        for (var attempt = count * Attempts; attempt > 0 && count > 0; attempt--)
        {
            var (x, scale) = (Random.Between(fromX, toX), Random.Between(least, most));
            var margin = model.Mesh.Bounds.Size.Z * scale / 2;
            var z = Random.Between(margin, Length - margin);
            if (!IsFree(x, z, Footprint(model) * scale)) continue;

            Put(model, x, z, turns ? Random.Between(0, 360) : 0, scale);
            count--;
        }
    }

    public void ScatterBothSides(Model model, int count, float fromX, float toX,
        float least = 0.8f, float most = 1.25f, bool turns = true)
    {
        Scatter(model, count, fromX, toX, least, most, turns);
        Scatter(model, count, -fromX, -toX, least, most, turns);
    }

    /// <summary>Repeats a piece of road furniture, modelled for the right-hand side, evenly along both sides.</summary>
    public void Line(Model model, float spacing)
    {
        for (var z = spacing / 2; z < Length; z += spacing) pen.At(0, 0, z).Mirror(side => side.Stamp(model));
    }

    public bool IsFree(float x, float z, float radius) => heightAt(x, z) > waterLevel + 0.1f
        && mTaken.TrueForAll(taken => Vector2.Distance(taken.Center, new(x, z)) > taken.Radius + radius);

    /// <summary>The reach of what is near the ground; crowns and roofs may overlap.</summary>
    static float Footprint(Model model)
    {
        var reach = 0f;
        foreach (var vertex in model.Mesh.Vertices)
            if (vertex.Position.Y < 1.5f) reach = Math.Max(reach, float.Hypot(vertex.Position.X, vertex.Position.Z));
        return reach * 0.8f;
    }
}
