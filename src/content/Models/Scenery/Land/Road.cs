/*
 * Builds one segment's road from rows of strips that run along z. Draw mirrors each row about the
 * centre line: DrawLanes covers the flat part out to HalfWidth and DrawKerb goes on to KerbEdge,
 * both through Strip. RoadWear comes last and takes its numbers from the same generator, so an
 * extra draw in the loop changes the wear as well.
 */
namespace Kickstand.Content;

/// <summary>
/// Four lanes between striped kerbs. The marks are strips of the surface itself, so they can't flicker against it.
/// </summary>
/// <param name="Word">Painted in a lane here and there.</param>
sealed record Road(int Asphalt, int CenterLine, int Kerb, int KerbStripe, string Word)
{
    /// <summary>
    /// Terrain caps the land inside KerbEdge at 0.1, so KerbHeight has to stay above that to cover
    /// it.
    /// </summary>
    public const float HalfWidth = 5, Lane = HalfWidth / 2, KerbEdge = 5.9f, KerbHeight = 0.14f;

    const float Mark = 0.06f;
    static readonly Color Paint = Color.Hex(0xF6F4EE);

    public int Verge { get; init; } = 0xE9E4DA;

    /// <summary>Paints lamplight onto the surface.</summary>
    public Func<Vector3, Color, Color>? Lighting { get; init; }

    public void Draw(Pen pen, Random random)
    {
        for (var row = 0; row * Landscape.Step < Landscape.SegmentLength; row++)
        {
            var (near, isEven) = (row * Landscape.Step, row % 2 == 0);
            pen.Mirror(side =>
            {
                DrawLanes(side, near, isEven, Color.Hex(Asphalt).Darker(random.Between(0, 0.03f)));
                DrawKerb(side.Shaded(Lighting), near, isEven);
            });
        }
        new RoadWear(pen.Shaded(Lighting), Color.Hex(Asphalt), random).Draw(Word);
    }

    void DrawLanes(Pen side, float near, bool hasDash, Color asphalt)
    {
        // Each strip starts where the last one ended, so the edges must ascend. The centre line
        // runs from 0.06 to 0.15, which mirroring makes a double line with a gap of 0.12. The lane
        // mark, from 2.44 to 2.56, turns to asphalt in odd rows.
        var (road, marks) = (side.Paint(asphalt).Shaded(Lighting), side.Paint(Paint).Glowing(0.15f));
        (float Edge, Pen Pen)[] strips =
        [
            (Mark, road), (2.5f * Mark, marks.Paint(CenterLine)), (Lane - Mark, road),
            (Lane + Mark, hasDash ? marks : road), (HalfWidth - 0.34f, road),
            (HalfWidth - 0.2f, marks), (HalfWidth, road),
        ];
        var from = 0f;
        foreach (var (edge, pen) in strips)
        {
            Strip(pen, near, new(from, 0), new(edge, 0));
            from = edge;
        }
    }

    void DrawKerb(Pen side, float near, bool isStripe)
    {
        var kerb = side.Paint(isStripe ? KerbStripe : Kerb);
        Strip(kerb, near, new(HalfWidth, 0), new(HalfWidth + 0.12f, KerbHeight));
        Strip(kerb, near, new(HalfWidth + 0.12f, KerbHeight), new(HalfWidth + 0.42f, KerbHeight));
        Strip(side.Paint(Verge), near, new(HalfWidth + 0.42f, KerbHeight), new(KerbEdge, KerbHeight));
    }

    /// <summary>
    /// The points are pairs of x and height. Inner has to be the one nearer the centre line, or the
    /// corners run the other way round and the face looks down.
    /// </summary>
    static void Strip(Pen pen, float near, Vector2 inner, Vector2 outer) =>
        pen.Facet(new(inner, near), new(inner, near + Landscape.Step), new(outer, near + Landscape.Step), new(outer, near));
}
