/*
 * Draws the gulls, eagles, balloon, biplane and blimp as still models, which Movers then sets in
 * motion. Each model is a function that is handed a Pen, and each part starts again from that pen,
 * so the moves and paint of one part do not carry over to the next. Hulls are drawn as (radius,
 * height) profiles and turned by 90 degrees where they must lie along +z. Only the birds come as
 * two models, because their wings beat apart from the body.
 */
using static Kickstand.Content.Beach;

namespace Kickstand.Content;

/// <summary>What crosses the sky. Each heads along +z.</summary>
static class Fliers
{
    /// <param name="Wing">Reaches along +x, and is the same from the front as from behind.</param>
    public sealed record Bird(Model Body, Model Wing);

    public static readonly Bird Gull = MakeBird(Chalk, 0x59638F, 1), Eagle = MakeBird(0x7A4C35, 0x3D2A2A, 1.3f);

    public static readonly Model Balloon = new(pen =>
    {
        pen.Glowing(0.35f).Gores(12, [Coral, Sun, Chalk, Azure],
            new(0.5f, 1.7f), new(1.7f, 3.2f), new(2.6f, 4.8f), new(2.7f, 6), new(2.1f, 7.2f), new(1.1f, 7.9f), new(0, 8.1f));
        pen.Paint(Timber).Cone(0.55f, 0.8f, 4, 0.7f);
        // The ropes end 0.35 out on both axes, which is 0.495 from the middle, so they meet the
        // envelope's mouth of radius 0.5 and stop just past its rim at 1.7.
        pen.Around(4, rope => rope.Paint(Palette.Rubber).Beam(new(0.45f, 0.8f, 0.45f), new(0.35f, 1.8f, 0.35f), 0.05f));
        pen.At(0, 1.1f, 0).Paint(Sun).Glowing().Cone(0.2f, 0.7f, 5);
    });

    public static readonly Model Biplane = new(pen =>
    {
        pen.Turned(90, 0, 0).Paint(Coral).Glossy().Lathe(8, new(0.12f, -2.4f), new(0.55f, 0), new(0.55f, 1.1f), new(0.2f, 1.5f));
        foreach (var y in (float[])[-0.35f, 0.95f]) pen.At(0, y, 0.4f).Paint(Sun).Glowing(0.3f).Box(5.4f, 0.18f, 1.2f, 0.06f);
        pen.At(0, 0, -2.1f).Paint(Sun).Box(2, 0.12f, 0.7f);
        pen.At(0, 0, -2.1f).Paint(Chalk).Block(0.14f, 1, 0.7f);
        pen.Mirror(side =>
        {
            side.At(1.9f, -0.35f, 0.4f).Paint(Chalk).Block(0.1f, 1.3f, 0.1f);
            side.At(0.6f, -0.85f, 0.7f).Turned(0, 0, 90).Paint(Palette.Rubber).Cylinder(0.28f, 0.18f, 7);
        });
    });

    public static readonly Model Blimp = new(pen =>
    {
        var hull = pen.Turned(90, 0, 0).Paint(0xB9B2F0).Glowing(0.3f);
        hull.Scaled(1, 2.7f, 1).Ball(2, 12);
        hull.Around(4, fin => fin.Paint(Street.Magenta).Glowing(0.8f)
            .Extrude(0.15f, 0, new(1, -3), new(2.4f, -4.6f), new(2.4f, -5.6f), new(0, -5)));
        pen.At(0, -2.2f, 0.4f).Paint(Street.Amber).Glowing().Box(1, 0.7f, 2.4f, 0.2f);
        // A half turn puts the second sign on the other flank with its letters still in reading
        // order, which a mirror image would reverse.
        pen.Around(2, side => side.At(1.95f, 0, 0).Turned(0, 90, 0).Sign("RIDE", 0.9f, Street.Night, Street.Aqua, 1));
    });

    static Bird MakeBird(int plumage, int tips, float size) => new(
        new(pen =>
        {
            pen.Scaled(size).Scaled(0.2f, 0.2f, 0.6f).Paint(Chalk).Smooth().Ball(1, 6);
            pen.Scaled(size).At(0, 0, 0.55f).Turned(90, 0, 0).Paint(Sun).Cone(0.07f, 0.28f, 4);
        }),
        new(pen =>
        {
            var wing = pen.Scaled(size).Glowing(0.5f);
            wing.Paint(plumage).Beam(default, new(0.65f, 0.2f, 0), 0.14f);
            wing.Paint(plumage).Leaf(new(0, 0, 0.3f), new(0.65f, 0.2f, 0.25f), new(0.65f, 0.2f, -0.25f), new(0, 0, -0.3f));
            // The turn of -102 lays the cone outwards and 12 degrees below level, so the wing
            // rises to an elbow at 0.65 and then droops to its tip.
            wing.At(0.62f, 0.2f, 0).Turned(0, 0, -102).Scaled(0.4f, 1, 1).Paint(tips).Cone(0.3f, 0.75f, 4);
        }));
}
