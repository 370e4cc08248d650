/*
 * Defines three kinds of piece, each a model with its mass, shadow width and collider, and
 * registers them singly or in groups. Add builds a group: one child node per place, with a
 * collider, a body, a shadow and a Skittle, under a root that carries MapElementObstacle. Skittle
 * throws a piece when a motorcycle hits it and needs the Body on the same node.
 */
namespace Kickstand.Content;

/// <summary>Light things to plough through, alone and in groups. They stay put until the map enters them.</summary>
static class Obstacles
{
    const float CrateSize = 0.95f, BarrelRadius = 0.45f, BarrelHeight = 1.15f, ConeHeight = 0.95f;

    /// <summary>
    /// Collider is a function because each node needs a collider of its own, while the model is
    /// shared.
    /// </summary>
    sealed record Piece(Model Model, float Mass, float Width, Func<Collider> Collider);

    static readonly Piece Cone = new(new(pen =>
    {
        var orange = pen.Paint(0xFF6A1F).Glowing(0.25f);
        orange.Paint(0xE04E12).At(0, 0.05f, 0).Box(0.74f, 0.1f, 0.74f, 0.035f);
        float[] heights = [0.1f, 0.34f, 0.5f, 0.62f, 0.76f, ConeHeight];
        static float RadiusAt(float y) => 0.33f - 0.28f * y;
        // Pairs each height with the next to make five bands, orange at even n and white at odd.
        // Neighbours take their radius from the same function, so they meet without a step.
        foreach (var (n, (from, to)) in heights.Zip(heights.Skip(1)).Index())
            (n % 2 == 0 ? orange : orange.Paint(Color.White)).At(0, from, 0).Cone(RadiusAt(from), to - from, 8, RadiusAt(to));
    }), 2, 0.8f, () => new ConvexCollider([.. Outlines.Ring(new(0.5f, 0), 4), new(0, ConeHeight, 0)]));

    static readonly Piece Barrel = new(new(pen =>
    {
        var drum = pen.Paint(0x2F8CFF).Glossy(0.6f).Rooted(0.5f);
        drum.Lathe(10, new(0.38f, 0), new(BarrelRadius, 0.36f), new(BarrelRadius, 0.8f), new(0.38f, BarrelHeight));
        drum.Paint(Color.White).At(0, 0.58f, 0).Cylinder(BarrelRadius + 0.012f, 0.26f);
        // The middle hoops end at 0.45 and start at 0.71, exactly where the white band begins and
        // ends.
        foreach (var (y, radius) in new[] { (0.04f, 0.42f), (0.41f, 0.48f), (0.75f, 0.48f), (1.12f, 0.42f) })
            drum.Paint(0x1B5FC9).At(0, y, 0).Cylinder(radius, 0.08f);
        pen.Paint(0x63B0FF).At(0, BarrelHeight + 0.015f, 0).Spot(0.34f, 10);
        pen.Paint(Palette.Coin).At(0.16f, BarrelHeight, 0.05f).Cone(0.08f, 0.07f, 6, 0.08f);
    }), 9, 1, () =>
        new ConvexCollider([.. Outlines.Ring(new(BarrelRadius, 0), 8), .. Outlines.Ring(new(BarrelRadius, BarrelHeight), 8)]));

    static readonly Piece Crate = new(new(pen =>
    {
        // The frame's centre line: with half a post's width it reaches 0.48, while the panels
        // inside stop at 0.425.
        const float edge = CrateSize / 2 - 0.07f;
        var middle = pen.At(0, CrateSize / 2, 0).Rooted(0.4f);
        middle.Paint(0xC9803A).Box(CrateSize - 0.1f, CrateSize - 0.1f, CrateSize - 0.1f);
        var slat = middle.Paint(0xF5C277);
        // Each quarter turn draws one post, two rails and a brace, so four turns close the frame.
        // The rails are 0.68 long for a gap of 0.66, so their ends sink into the posts.
        slat.Around(4, side =>
        {
            side.At(edge, 0, edge).Box(0.15f, CrateSize, 0.15f);
            side.At(0, edge, edge).Box(0.68f, 0.135f, 0.135f);
            side.At(0, -edge, edge).Box(0.68f, 0.135f, 0.135f);
            side.Paint(0xE8AC5C).At(0, 0, edge).Turned(0, 0, 45).Box(1.02f, 0.14f, 0.11f);
        });
        slat.Paint(0xE8AC5C).At(0, edge, 0).Turned(0, 45, 0).Box(1.02f, 0.11f, 0.14f);
    }), 6, 1.25f, () => new BoxCollider(new(CrateSize), new(0, CrateSize / 2, 0)));

    public static void Register()
    {
        Add("cone", Cone, Vector3.Zero);
        Add("cones", Cone, new(-0.85f, 0, 0.7f), Vector3.Zero, new(0.85f, 0, 0.7f));
        Add("barrels", Barrel, new(-0.5f, 0, 0.85f), Vector3.Zero, new(0.5f, 0, 0.85f));
        // The lower crates stand 1.16 apart, which leaves them room for their turns, and the third
        // rests across both at the height of one crate.
        Add("crates", Crate, new(-0.58f, 0, 0), new(0.58f, 0, 0), new(0, CrateSize, 0));
    }

    static void Add(string name, Piece piece, params Vector3[] places) =>
        RoadElements.Add("Obstacle/" + name, GameWorldUtils.Layer_Obstacle, root =>
        {
            foreach (var (n, place) in places.Index())
            {
                // Pieces turn by -7, 2 and 11 degrees in order, so that a group doesn't look
                // stamped out.
                var node = root.AddChild("piece", place, new(0, n * 9 - 7, 0)).Show(piece.Model).Object;
                // As a trigger with a kinematic body, a piece at first neither blocks anything nor
                // falls.
                node.Add(piece.Collider()).IsTrigger = true;
                node.Add(new Body { Mass = piece.Mass, Drag = 0.4f, IsKinematic = true });
                node.Add(new GroundShadow(piece.Width, piece.Width));
                node.Add<Skittle>();
            }
            root.Object.Add<MapElementObstacle>();
        });
}
