/*
 * Measures the volume of solids drawn with a Pen to prove their surfaces sound. Each entry of
 * Solids pairs a drawing with its expected volume, and its key becomes a case of the test.
 */
using Kickstand.Content;

namespace Kickstand.Tests;

public class MeshKitTests
{
    /// <summary>
    /// Volumes come from geometry: the torus is 2 * pi² * 2 * 0.5² = 9.87, and the extrusion is a 2
    /// by 2 square less a 1 by 1 corner, so 3.
    /// </summary>
    static readonly Dictionary<string, (Action<Pen> Draw, float Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box(1, 2, 3), 6),
        ["mirrored bevelled box"] = (pen => pen.At(5, 0, 0).Mirror(side => side.At(2, 0, 0).Box(1, 1, 1, 0.02f)), 2),
        ["ball"] = (pen => pen.Ball(1, 48), 4.19f),
        ["torus"] = (pen => pen.Torus(2, 0.5f, 48, 32), 9.87f),
        ["tube"] = (pen => pen.Tube(1, 48, new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)), 6.28f),
        ["concave extrusion"] =
            (pen => pen.Extrude(1, 0.01f, new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)), 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume is right only when the surface is closed and every face looks outward.
    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var mesh = new Model(Solids[name].Draw).Mesh;
        // Shifted off the origin, because a missing face in a plane through it would add nothing
        // and go unnoticed.
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position + new Vector3(3, 4, 5));

        var volume = corners.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6;

        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }
}
