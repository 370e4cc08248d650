/*
 * Builds the larger models of the coast, from houses and hotel to wheel and bridge, for Coast to
 * place. House makes a building from two colours and a number of floors; the others are written
 * out in place. Buildings have their front at -z, where signs and awnings go, so a caller turns
 * them to bring it to the road. The bright colours come from Beach, and Festive gathers five of
 * them for the wheel and the flags.
 */
using static Kickstand.Content.Beach;

namespace Kickstand.Content;

/// <summary>The buildings and landmarks of the coast.</summary>
static class Seafront
{
    const int Glass = 0x4FA8E8, Tile = 0xF0744A;

    static readonly int[] Festive = [Coral, Sun, Azure, Pink, Mint];

    public static readonly Model[] Houses =
    [
        House(0xFFE08A, Azure, 2), House(0xFFB3B8, Mint, 3), House(0x9FE3F2, Coral, 2), House(Chalk, Sun, 3),
    ];

    public static readonly Model Hotel = new(pen =>
    {
        pen.Paint(0xFFA8B8).Glowing(0.5f).Walls(8, 13, 9);
        // Five floors of 2.6 make up the walls' 13. The last slab starts at 12.9 and so covers
        // their top edge.
        for (var floor = 0; floor < 5; floor++)
        {
            pen.At(0, 2.5f + floor * 2.6f, 0).Paint(Chalk).Glowing(0.5f).Block(8.9f, 0.45f, 9.9f);
            pen.At(0, 1.4f + floor * 2.6f, 0)
                .EachWall(8, 9, (wall, _) => wall.Row(3, 2.5f, (spot, _) => spot.Window(1.5f, 1.3f, Chalk, Glass)));
        }
        pen.At(0, 14.4f, -3.5f).Sign("HOTEL", 1.1f, Azure, Chalk);
    });

    public static readonly Model Lighthouse = new(pen =>
    {
        pen.At(0, -1, 0).Paint(0xD9D2D0).Cone(2.6f, 1.8f, 10, 2.4f);
        pen.Banded(5, 2, 1.25f, 10.5f, 12, Coral, Chalk);
        pen.At(0, 1.7f, -1.9f).Window(0.7f, 1.4f, Chalk, Glass);
        var top = pen.At(0, 10.5f, 0);
        top.Paint(Palette.Ink).Lathe(12, new(1.25f, -0.3f), new(1.95f, 0.1f), new(1.95f, 0.45f));
        top.Paint(0xFFF2A0).Glowing().Cone(1, 2, 8, 1);
        top.Around(6, bar => bar.At(0, 0, 1).Paint(Palette.Ink).Block(0.12f, 2, 0.12f));
        top.At(0, 2, 0).Paint(Coral).Lathe(10, new(1.5f, 0), new(0.9f, 0.8f), new(0.15f, 1.2f), new(0, 2));
    });

    /// <summary>Runs out to sea along -x.</summary>
    public static readonly Model Jetty = new(pen =>
    {
        // Twelve planks of 1.5 centred on -9 reach from 0, where the pen stands, to -18.
        pen.At(-9, 0.15f, 0).Row(12, 1.5f, (plank, n) => plank.Paint(n % 2 == 0 ? Timber : 0xDBA468).Box(1.5f, 0.3f, 5));
        // The piles run from -1 to 1.1, so they also stand 0.8 above the deck as posts along both
        // edges.
        pen.At(-9, -1, 0)
            .Around(2, side => side.At(0, 0, 2.5f).Row(7, 2.8f, (pile, _) => pile.Paint(Chalk).Block(0.3f, 2.1f, 0.3f)));
        pen.At(-16, 0.3f, 0).Paint(Chalk).Cone(1.5f, 2, 8, 1.5f);
        pen.At(-16, 2.3f, 0).Gores(8, [Coral, Chalk], new(0, 0), new(2.1f, 0), new(0, 1.7f));
    });

