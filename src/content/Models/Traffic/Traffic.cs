/*
 * Designs the vehicles and registers them by name as road elements. Register lists name, speed and
 * colours; Add turns each colour into a Vehicle through a design method and hands its Build to
 * RoadElements, to run on a root object later. A design gives the collider's size, the distance of
 * the axles and a list of drawing steps. All steps together make the whole vehicle, and after a
 * crash each step is a part that flies off alone, so what must stay together belongs in one step.
 */
namespace Kickstand.Content;

/// <summary>
/// The five vehicles. Riders come up from behind and above, so each is known by its tail and what is on its roof.
/// </summary>
static class Traffic
{
    static readonly Color Cream = Color.Hex(0xFFF3D6);

    public static void Register()
    {
        Add("hatch", 4, Hatchback, 0xFF4D5E, ("blue", 0x3D9BFF), ("green", 0x4FD06A), ("pink", 0xFF8AC7));
        Add("taxi", 5, Taxi, 0xFFC21A, ("green", 0x1FC9A7));
        Add("pickup", 3, Pickup, 0xFF7A29, ("blue", 0x2FA8E0), ("red", 0xE23B3B));
        Add("icecream", 2, IceCreamVan, 0xFF8FBF, ("mint", 0x58DDB8));
        Add("bus", 2, Bus, 0xFFAE1A, ("red", 0xF0413E), ("blue", 0x4678F0));
    }

    /// <summary>
    /// The first colour gets the plain name and a parked twin at speed 0; the others get a suffix
    /// and no twin. "taxi" therefore yields taxi, taxi_parked and taxi_green.
    /// </summary>
    static void Add(string name, float speed, Func<Color, Vehicle> design, int paint, params (string Name, int Paint)[] others)
    {
        // Inside the outer method this local Add hides it by name, so the calls below register a
        // vehicle and don't recurse.
        static void Add(string name, Vehicle vehicle, float speed) =>
            RoadElements.Add("Vehicle/" + name, GameWorldUtils.Layer_Vehicle, root => vehicle.Build(root, speed));

        // The moving and the parked version share this one Vehicle, and so its models; speed only
        // comes in when it is built.
        var standard = design(Color.Hex(paint));
        Add(name, standard, speed);
        Add(name + "_parked", standard, 0);
        foreach (var other in others) Add($"{name}_{other.Name}", design(Color.Hex(other.Paint)), speed);
    }

    static Vehicle Hatchback(Color paint) => new(new(1.8f, 1.9f, 3.1f), 0.95f,
        pen => pen.Hull(paint, 1.75f, 3, 1.08f),
        pen => pen.Cabin(paint, Cream, 1.5f, (-1.3f, 0.75f), (1.08f, 1.72f), 0.36f),
        pen =>
        {
            // The case spans y 1.87 to 2.21, so it sinks slightly into the roof, which ends at
            // 1.89. The straps are 0.03 bigger in height and length to show around it, and the
            // smaller box starts at 2.21, right on top. The collider ends at 1.9, below this load.
            pen.Paint(0xB5683A).At(0, 2.04f, -0.35f).Box(1.05f, 0.34f, 1.1f, 0.07f);
            pen.Paint(Palette.Coin).Mirror(side => side.At(0.28f, 2.04f, -0.35f).Box(0.1f, 0.37f, 1.13f));
            pen.Paint(0x2EC9C0).At(-0.08f, 2.35f, -0.35f).Turned(0, 18, 0).Box(0.72f, 0.28f, 0.62f, 0.06f);
            pen.Paint(Palette.Ink).At(0, 2.04f, -0.92f).Box(0.26f, 0.07f, 0.07f);
        });

    static Vehicle Taxi(Color paint) => new(new(1.85f, 1.8f, 3.8f), 1.2f,
        pen =>
        {
            pen.Hull(paint, 1.8f, 3.7f, 1.05f);
            for (var n = 0; n < 8; n++)
            {
                // Alternate squares step 0.18 along and switch between two rows, which makes a
                // chequered band with the paint as its other colour: n = 0 is at (-0.63, 0), n = 1
                // at (-0.45, 0.18). The same numbers serve the boot and both sides.
                var (check, along, across) = (pen.Paint(Palette.Rubber), n * 0.18f - 0.63f, n % 2 * 0.18f);
                check.At(along, 1.06f, across - 1.52f).Decal(Coachwork.Rectangle(0.18f, 0.18f));
                check.Mirror(side => side.At(0.91f, 0.62f + across, along).Sideways().Decal(Coachwork.Rectangle(0.18f, 0.18f)));
            }
        },
        pen => pen.Cabin(paint, paint, 1.55f, (-1.15f, 0.95f), (1.05f, 1.65f), 0.42f),
        pen =>
        {
            var sign = pen.At(0, 1.98f, -0.15f);
            sign.Paint(Cream).Glowing(0.8f).Box(1, 0.36f, 0.32f, 0.07f);
            // These boxes are 0.34 deep against the sign's 0.32, so each shows as a check on the
            // front and on the back.
            for (var n = 0; n < 5; n++)
                sign.Paint(Palette.Rubber).At(n * 0.14f - 0.28f, n % 2 * 0.11f - 0.055f, 0).Box(0.14f, 0.11f, 0.34f);
        });

