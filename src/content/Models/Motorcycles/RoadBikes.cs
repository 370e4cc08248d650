/*
 * Describes four bikes as BikeFrame values, each with a draw method that BikeLook calls with a pen
 * and a livery. Each method shapes its own bodywork from hulls and extrusions, then adds shared
 * parts from BikeParts. A hull's ribs go from back to front as z, y, width and height, and an
 * extrusion's points are z and y. The order of the parts within a method doesn't affect their
 * places, since every call starts again from an unchanged pen.
 */
using static Kickstand.Content.BikeParts;

namespace Kickstand.Content;

/// <summary>The bikes that show their engines, and the one that is all fairing.</summary>
static class RoadBikes
{
    /// <summary>
    /// The frame and the fork both take this value, so the longer fork still ends at the wheel.
    /// </summary>
    const float ChopperAxleZ = 0.86f;

    /// <summary>
    /// Each point ends a silencer and also places a jet. They have to stand above the frames,
    /// because static fields are set in the order they are written.
    /// </summary>
    static readonly Vector3 DirtPipe = new(0.17f, 0.62f, -0.84f), CafePipe = new(0.22f, 0.33f, -0.88f);
    static readonly Vector3 ChopperPipe = new(0.27f, 0.56f, -0.9f), SportPipe = new(0.2f, 0.5f, -0.84f);

    /// <summary>
    /// There is one jet, as DrawDirt draws its exhaust on one side only.
    /// </summary>
    public static BikeFrame Dirt { get; } = new(DrawDirt, BikeWheels.Knobbly, DirtPipe) { FrontWidth = 0.13f, RearWidth = 0.17f };
    public static BikeFrame Cafe { get; } = new(DrawCafe, BikeWheels.Spoked, BikeFrame.Pair(CafePipe));
    public static BikeFrame Sport { get; } = new(DrawSport, BikeWheels.Spoked, BikeFrame.Pair(SportPipe)) { RearWidth = 0.23f };

    public static BikeFrame Chopper { get; } = new(DrawChopper, BikeWheels.Spoked, BikeFrame.Pair(ChopperPipe))
    {
        FrontAxleZ = ChopperAxleZ,
        FrontWidth = 0.1f,
        RearWidth = 0.28f,
    };

    static void DrawDirt(Pen pen, Livery livery)
    {
        var (paint, accent) = (pen.Enamel(livery.Paint), pen.Enamel(livery.Accent));
        paint.Hull(8, new(0.34f, 0.62f, 0.14f, 0.05f), new(0.56f, 0.69f, 0.22f, 0.07f), new(0.78f, 0.7f, 0.19f, 0.05f),
            new(0.94f, 0.65f, 0.08f, 0.02f));
        paint.Hull(8, new(-0.98f, 0.78f, 0.1f, 0.02f), new(-0.72f, 0.68f, 0.24f, 0.07f), new(-0.4f, 0.56f, 0.28f, 0.12f));
        paint.Extrude(0.3f, 0.035f, new(-0.08f, 0.6f), new(0.14f, 0.76f), new(0.36f, 0.74f), new(0.27f, 0.5f), new(0.1f, 0.46f));
        accent.Extrude(0.29f, 0.02f, new(-0.12f, 0.56f), new(-0.62f, 0.62f), new(-0.46f, 0.42f), new(-0.24f, 0.38f));
        pen.Dark().Saddle(back: -0.56f, width: 0.24f);

        // Plate and star share this tilted space. The star's 0.022 puts it just in front of the
        // plate, which is 0.04 thick.
        var plate = pen.At(0, 0.86f, 0.44f).Turned(-18, 0, 0);
        plate.Enamel(livery.Accent).Box(0.27f, 0.27f, 0.04f, 0.018f);
        plate.Enamel(livery.Paint).At(0, 0, 0.022f).Badge(Outlines.Star(5, 0.11f, 0.05f));
        if (pen.IsFine) paint.Mirror(side => side.At(0.31f, 0.94f, 0.33f).Turned(0, 14, 0).Box(0.19f, 0.09f, 0.025f));
        // Called outside Mirror, so the pipe runs along the right side alone.
        pen.Chromed().Exhaust(0.06f, new(0.08f, 0.46f, 0.2f), new(0.16f, 0.38f, 0.24f), new(0.17f, 0.42f, 0),
            new(0.18f, 0.48f, -0.4f), DirtPipe);
        pen.Engine(12);
        pen.Fork(Palette.Coin);
        pen.SwingArm(livery.Paint);
        pen.Controls(hasMirrors: false);
        pen.TailLamp(0.66f, -0.82f);
    }

