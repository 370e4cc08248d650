/*
 * Turns the shapes that pens draw into one growing list of vertices and indices, which ToMesh
 * hands over at the end. Add smooths and shares vertices within a shape, AddFacet takes a short
 * cut for one flat convex face, and AddCopy appends a finished mesh with its own colours. All
 * three apply a placement and reverse the winding when it mirrors, so faces keep looking the right
 * way. Indices are 16 bits wide, and the checked casts throw once a vertex number passes 65535.
 */
namespace Kickstand.Content;

/// <summary>Collects what pens draw into one mesh, working out normals and sharing equal vertices.</summary>
sealed class MeshBuilder
{
    /// <summary>
    /// Corners are matched on a grid of 1/4096 unit, so rounding errors in their positions seldom
    /// keep neighbours apart.
    /// </summary>
    const float WeldsPerUnit = 4096;

    readonly List<Vertex> mVertices = [];
    readonly List<ushort> mIndices = [];

    readonly record struct Corner(Vector3 Local, Vector3 Position, Vector3 FaceNormal, float Angle, (int, int, int) Spot);

    public Mesh ToMesh() => new([.. mVertices], [.. mIndices]);

    public void Add(Pen pen, List<Triangle> shape)
    {
        var corners = CornersOf(shape, pen.Placement);
        var atSpot = corners.ToLookup(corner => corner.Spot);
        var crease = Scalar.Cos(pen.CreaseAngle);
        // This lives for one call, so separate shapes never share vertices or smooth into each
        // other.
        var shared = new Dictionary<(Vector3, Vector3), ushort>();
        foreach (var corner in corners)
        {
            var normal = Vector3.Zero;
            // Sums the faces that meet here within the crease angle, weighted by their angle at
            // this corner, so cutting a flat face into more triangles doesn't tilt the result.
            // With a crease of 60 degrees the limit is 0.5; a cube's sides give 0 and stay sharp.
            foreach (var other in atSpot[corner.Spot])
                if (Vector3.Dot(other.FaceNormal, corner.FaceNormal) >= crease) normal += other.FaceNormal * other.Angle;

            if (!shared.TryGetValue((corner.Position, normal), out var index))
                shared[(corner.Position, normal)] = index = AddVertex(pen, corner.Local, corner.Position, normal.Normalized);
            mIndices.Add(index);
        }
    }

    public void AddFacet(Pen pen, ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var n = 0; n < corners.Length; n++) placed[n] = Vector3.Transform(corners[n], pen.Placement);

        var span = Vector3.Zero;
        for (var n = 2; n < placed.Length; n++) span += new Triangle(placed[0], placed[n - 1], placed[n]).Span;
        // Fewer than three corners, or corners all in one line, add nothing; a zero span has no
        // direction to normalize.
        if (span == Vector3.Zero) return;

        var (first, isMirrored) = (mVertices.Count, pen.Placement.GetDeterminant() < 0);
        var normal = Vector3.Normalize(isMirrored ? -span : span);
        for (var n = 0; n < corners.Length; n++) AddVertex(pen, corners[n], placed[n], normal);
        // Fans out from corner 0, which is why the face must be convex: five corners give 0-1-2,
        // 0-2-3 and 0-3-4.
        for (var n = 2; n < corners.Length; n++)
            if (new Triangle(placed[0], placed[n - 1], placed[n]).HasArea)
                AddTriangle(first, first + n - 1, first + n, isMirrored);
    }

    public void AddCopy(Mesh mesh, Matrix4x4 placement)
    {
        var (first, isMirrored) = (mVertices.Count, placement.GetDeterminant() < 0);
        foreach (var vertex in mesh.Vertices)
            mVertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalized,
            });
        var indices = mesh.Indices;
        for (var n = 0; n < indices.Length; n += 3)
            AddTriangle(first + indices[n], first + indices[n + 1], first + indices[n + 2], isMirrored);
    }

    void AddTriangle(int a, int b, int c, bool isFlipped) =>
        mIndices.AddRange(checked((ushort)a), checked((ushort)(isFlipped ? c : b)), checked((ushort)(isFlipped ? b : c)));

    static List<Corner> CornersOf(List<Triangle> shape, Matrix4x4 placement)
    {
        var isMirrored = placement.GetDeterminant() < 0;
        Vector3 Place(Vector3 point) => Vector3.Transform(point, placement);

        var corners = new List<Corner>(shape.Count * 3);
        foreach (var triangle in shape)
        {
            // Flipping before placing cancels the mirror's reversal, so the normal computed from
            // the placed points needs no change of sign.
            var local = isMirrored ? triangle.Flipped : triangle;
            var (a, b, c) = (Place(local.A), Place(local.B), Place(local.C));
            var placed = new Triangle(a, b, c);
            if (!placed.HasArea) continue;

            var normal = Vector3.Normalize(placed.Span);
            corners.AddRange(
                CornerAt(local.A, a, b, c, normal), CornerAt(local.B, b, c, a, normal), CornerAt(local.C, c, a, b, normal));
        }
        return corners;
    }

    static Corner CornerAt(Vector3 local, Vector3 point, Vector3 next, Vector3 previous, Vector3 normal)
    {
        // The upper limit keeps rounding from pushing Acos out of its domain, and leaves even a
        // needle-thin corner a weight of about 0.014 radians.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot((next - point).Normalized, (previous - point).Normalized), -1, 0.9999f));
        var spot = Vector3.Round(point * WeldsPerUnit);
        return new(local, point, normal, angle, ((int)spot.X, (int)spot.Y, (int)spot.Z));
    }

    ushort AddVertex(Pen pen, Vector3 local, Vector3 position, Vector3 normal)
    {
        // The texture follows the shape's own coordinates wherever the pen stands, while shading
        // depends on the placed position.
        mVertices.Add(pen.Finish with
        {
            Position = position,
            Normal = normal,
            Uv = pen.Mapping?.Invoke(local) ?? default,
            Color = (pen.Shading?.Invoke(position, pen.Color) ?? pen.Color).Packed,
        });
        return checked((ushort)(mVertices.Count - 1));
    }
}
