namespace Kickstand.Content;

/// <summary>The shapes. Each is centred on the pen, and round ones stand along y, unless it says otherwise.</summary>
public readonly partial record struct Pen
{
    const int Sides = 10;

    public void Box(float width, float height, float depth, float bevel = 0)
    {
        Vector3[] Ring(float z, float inset) =>
            Outlines.Chamfered(width - 2 * inset, height - 2 * inset, bevel - inset, bevel > 0).AtDepth(z);

        if (!IsFine) bevel = 0;
        var end = depth / 2;
        var pen = CreaseAngle > 60 ? this : Faceted();
        if (bevel > 0) pen.Loft(Ring(-end, bevel), Ring(bevel - end, 0), Ring(end - bevel, 0), Ring(end, bevel));
        else pen.Loft(Ring(-end, 0), Ring(end, 0));
    }

    public void Ball(float radius, int sides = Sides) =>
        Lathe(sides, Outlines.Arc(Vector2.Zero, radius, -90, 90, Math.Max(3, Afford(sides) * 2 / 3)));

    /// <summary>The upper half of a ball, on the pen.</summary>
    public void Dome(float radius, int sides = Sides) =>
        Lathe(sides, Outlines.Arc(Vector2.Zero, radius, 0, 90, Math.Max(2, Afford(sides) / 3)));

    public void Cylinder(float radius, float height, int sides = Sides) =>
        Lathe(sides, new(radius, -height / 2), new(radius, height / 2));

    /// <summary>Stands on the pen.</summary>
    public void Cone(float radius, float height, int sides = Sides, float topRadius = 0) =>
        Lathe(sides, new(radius, 0), new(topRadius, height));

    public void Torus(float radius, float thickness, int sides = 14, int tubeSides = 6) =>
        Solid(Rings(Outlines.Arc(new(radius, 0), thickness, 0, 360, Afford(tubeSides)), Afford(sides)), isCapped: false);

    /// <summary>Spins a profile of (radius, height) points around y, and closes both ends.</summary>
    public void Lathe(int sides, params Vector2[] profile) => Loft(Rings(profile, Afford(sides)));

    /// <summary>Gives a side view, as (z, y) points, a width along x. The outline may be concave.</summary>
    public void Extrude(float width, float bevel, params Vector2[] outline)
    {
        var (end, inner) = (width / 2, outline.Inset(bevel));
        var pen = Turned(0, -90, 0);
        if (bevel > 0 && IsFine)
            pen.Loft(inner.AtDepth(-end), outline.AtDepth(bevel - end), outline.AtDepth(end - bevel), inner.AtDepth(end));
        else pen.Loft(outline.AtDepth(-end), outline.AtDepth(end));
    }

    /// <summary>A pipe through points.</summary>
    public void Tube(float radius, int sides, params Vector3[] path) => Tube(_ => radius, sides, path);

    /// <summary>A pipe whose radius depends on how far along its points it is, from 0 to 1.</summary>
    public void Tube(Func<float, float> radiusAt, int sides, params Vector3[] path)
    {
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Identity;
        for (var n = 0; n < path.Length; n++)
        {
            var heading = (path[n] - path[Math.Max(n - 1, 0)]).Normalized
                + (path[Math.Min(n + 1, path.Length - 1)] - path[n]).Normalized;
            turn = Quaternion.Between(turn * Vector3.Up, heading) * turn;
            var ring = Outlines.Ring(new(radiusAt(n / (path.Length - 1f)), 0), Afford(sides));
            rings[n] = [.. ring.Select(point => path[n] + turn * point)];
        }
        Smooth().Loft(rings);
    }

    /// <summary>A tapering rod with round ends.</summary>
    public void Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 7) =>
        Smooth().At(from).Turned(Quaternion.Between(Vector3.Up, to - from)).Lathe(sides,
            [.. Outlines.Arc(Vector2.Zero, fromRadius, -90, 0, IsFine ? 2 : 1),
                .. Outlines.Arc(new(0, Vector3.Distance(from, to)), toRadius, 0, 90, IsFine ? 2 : 1)]);

    /// <summary>Skins flat cross-sections that have the same number of points, and closes both ends.</summary>
    public void Loft(params Vector3[][] rings) => Solid(rings, isCapped: true);

    /// <summary>One flat face, seen from the side on which its corners run clockwise.</summary>
    public void Face(params Vector3[] corners) => mBuilder.Add(this, [.. Polygon.Triangulate(corners)]);

    /// <summary>A <see cref="Face"/> that is convex, which makes it far quicker to draw.</summary>
    public void Facet(params ReadOnlySpan<Vector3> corners) => mBuilder.AddFacet(this, corners);

    /// <summary>Copies a finished model, with its own colours: far quicker than drawing it again. Scale it evenly.</summary>
    public void Stamp(Model model) => mBuilder.AddCopy(model.Mesh, Placement);

    /// <summary>A sheet through rows of points. It faces up when the rows run along +x and follow each other along +z.</summary>
    public void Sheet(params Vector3[][] rows) => mBuilder.Add(this, [.. Bands(rows, isClosed: false)]);

    /// <summary>A level patch, cut into short lengths along z so that it follows the bend of the road.</summary>
    public void Patch(float width, float length, float step = 4)
    {
        var cuts = (int)MathF.Ceiling(length / step);
        Sheet([.. Enumerable.Range(0, cuts + 1).Select(n => length * n / cuts - length / 2)
            .Select(z => new Vector3[] { new(-width / 2, 0, z), new(width / 2, 0, z) })]);
    }

    static Vector3[][] Rings(Vector2[] profile, int sides) => [.. profile.Select(point => Outlines.Ring(point, sides))];

    int Afford(int sides) => IsFine || sides <= 4 ? sides : Math.Max(4, sides / 2 + 1);

    void Solid(Vector3[][] rings, bool isCapped)
    {
        var triangles = Bands(rings, isClosed: true).ToList();
        if (isCapped)
            triangles.AddRange([.. Polygon.Triangulate(rings[0]), .. Polygon.Triangulate([.. Enumerable.Reverse(rings[^1])])]);

        // Whichever way the rings were wound, a solid's faces look outward.
        var isInsideOut = triangles.Sum(triangle => Vector3.Dot(triangle.A, triangle.Span)) < 0;
        mBuilder.Add(this, isInsideOut ? [.. triangles.Select(triangle => triangle.Flipped)] : triangles);
    }

    static IEnumerable<Triangle> Bands(Vector3[][] rows, bool isClosed)
    {
        foreach (var (near, far) in rows.Zip(rows.Skip(1)))
            for (var n = 0; n < near.Length - (isClosed ? 0 : 1); n++)
            {
                var next = (n + 1) % near.Length;
                yield return new(near[n], far[n], far[next]);
                yield return new(near[n], far[next], near[next]);
            }
    }
}
