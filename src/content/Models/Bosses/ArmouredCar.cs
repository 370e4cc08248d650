/*
 * Builds the car from four models and files the assembled template under the name of the boss.
 * Each model is drawn once by its pen, in its own coordinates, and Register places it, some of
 * them several times. The front is at +z, and the face, lamps and cannon look towards -z. Scowl is
 * kept apart from the hull because the helicopter wears the same face.
 */
namespace Kickstand.Content;

/// <summary>The boss on wheels. It is only ever seen from behind, so that is where its face is.</summary>
static class ArmouredCar
{
    /// <summary>
    /// WheelRadius is both the reach of the treads and the height of the axles, so the tyres just
    /// touch the road.
    /// </summary>
    const float WheelRadius = 0.85f, Track = 1.35f, Axle = 1.6f, WheelTurnSeconds = 0.45f;
    static readonly Color Armour = Color.Hex(0xE0353F), Plate = Color.Hex(0x343A5C);

    static readonly Model Hull = new(pen =>
    {
        // The outline is given as depth and height, and extruded across the car's width of 2.3.
        pen.Lacquer(Armour).Faceted().Extrude(2.3f, 0.16f, new(-2.3f, 0.7f), new(2.3f, 0.7f), new(2.75f, 1.3f), new(1.5f, 1.9f),
            new(0.9f, 2.55f), new(-2.1f, 2.55f), new(-2.5f, 2.2f), new(-2.5f, 1));
        // Lies on the slope between the points (1.5, 1.9) and (0.9, 2.55). Its middle is near
        // (1.2, 2.24) and it leans by about 43 degrees, so all three must change together.
        pen.Paint(Palette.Coin).Glowing().At(0, 2.24f, 1.2f).Turned(-43, 0, 0).Box(1.5f, 0.3f, 0.1f);
        pen.Paint(Plate).At(0, 0.85f, -2.55f).Box(2.9f, 0.42f, 0.4f, 0.08f);
        // Five stripes, centred, from -1.04 to 1.04. The plate's rear face is at -2.75, and they
        // lie 0.015 outside it so as not to sink in.
        for (var n = 0; n < 5; n++)
            pen.Paint(Palette.Coin).Glowing(0.4f).At(n * 0.52f - 1.04f, 0.85f, -2.765f).Backwards()
                .Decal(new(-0.2f, -0.13f), new(0.04f, -0.13f), new(0.2f, 0.13f), new(-0.04f, 0.13f));
        // Just outside the hull's flat rear at -2.5, for the same reason.
        pen.At(0, 1.68f, -2.52f).Backwards().Scowl();
        pen.Mirror(side =>
        {
            side.Paint(Palette.Chrome).Glossy()
                .Tube(0.15f, 6, new(1.1f, 1.9f, -1), new(1.35f, 2.3f, -1.2f), new(1.4f, 3.2f, -1.5f));
            // Sits at the last point of the exhaust pipe, and must move with it.
            side.Paint(Palette.Video).Glowing().At(1.4f, 3.2f, -1.5f).Turned(-20, 0, 0).Cone(0.13f, 0.45f, 5);
            side.Paint(Palette.Chrome).Glossy().At(0.7f, 1.2f, 2.6f).Forwards().Cone(0.2f, 0.6f, 5);
        });
    });

    static readonly Model Fender = new(pen =>
    {
        pen.Paint(Plate).Glossy(0.4f)
            .Extrude(0.8f, 0.06f, new(-2.65f, 1.45f), new(-2.2f, 1.78f), new(2.2f, 1.78f), new(2.65f, 1.45f),
                new(2.3f, 2), new(-2.3f, 2));
        // The spikes stand on the fender's flat top at height 2, from -1.95 to 1.8.
        for (var n = 0; n < 4; n++) pen.Paint(Palette.Chrome).Glossy().At(0, 2, n * 1.25f - 1.95f).Cone(0.17f, 0.42f, 5);
    });

