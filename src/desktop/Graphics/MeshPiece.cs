using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>A run of a mesh's corners, and the space that they take.</summary>
readonly record struct MeshPiece(int First, int Count, Bounds Bounds)
{
    const float Length = 10;
    const int FewTriangles = 500;

    /// <summary>Whether a camera sees so little of a mesh at a time that cutting it pays.</summary>
    public static bool IsLong(Mesh mesh) => mesh.Bounds.Size.Z > 2 * Length && mesh.TriangleCount > FewTriangles;

    /// <summary>Sorts a mesh's triangles into short lengths, left and right apart.</summary>
    public static (ushort[] Indices, MeshPiece[] Pieces) Cut(Mesh mesh)
    {
        var places = new Dictionary<int, List<ushort>>();
        var vertices = mesh.Vertices;
        for (var at = 0; at < mesh.Indices.Length; at += 3)
        {
            var corners = mesh.Indices.Slice(at, 3);
            var middle = (vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position) / 3;
            var place = 2 * (int)MathF.Floor(middle.Z / Length) + (middle.X < 0 ? 0 : 1);
            (CollectionsMarshal.GetValueRefOrAddDefault(places, place, out _) ??= []).AddRange(corners);
        }

        var (indices, pieces) = (new List<ushort>(mesh.Indices.Length), new List<MeshPiece>());
        foreach (var corners in places.Values)
        {
            var bounds = Bounds.Empty;
            foreach (var corner in corners) bounds = bounds.Including(vertices[corner].Position);
            pieces.Add(new(indices.Count, corners.Count, bounds));
            indices.AddRange(corners);
        }
        return ([.. indices], [.. pieces]);
    }
}