    static void DrawCafe(Pen pen, Livery livery)
    {
        // Tank and tail hump are kept as lists because the loop below uses their ribs twice, for
        // the shell and for its stripe.
        Rib[] tank = [new(-0.08f, 0.64f, 0.14f, 0.1f), new(0.02f, 0.68f, 0.27f, 0.21f), new(0.22f, 0.7f, 0.34f, 0.25f),
            new(0.36f, 0.7f, 0.18f, 0.15f)];
        Rib[] hump = [new(-0.86f, 0.61f, 0.12f, 0.08f), new(-0.74f, 0.65f, 0.27f, 0.2f), new(-0.56f, 0.66f, 0.32f, 0.26f),
            new(-0.46f, 0.65f, 0.3f, 0.23f)];
        foreach (var ribs in (Rib[][])[tank, hump])
        {
            pen.Enamel(livery.Paint).Hull(12, ribs);
            // The stripe takes the shell's ribs, so it follows the same curve. It is narrow but
            // 1.31 times as high, 0.3275 where the tank has 0.25, which brings it out through the
            // paint.
            var stripe = ribs.Select(rib => rib with { Width = 0.1f, Height = rib.Height * 1.31f });
            if (pen.IsFine) pen.Enamel(livery.Accent).Hull(4, [.. stripe]);
        }
        pen.Enamel(livery.Paint).Hull(12, new(0.36f, 0.8f, 0.38f, 0.34f), new(0.5f, 0.79f, 0.34f, 0.3f),
            new(0.59f, 0.78f, 0.22f, 0.22f));
        pen.Enamel(livery.Accent).Headlamp(0.78f, 0.62f, 0.11f);
        pen.Windscreen(0.92f, 0.46f, 0.26f, 0.17f, rake: 40);
        pen.Paint(0xB9733B).Saddle();
        // A positive z means the front wheel. The arch starts 55 degrees up from straight ahead
        // and ends at 135, behind the top.
        pen.Enamel(livery.Paint).Mudguard(AxleZ, 55, 135);
        pen.Enamel(livery.Accent).At(0, 0.46f, -0.24f).Sideways().Cylinder(0.095f, 0.27f);
        // The chrome is set before mirroring, so both pipes take it, and their ends match the
        // paired jets.
        pen.Chromed().Mirror(side => side.Exhaust(0.06f, new(0.08f, 0.5f, 0.2f), new(0.13f, 0.4f, 0.3f), new(0.15f, 0.19f, 0.22f),
            new(0.19f, 0.19f, -0.3f), CafePipe));
        pen.Engine(14);
        pen.Fork(Palette.Steel);
        pen.SwingArm(livery.Accent);
        pen.Controls(hasMirrors: false);
        pen.TailLamp(0.6f, -0.86f);
    }

    static void DrawChopper(Pen pen, Livery livery)
    {
        var paint = pen.Enamel(livery.Paint);
        paint.Hull(12, new(-0.06f, 0.6f, 0.1f, 0.06f), new(0.1f, 0.68f, 0.28f, 0.19f), new(0.26f, 0.75f, 0.34f, 0.25f),
            new(0.38f, 0.79f, 0.16f, 0.13f));
        // This arch covers the rear wheel, and its width of 0.36 leaves 0.04 on each side of the
        // 0.28 tyre.
        paint.Mudguard(-AxleZ, 35, 165, 0.36f);
        // The frame tube stays at x 0, so it is drawn once, outside Mirror.
        paint.Tube(0.03f, 5, new(0, 0.8f, 0.38f), new(0, 0.24f, 0.36f), new(0, 0.2f, -0.2f), new(0, 0.55f, -0.28f));
        pen.Dark().Saddle(back: -0.48f, width: 0.36f);
        pen.Mirror(side =>
        {
            // The last point is at x 0, where the mirrored halves meet and close the bar into a
            // loop.
            side.Chromed().Tube(0.016f, 4, new(0.16f, 0.3f, -0.58f), new(0.1f, 0.85f, -0.72f), new(0, 1.02f, -0.77f));
            side.Chromed().Exhaust(0.048f, new(0.1f, 0.5f, 0.2f), new(0.19f, 0.3f, 0.2f), new(0.2f, 0.19f, -0.1f),
                new(0.23f, 0.22f, -0.48f), ChopperPipe);
            // The later turn acts on the badge first: 99 degrees swing it to face sideways, and
            // then -18 tilts it along the tank. Swapping the two would tilt it differently.
            side.Enamel(livery.Accent).Glowing(0.3f).At(0.166f, 0.72f, 0.2f).Turned(-18, 0, 0).Turned(0, 99, 0)
                .Badge(new(-0.09f, 0), new(-0.04f, 0.06f), new(0.1f, 0.055f), new(0.03f, 0.025f), new(0.16f, 0),
                new(0.03f, -0.02f), new(0.09f, -0.05f), new(-0.04f, -0.05f));
        });
        pen.Dark().At(0, 0.78f, -0.68f).Turned(-14, 0, 0).Box(0.19f, 0.17f, 0.06f, 0.02f);
        pen.Chromed().Headlamp(0.79f, 0.56f, 0.085f);
        // The two tilts lean one cylinder back and the other ahead by the same angle.
        pen.Engine(-26, 26);
        pen.Fork(Palette.Chrome, ChopperAxleZ);
        pen.Controls();
        pen.TailLamp(0.47f, -0.88f);
    }