    static readonly Model Cannon = new(pen =>
    {
        pen.Paint(Plate).Glossy(0.6f).Scaled(1, 0.8f, 1).Ball(0.85f);
        var barrel = pen.Forwards().Glossy();
        barrel.Paint(Palette.Steel).Cone(0.34f, 1.5f, 8, 0.28f);
        barrel.Paint(Palette.Coin).Glowing(0.3f).At(0, 1.6f, 0).Cylinder(0.42f, 0.4f, 8);
        // The muzzle's hole is a flat disc at 1.81, just past the collar, which ends at 1.8.
        barrel.Paint(Color.Black).Glossy(0).At(0, 1.81f, 0).Spot(0.29f);
        pen.Paint(Palette.Danger).Glowing().At(0, 0.64f, 0).Dome(0.22f, 6);
    });

    static readonly Model Tyre = new(pen =>
    {
        // Turned so that the axle runs along x, the axis about which Register spins the tyre.
        var wheel = pen.Sideways();
        wheel.Paint(Palette.Rubber).Lathe(10, new(0.6f, -0.38f), new(0.8f, -0.26f), new(0.8f, 0.26f), new(0.6f, 0.38f));
        // The treads are 0.16 deep and centred 0.08 inside WheelRadius, so their outer faces reach
        // it exactly.
        wheel.Paint(Palette.Rubber.Lighter(0.12f)).Around(8, tread =>
            tread.At(0, 0, WheelRadius - 0.08f).Box(0.26f, 0.66f, 0.16f));
        wheel.Paint(Palette.Coin).Cylinder(0.4f, 0.82f, 6);
    });

    public static void Register() => Templates.Add("Entities/Boss/car", root =>
    {
        // The wheels are not children of the body, so moving or tilting the body leaves them on
        // the road.
        var (body, wheels) = (root.AddChild("body"), root.AddChild("wheel"));
        body.AddChild("hull").ShowPart(Hull).Object.Add(new GroundShadow(3.9f, 5.8f));
        // The barrel is modelled along +z, and the half turn aims it backwards.
        body.AddChild("cannon", new(0, 3.05f, -0.6f), new(0, 180, 0)).ShowPart(Cannon);
        foreach (var x in new[] { -Track, Track })
        {
            body.AddChild("fender", new(x, 0, 0)).ShowPart(Fender);
            foreach (var z in new[] { -Axle, Axle })
                wheels.AddChild("tyre", new(x, WheelRadius, z)).ShowPart(Tyre).SpinForever(Vector3.Right, WheelTurnSeconds);
        }
        root.AddChild("attackTarget", new(0, 2, -2));
    });

    /// <summary>Glaring eyes over a row of teeth, as a decal about two wide and one high.</summary>
    public static void Scowl(this Pen pen)
    {
        // Each layer is lifted a little off the face, by 0.02 for eyes and mouth and 0.04 for
        // pupils and teeth, so that the upper one shows.
        pen.Mirror(side =>
        {
            side.Paint(0xFFF27A).Glowing().At(0, 0.02f, 0)
                .Decal(new(0.18f, 0.16f), new(0.85f, 0.48f), new(0.82f, 0.14f), new(0.5f, 0.06f));
            side.Paint(Color.Black).At(0.52f, 0.04f, 0.2f).Spot(0.1f, 6);
        });
        // The mouth spans -0.54 to -0.06, and the rows of teeth start just within those edges.
        pen.Paint(0x24122B).At(0, 0.02f, -0.3f).Decal(Outlines.Chamfered(1.7f, 0.48f, 0.12f));
        var teeth = pen.Paint(Color.White).Glowing(0.7f).At(0, 0.04f, 0);
        for (var n = 0; n < 5; n++) teeth.At(n * 0.3f - 0.6f, 0, -0.07f).Decal(new(-0.14f, 0), new(0.14f, 0), new(0, -0.27f));
        // Shifted by half a tooth's spacing, 0.15, so that the lower teeth point into the gaps
        // between the upper ones.
        for (var n = 0; n < 4; n++) teeth.At(n * 0.3f - 0.45f, 0, -0.53f).Decal(new(-0.12f, 0), new(0.12f, 0), new(0, 0.22f));
    }
}
