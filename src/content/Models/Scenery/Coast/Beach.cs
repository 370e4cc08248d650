/*
 * Holds the coast's palette, which Seafront borrows, and the plants, beach gear and boat that
 * Coast places. Ground is at y = 0, and several models reach below it so that uneven sand leaves
 * no gap under them. Models that come in several colours are arrays built from a list of colours,
 * and the caller picks one by index or goes through them all. Frond draws one palm leaf for Palm,
 * in whatever colour its pen already has.
 */
namespace Kickstand.Content;

/// <summary>The plants and small things of the coast.</summary>
static class Beach
{
    public const int Chalk = 0xFFFBF2, Coral = 0xFF5D5D, Timber = 0xC98F56;
    public const int Azure = 0x2E9BF0, Sun = 0xFFCE3A, Mint = 0x3FD9B0, Pink = 0xFF8FC0;

    public static readonly Model Railing = new(pen =>
    {
        pen.At(5.65f, 0, 0).Paint(Chalk).Glowing(0.3f).Post(0.18f, 0.95f);
        pen.At(5.6f, 0.72f, 0).Paint(Azure).Rail(0.16f, 0.2f, Landscape.Step);
    });

    public static readonly Model Palm = new(pen =>
    {
        // The trunk's curve, from 0.4 below the ground at 0 to (1.2, 6) at 1. It leans more the
        // higher it gets, and the growing turn of the pieces below follows that slope.
        Vector3 Spine(float along) => new(1.2f * along * along, 6.4f * along - 0.4f, 0);

        // Pieces start 1.28 apart in height but are 1.36 long, so they overlap. Each widens from
        // foot to top and the next starts narrow again, which rings the trunk.
        for (var n = 0; n < 5; n++)
            pen.At(Spine(n / 5f)).Turned(0, 0, -2 - 4.2f * n).Paint(n % 2 == 0 ? 0xDDA566 : 0xC48B52).Smooth()
                .Cone(0.22f - 0.018f * n, 1.36f, 5, 0.29f - 0.02f * n);
        var crown = pen.At(Spine(1));
        crown.Around(3, nut =>
            nut.At(0, -0.15f, 0.25f).Paint(0x7A4A2B).Smooth().Lathe(4, new(0, -0.22f), new(0.24f, 0), new(0, 0.22f)));
        crown.Around(6, frond => Frond(frond.Paint(0x35C455)));
        crown.Turned(0, 25, 0).Around(3, frond => Frond(frond.Turned(-32, 0, 0).Scaled(0.85f).Paint(0x6ADB4A)));
    });

    public static readonly Model Tree = new(pen =>
    {
        pen.At(0, -0.5f, 0).Paint(0x9A6A40).Cone(0.28f, 2.6f, 5, 0.18f);
        var leaves = pen.Paint(0x4CC653).Shaded((point, color) => Color.Lerp(Color.Hex(0x229455), color, (point.Y - 1.5f) / 2));
        leaves.At(0, 2.9f, 0).Ball(1.5f, 7);
        leaves.At(0.95f, 2.2f, 0.3f).Ball(0.95f, 5);
    });

    public static readonly Model Bush = new(pen =>
    {
        pen.Paint(0x35B457).Rooted(0.7f).Boulder(0.75f, 3);
        // The pen turns before it moves, so 0.72 is measured along the tilted axis and roots each
        // flower just inside the boulder's 0.75.
        pen.Around(4, side => side.Turned(48, 0, 0).At(0, 0.72f, 0).Paint(Pink).Glowing(0.4f).Cone(0.18f, 0.14f, 4));
    });

    public static readonly Model Rock = new(pen => pen.Paint(0xB9B2BE).Rooted(0.7f).Boulder(1, 1));

    public static readonly Model[] Parasols = [.. ((int[])[Coral, Azure, Sun]).Select(color => new Model(pen =>
    {
        var pole = pen.Turned(0, 0, 8);
        pole.At(0, -0.3f, 0).Paint(Chalk).Block(0.07f, 2.5f, 0.07f);
        // The outline runs out along the underside to the rim at 1.2, then back over the top, so
        // the canopy is closed from below.
        pole.Gores(8, [color, Chalk], new(0, 2), new(1.2f, 1.7f), new(0.75f, 2.1f), new(0, 2.3f));
        pen.At(0.5f, 0.02f, 0).Paint(color).Box(0.6f, 0.2f, 1.4f);
    }))];

