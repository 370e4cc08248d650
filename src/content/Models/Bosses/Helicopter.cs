/*
 * Builds the helicopter from five models and files the assembled template under the name of the
 * boss. Everything that shows hangs from the body, so turning that carries cabin, wings, gun and
 * rotors along. The nose is at -z and the tail at +z. One wing and one rotor are modelled, and
 * Register reuses them by mirroring and by scaling.
 */
namespace Kickstand.Content;

/// <summary>The flying boss. Its body is kept pointing away from the rider, so it is built facing -z, to glare at him.</summary>
static class Helicopter
{
    const float RotorTurnSeconds = 0.33f;
    static readonly Color Armour = Color.Hex(0x3FB56A), Plate = Color.Hex(0x343A5C);

    static readonly Model Cabin = new(pen =>
    {
        var paint = pen.Paint(Armour).Glossy(0.7f).Glowing(0.3f);
        // Four cross-sections from nose to tail end, joined into one skin. The first is the flat
        // nose that carries the face.
        paint.Smooth(40).Loft(
            Outlines.Chamfered(1.8f, 1.15f, 0.25f).AtDepth(-1.9f, -0.3f),
            Outlines.Chamfered(2.3f, 1.6f, 0.45f).AtDepth(-1.3f, -0.2f),
            Outlines.Chamfered(2.3f, 2, 0.55f).AtDepth(0.6f),
            Outlines.Chamfered(0.9f, 0.9f, 0.25f).AtDepth(1.9f, 0.3f));
        pen.Glass(0.3f, 1.3f).Smooth().At(0, 0.4f, -0.65f).Scaled(1, 0.95f, 1.25f).Dome(0.92f, 12);
        pen.Paint(Plate).At(0, 1.1f, 0.5f).Box(1.1f, 0.6f, 1.5f, 0.16f);
        // At a scale of 0.92 the mouth is about 1.56 wide, which fits the nose's 1.8.
        pen.At(0, -0.27f, -1.9f).Scaled(0.92f).Backwards().Scowl();
        pen.Paint(Palette.Chrome).Glossy().Mirror(side =>
        {
            side.Tube(0.09f, 5, new(1.2f, -1.25f, -1.9f), new(1.2f, -1.5f, -1.45f), new(1.2f, -1.5f, 1.2f));
            // Each strut ends at (1.2, -1.5), on the straight run of the skid.
            foreach (var z in new[] { -0.9f, 0.6f }) side.Tube(0.07f, 4, new(0.75f, -0.8f, z), new(1.2f, -1.5f, z));
        });
    });

    /// <summary>
    /// Drawn for the +x side only; the other side is the same model at a scale of -1.
    /// </summary>
    static readonly Model Wing = new(pen =>
    {
        pen.Paint(Plate).At(1.5f, 0.05f, 0).Turned(0, 0, -8).Box(1.3f, 0.18f, 0.95f, 0.06f);
        var pod = pen.At(1.95f, -0.35f, 0).Backwards().Glossy(0.6f);
        pod.Paint(Palette.Coin).Glowing(0.2f).Cylinder(0.42f, 1.3f, 8);
        // The pod is 1.3 long and centred, so it ends at 0.65. The plate lies 0.01 beyond that to
        // stay visible.
        pod.Paint(Plate).At(0, 0.66f, 0).Spot(0.35f);
        pod.Paint(Palette.Danger).Glowing(0.5f).Around(3, tip => tip.At(0, 0.65f, 0.18f).Cone(0.14f, 0.35f, 5));
    });

    static readonly Model Tail = new(pen =>
    {
        // The boom narrows from a radius of 0.42 at the cabin to 0.18 at the fin.
        pen.Paint(Armour).Glossy(0.7f).Tube(along => 0.42f - 0.24f * along, 6, new(0, 0.3f, 1.7f), new(0, 0.7f, 4.4f));
        pen.Paint(Palette.Coin).Extrude(0.14f, 0, new(3.8f, 0.6f), new(4.5f, 0.2f), new(4.9f, 1.8f), new(4.45f, 1.8f));
        pen.Paint(Plate).At(0, 0.62f, 3.6f).Box(1.7f, 0.1f, 0.5f);
    });

    static readonly Model Rotor = new(pen =>
    {
        pen.Paint(Palette.Chrome).Glossy().Lathe(6, new(0.12f, -0.4f), new(0.12f, -0.08f), new(0.34f, 0), new(0, 0.28f));
        pen.Around(4, blade =>
        {
            // The blade ends at 2.65, just where its bright tip begins, and the tip reaches 3.15.
            blade.Turned(0, 0, 12).Paint(Plate).At(0, 0, 1.4f).Box(0.42f, 0.07f, 2.5f);
            blade.Turned(0, 0, 12).Paint(Palette.Coin).Glowing(0.4f).At(0, 0, 2.9f).Box(0.42f, 0.07f, 0.5f);
        });
    });

    static readonly Model Gun = new(pen =>
    {
        pen.Paint(Plate).Glossy().Ball(0.4f, 8);
        // Both radii are 0.08, which makes the cone a straight barrel.
        pen.Forwards().Paint(Palette.Steel).Glossy().Around(3, barrel => barrel.At(0, 0, 0.11f).Cone(0.08f, 1.5f, 5, 0.08f));
        pen.Forwards().Paint(Palette.Coin).At(0, 1.25f, 0).Cylinder(0.24f, 0.16f, 6);
    });

    public static void Register() => Templates.Add("Entities/Boss/copter", root =>
    {
        var body = root.AddChild("body");
        body.AddChild("cabin").ShowPart(Cabin).Object.Add(new GroundShadow(3.4f, 4.6f) { Strength = 0.9f });
        body.AddChild("tail").ShowPart(Tail);
        // The gun is modelled along +z like the car's cannon, so it too gets a half turn, and a
        // tilt of 15 degrees.
        body.AddChild("cannon", new(0, -1.15f, -1.2f), new(15, 180, 0)).ShowPart(Gun);
        body.AddChild("rotor", new(0, 1.8f, 0.3f)).ShowPart(Rotor).SpinForever(RotorTurnSeconds);
        foreach (var side in new[] { -1, 1 }) body.AddChild("wing").ShowPart(Wing).LocalScale = new(side, 1, 1);

        // The outer node holds the tilt that stands the rotor on its side, and the inner one only
        // spins. At a scale of 0.26 the blades reach about 0.82.
        var tailRotor = body.AddChild("tailRotor", new(0.22f, 1.2f, 4.5f), new(0, 0, -90)).AddChild("blades").ShowPart(Rotor);
        tailRotor.LocalScale = new(0.26f);
        tailRotor.SpinForever(RotorTurnSeconds);
        // Belongs to the root, so it does not turn with the body.
        root.AddChild("attackTarget", new(0, 0, -1));
    });
}