    static void DrawSport(Pen pen, Livery livery)
    {
        var (paint, accent) = (pen.Enamel(livery.Paint), pen.Enamel(livery.Accent));
        // This bike has no call to Engine, as the fairing fills that space.
        paint.Hull(10, new(0.26f, 0.72f, 0.46f, 0.34f), new(0.48f, 0.73f, 0.46f, 0.32f), new(0.7f, 0.67f, 0.3f, 0.19f),
            new(0.86f, 0.61f, 0.06f, 0.04f));
        paint.Extrude(0.38f, 0.05f, new(-0.12f, 0.36f), new(0.08f, 0.6f), new(0.5f, 0.66f), new(0.3f, 0.42f), new(0.3f, 0.26f),
            new(-0.05f, 0.26f));
        // The belly is 0.34 wide against the fairing's 0.38, so the paint overlaps it by 0.02 on
        // each side.
        accent.Extrude(0.34f, 0.03f, new(-0.3f, 0.15f), new(-0.2f, 0.3f), new(0.3f, 0.3f), new(0.35f, 0.14f));
        accent.Hull(10, new(-0.06f, 0.62f, 0.16f, 0.12f), new(0.06f, 0.7f, 0.32f, 0.26f), new(0.3f, 0.7f, 0.3f, 0.22f));
        paint.Hull(8, new(-0.94f, 0.8f, 0.12f, 0.05f), new(-0.62f, 0.69f, 0.34f, 0.19f), new(-0.4f, 0.55f, 0.3f, 0.2f),
            new(-0.08f, 0.44f, 0.24f, 0.24f));
        accent.Mudguard(AxleZ, 45, 125);
        pen.Windscreen(0.85f, 0.55f, 0.3f, 0.28f, rake: 48);
        pen.Dark().Saddle(back: -0.46f, width: 0.27f);
        pen.Mirror(side =>
        {
            // The scale acts before the turns, so the ball of 0.09 becomes a slim lamp, 0.108 long
            // from its middle, and is then angled with the nose.
            side.Paint(0xFFF6C9).Glowing().At(0.11f, 0.7f, 0.7f).Turned(18, -32, 0).Scaled(0.5f, 0.4f, 1.2f).Ball(0.09f, 6);
            // The fairing's side is at 0.19, so this thin stripe, centred on 0.192, stands just
            // clear of it.
            side.Enamel(livery.Accent).At(0.192f, 0, 0)
                .Extrude(0.006f, 0, new(0.3f, 0.57f), new(0.14f, 0.55f), new(-0.03f, 0.37f), new(0.08f, 0.37f));
            side.Enamel(livery.Accent).At(0.09f, 0.74f, -0.68f).Turned(0, 0, -50)
                .Extrude(0.02f, 0, new(0.12f, -0.03f), new(-0.2f, 0.15f), new(-0.14f, 0));
            // With two points there is a silencer and no pipe, since the fairing is where a pipe
            // would run.
            side.Chromed().Exhaust(0.062f, new(0.17f, 0.27f, -0.3f), SportPipe);
        });
        pen.Fork(Palette.Coin);
        pen.SwingArm(livery.Accent);
        pen.Controls(hasMirrors: false);
        pen.TailLamp(0.76f, -0.91f);
    }
}
