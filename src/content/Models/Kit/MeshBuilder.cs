namespace Kickstand.Content;

/// <summary>Collects what pens draw into one mesh, working out normals and sharing equal vertices.</summary>
sealed class MeshBuilder
{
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
        var shared = new Dictionary<(Vector3, Vector3), ushort>();
        foreach (var corner in corners)
        {
            var normal = Vector3.Zero;
            foreach (var other in atSpot[corner.Spot])
                if (Vector3.Dot(other.FaceNormal, corner.FaceNormal) >= crease) normal += other.FaceNormal * other.Angle;

            if (!shared.TryGetValue((corner.Position, normal), out var index))
                shared[(corner.Position, normal)] = index = AddVertex(pen, corner, normal.Normalized);
            mIndices.Add(index);
        }
    }

    static List<Corner> CornersOf(List<Triangle> shape, Matrix4x4 placement)
    {
        var isMirrored = placement.GetDeterminant() < 0;
        var corners = new List<Corner>(shape.Count * 3);
        foreach (var triangle in shape)
        {
            var local = isMirrored ? triangle.Flipped : triangle;
            var (a, b, c) = (Vector3.Transform(local.A, placement), Vector3.Transform(local.B, placement), Vector3.Transform(local.C, placement));
            var placed = new Triangle(a, b, c);
            if (!placed.HasArea) continue;

            var normal = Vector3.Normalize(placed.Span);
            corners.AddRange(CornerAt(local.A, a, b, c, normal), CornerAt(local.B, b, c, a, normal), CornerAt(local.C, c, a, b, normal));
        }
        return corners;
    }

    static Corner CornerAt(Vector3 local, Vector3 point, Vector3 next, Vector3 previous, Vector3 normal)
    {
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot((next - point).Normalized, (previous - point).Normalized), -1, 0.9999f));
        var spot = Vector3.Round(point * WeldsPerUnit);
        return new(local, point, normal, angle, ((int)spot.X, (int)spot.Y, (int)spot.Z));
    }

    ushort AddVertex(Pen pen, Corner corner, Vector3 normal)
    {
        mVertices.Add(pen.Finish with
        {
            Position = corner.Position,
            Normal = normal,
            Uv = pen.Mapping?.Invoke(corner.Local) ?? default,
            Color = (pen.Shading?.Invoke(corner.Position, pen.Color) ?? pen.Color).Packed,
        });
        return checked((ushort)(mVertices.Count - 1));
    }
}