    public static readonly Model[] Huts = [.. ((int[])[Coral, Sun, Azure, Pink, Mint]).Select(color => new Model(pen =>
    {
        // Five planks of 0.46 make 2.3, the width of the gable and roof. The odd count gives both
        // corners the hut's own colour.
        pen.Row(5, 0.46f, (plank, n) => plank.Paint(n % 2 == 0 ? color : Chalk).Glowing(0.35f).Walls(0.46f, 2.3f, 2.4f));
        pen.At(0, 2.3f, 0).Paint(Chalk).Gable(2.3f, 1, 2.4f);
        pen.At(0, 2.3f, 0).Paint(color).Roof(2.3f, 1, 2.4f, eaves: 0.25f);
        pen.At(0, 0.95f, -1.2f).Window(0.8f, 1.6f, Chalk, 0x3A5A9C);
    }))];

    public static readonly Model Lifeguard = new(pen =>
    {
        pen.Around(4, leg => leg.Paint(Chalk).Beam(new(1.1f, -0.5f, 1.1f), new(0.8f, 2.2f, 0.8f), 0.16f));
        var cabin = pen.At(0, 2.2f, 0);
        cabin.Paint(Timber).Block(2.6f, 0.16f, 2.6f);
        cabin.Paint(Coral).Block(1.8f, 1.8f, 1.8f);
        cabin.EachWall(1.8f, 1.8f, (wall, _) => wall.At(0, 1.15f, 0).Window(1.1f, 0.6f, Chalk, 0x3A5A9C));
        cabin.At(0, 1.8f, 0).Paint(Chalk).Cone(1.9f, 0.8f, 4);
        // The flagpole starts at the cabin's floor and goes through the roof, whose tip is at 2.6,
        // leaving 1.2 in view.
        cabin.Paint(Chalk).Block(0.06f, 3.8f, 0.06f);
        cabin.At(0, 3.8f, 0).Paint(Sun).Glowing(0.5f).Leaf(new(0, 0, 0), new(1, -0.3f, 0), new(0, -0.65f, 0));
    });

    public static readonly Model SurfShack = new(pen =>
    {
        pen.Paint(Mint).Walls(3.6f, 2.6f, 3);
        pen.At(0, 1.5f, -1.5f).Window(2.4f, 1, Timber, 0x35507F);
        pen.At(0, 2.5f, 0).Paint(0xE8B85C).Faceted().Cone(3.1f, 1.5f, 8, 0.3f);
        pen.At(0, 4.5f, 0).Sign("SURF", 0.7f, Coral, Chalk);
        pen.At(0, 1, -2.1f).Row(3, 1.3f, (board, n) =>
            board.Turned(10, 0, 0).Scaled(0.3f, 1.2f, 0.07f).Paint(n == 1 ? Sun : Pink).Ball(1, 6));
    });

    public static readonly Model Sailboat = new(pen =>
    {
        // Stretching a round shape along z makes the hull. Both parts share the ring at height
        // 0.45, so change it in both or a gap opens.
        pen.Scaled(0.8f, 1, 2.1f).Paint(Coral).Lathe(8, new(0.6f, -0.2f), new(1, 0.45f));
        pen.Scaled(0.8f, 1, 2.1f).Paint(Chalk).Lathe(8, new(1, 0.45f), new(1.03f, 0.6f));
        pen.Paint(Timber).Block(0.1f, 5.2f, 0.1f);
        var canvas = pen.Turned(0, 30, 0).Glowing(0.55f);
        canvas.Paint(Chalk).Leaf(new(0, 1, 0.1f), new(0, 5.1f, 0.1f), new(0, 1, 2.1f));
        canvas.Paint(Sun).Leaf(new(0, 0.9f, -0.1f), new(0, 4.5f, -0.1f), new(0, 0.9f, -1.8f));
    });

    static void Frond(Pen pen)
    {
        Vector3[] rib = [new(0, 0, 0), new(0, 0.6f, 1.1f), new(0, 0.35f, 2.2f), new(0, -0.7f, 3)];
        pen.Glowing(0.3f).Mirror(half =>
        {
            // Both edge points lie lower than the rib, so the leaf folds down on either side.
            // Neighbouring pieces share them, which keeps the leaf whole.
            Vector3 inner = rib[1] + new Vector3(0.5f, -0.28f, 0), outer = rib[2] + new Vector3(0.46f, -0.3f, -0.1f);
            half.Leaf(rib[0], rib[1], inner);
            half.Leaf(rib[1], rib[2], outer, inner);
            half.Leaf(rib[2], rib[3], outer);
        });
    }
}