    public static readonly Model BigWheel = new(pen =>
    {
        const float Hub = 7.6f, Radius = 5.8f;
        const int Cars = 10;
        pen.Around(2, side => side.Mirror(leg => leg.Paint(Azure).Beam(new(2.8f, 0, 1), new(0, Hub, 0.5f), 0.36f)));
        var hub = pen.At(0, Hub, 0);
        hub.Turned(90, 0, 0).Paint(Chalk).Glowing(0.4f).Torus(Radius, 0.18f, 20, 4);
        hub.Turned(90, 0, 0).Paint(Coral).Torus(Radius * 0.6f, 0.13f, 20, 3);
        hub.Turned(90, 0, 0).Paint(Sun).Cylinder(0.8f, 1.5f, 10);
        for (var n = 0; n < Cars; n++)
        {
            // The pen moves to the rim without turning, so each car hangs upright. The rim comes
            // down to 7.6 - 5.8 = 1.8 and a car hangs 1.2 below it, which leaves at least 0.6
            // above the ground.
            var rim = Radius * new Vector3(Scalar.Cos(360f * n / Cars), Scalar.Sin(360f * n / Cars), 0);
            hub.Paint(Chalk).Glowing(0.4f).Beam(default, rim, 0.13f);
            // With ten cars and five colours, cars facing each other across the hub, n and n + 5,
            // match.
            hub.At(rim).Paint(Festive[n % Festive.Length]).Glowing(0.3f)
                .Lathe(6, new(0.5f, -1.2f), new(0.8f, -0.7f), new(0.75f, -0.3f), new(0, 0.2f));
        }
    });

    /// <summary>A suspension bridge as long as a segment, centred on the pen.</summary>
    public static readonly Model RedBridge = new(pen =>
    {
        const float Span = 6.6f, Top = 14, Reach = 19;
        var steel = pen.Paint(0xF4503F);
        foreach (var y in (float[])[9.6f, 12.8f]) steel.At(0, y, 0).Box(2 * Span, 0.9f, 0.7f, 0.12f);
        steel.Mirror(side =>
        {
            side.Beam(new(Span, 9.6f, 0), new(0, 12.8f, 0), 0.35f);
            side.At(Span, Top / 2, 0).Box(1, Top, 1.2f, 0.15f);
            side.At(Span + 0.3f, -1, 0).Paint(0xE9E4DA).Block(2, 2, 2.6f);
            // The second pen flips z, so one cable recipe serves both sides of the tower.
            foreach (var half in (Pen[])[side, side.Scaled(1, 1, -1)])
            {
                // The cable drops from 13.6 at the tower to 0.4 at z = 19. At n = 3 it is 8.1 out
                // and already down to about 5.2, since the power of 1.8 makes it steep at first
                // and flat at the end.
                Vector3[] cable = [.. Enumerable.Range(0, 8)
                    .Select(n => new Vector3(Span - 0.4f, 0.4f + (Top - 0.8f) * MathF.Pow(1 - n / 7f, 1.8f), Reach * n / 7))];
                half.Tube(0.16f, 4, cable);
                // Skips the first point, which is at the tower, and the last, where the cable is
                // lowest; six hangers remain on each half.
                foreach (var hanger in cable[1..^1]) half.Paint(Chalk).Beam(hanger, hanger with { Y = -0.6f }, 0.08f);
            }
        });
    });

    /// <summary>Bunting across the road.</summary>
    public static readonly Model Flags = new(pen =>
    {
        // Poles 6.2 out on both sides match the bunting's width of 12.4, so the two numbers change
        // together.
        pen.Mirror(side => side.At(6.2f, -0.3f, 0).Paint(Chalk).Block(0.16f, 9.2f, 0.16f));
        pen.At(0, 8.8f, 0).Bunting(12.4f, Festive);
    });

    static Model House(int wall, int awning, int floors) => new(pen =>
    {
        const float Width = 5.6f, Depth = 4.6f, Storey = 2.4f;
        pen.Paint(wall).Glowing(0.45f).Walls(Width, floors * Storey, Depth);
        pen.At(0, floors * Storey, 0).Paint(wall).Glowing(0.45f).Gable(Width, 1.7f, Depth);
        pen.At(0, floors * Storey, 0).Paint(Tile).Roof(Width, 1.7f, Depth, 0.28f);
        for (var floor = 0; floor < floors; floor++)
            pen.At(0, 1.3f + floor * Storey, 0).EachWall(Width, Depth, (side, width) =>
                side.Row(2, width / 2.2f, (spot, _) => spot.Window(0.95f, 1.2f, 0xFFFFFF, Glass)));
        // Seven stripes of 0.72 come to 5.04, within the front's 5.6, and the odd count ends both
        // sides in the awning's colour.
        pen.At(0, 2.25f, -Depth / 2 - 0.5f).Turned(-24, 0, 0)
            .Row(7, 0.72f, (stripe, n) => stripe.Paint(n % 2 == 0 ? awning : Chalk).Box(0.72f, 0.1f, 1.3f));
    });
}