    /// <summary>
    /// Each melon is a step of its own, so that the load scatters. The third lies higher, between
    /// the other two.
    /// </summary>
    static Vehicle Pickup(Color paint) => new(new(1.95f, 1.9f, 4), 1.25f,
        pen =>
        {
            pen.Hull(paint, 1.9f, 3.9f, 1.1f);
            var wood = pen.Paint(0xE0A560);
            // The side boards run from z = -1.85 to -0.15, where the cab begins.
            wood.Mirror(side => side.At(0.82f, 1.25f, -1).Box(0.12f, 0.34f, 1.7f));
            wood.At(0, 1.22f, -1.8f).Box(1.6f, 0.34f, 0.12f);
        },
        pen => pen.Cabin(paint, Cream, 1.62f, (-0.15f, 1.15f), (1.1f, 1.85f), 0.24f),
        pen => Melon(pen.At(-0.38f, 1.46f, -1.2f).Turned(0, 15, 0)),
        pen => Melon(pen.At(0.38f, 1.46f, -1.15f).Turned(0, -12, 0)),
        pen => Melon(pen.At(0, 1.88f, -0.85f).Turned(20, 70, 0)));

    static Vehicle IceCreamVan(Color paint) => new(new(2, 2.3f, 4), 1.25f,
        pen => pen.Hull(paint, 1.95f, 3.9f, 1.2f),
        pen =>
        {
            pen.Lacquer(Cream).At(0, 1.7f, -0.3f).Box(1.85f, 1.3f, 3.15f, 0.17f);
            // The shading takes heights in the van's coordinates, not in those of the box, hence
            // 1.35 to 2.05 for windows centred near 1.7. The boxes pass right through the body and
            // stand out by 0.02, so the long one makes both windscreen and rear window, and the
            // wide ones make windows on both sides.
            var glass = pen.Glass(1.35f, 2.05f);
            glass.At(0, 1.72f, -0.3f).Box(1.3f, 0.56f, 3.19f);
            glass.At(0, 1.72f, 0.72f).Box(1.89f, 0.56f, 0.62f);
            glass.At(0, 1.68f, -0.75f).Box(1.89f, 0.6f, 1.5f);
            for (var n = 0; n < 5; n++)
                pen.Paint(n % 2 == 0 ? paint : Color.White).At(n * 0.3f - 0.6f, 2.1f, -2.02f).Turned(-28, 0, 0)
                    .Box(0.3f, 0.06f, 0.5f);
        },
        pen =>
        {
            var cone = pen.At(0, 2.2f, -0.3f).Turned(-8, 0, 8).Glowing(0.2f);
            cone.Paint(0xE8A54F).Cone(0.1f, 0.7f, 7, 0.4f);
            // Lathe points are radius and height. Each scoop starts a little below the top of the
            // piece under it, at 0.66 in a cone 0.7 high, so that no gap shows.
            cone.Paint(paint).Smooth().Lathe(7, new(0.38f, 0.66f), new(0.52f, 0.82f), new(0.36f, 1.02f));
            cone.Paint(Cream).Smooth().Lathe(7, new(0.36f, 1), new(0.36f, 1.15f), new(0.08f, 1.35f));
            cone.Paint(0xFF2438).Glossy().At(0, 1.42f, 0).Ball(0.13f, 5);
        });

    static Vehicle Bus(Color paint) => new(new(2.1f, 2.5f, 5.7f), 1.8f,
        pen =>
        {
            pen.Hull(paint, 2.05f, 5.6f, 1.45f);
            // Slightly wider and longer than the hull, so it shows as a stripe all round.
            pen.Paint(Cream).At(0, 1.12f, 0).Box(2.08f, 0.13f, 5.64f);
        },
        pen => pen.Cabin(paint, Cream, 1.85f, (-2.6f, 2.3f), (1.45f, 2.3f), 0.12f),
        pen =>
        {
            pen.Lacquer(paint).At(0, 2.52f, 0.8f).Box(1.1f, 0.2f, 1.2f, 0.07f);
            pen.Lacquer(paint).At(0, 2.52f, -1.2f).Box(1.1f, 0.2f, 1.2f, 0.07f);
            pen.Paint(0xFF2438).Glowing().Mirror(side => side.At(0.65f, 2.45f, -2.45f).Dome(0.16f, 6));
        });

    static void Melon(Pen pen)
    {
        // The scale comes after the turn, so it stretches the melon along its own axis, which now
        // points forwards.
        var melon = pen.Forwards().Scaled(1, 1.3f, 1).Glossy(0.6f).Smooth();
        var profile = Outlines.Arc(Vector2.Zero, 0.4f, -90, 90, 4);
        melon.Paint(0x7EDB4F).Lathe(5, profile);
        // The same five-sided body, turned by 36 degrees, half of a 72 degree side. Its edges come
        // out through the flat sides of the first, which makes the stripes.
        melon.Paint(0x1F8F3F).Turned(0, 36, 0).Lathe(5, profile);
    }
}
