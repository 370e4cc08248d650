/*
 * Describes two bikes as BikeFrame values, each joining a draw method, a wheel style and the
 * points where its flames come out. BikeLook calls the draw method with a pen and a livery. The
 * method lays down the body from hulls, adds its own ornaments, and ends with the saddle, fork and
 * controls from BikeParts. The points for nozzle, boosters and pipes serve both the drawing and
 * the jets, so flames and metal move together.
 */
using static Kickstand.Content.BikeParts;

namespace Kickstand.Content;

/// <summary>The two prizes at the top of the shop.</summary>
static class FantasyBikes
{
    /// <summary>
    /// Static fields are set in the order they are written, so these points must stay above the
    /// frames that read them. Below, the frames would be built with jets at the origin.
    /// </summary>
    static readonly Vector3 Nozzle = new(0, 0.62f, -1.06f), Booster = new(0.3f, 0.3f, -0.78f);
    static readonly Vector3 DragonPipe = new(0.23f, 0.34f, -0.86f);

    /// <summary>
    /// The nozzle lies on the centre line and is listed once, while the booster is paired to match
    /// its mirrored drawing.
    /// </summary>
    public static BikeFrame Rocket { get; } =
        new(DrawRocket, BikeWheels.Solid, [Nozzle, .. BikeFrame.Pair(Booster)]) { FrontWidth = 0.17f, RearWidth = 0.24f };

    public static BikeFrame Dragon { get; } =
        new(DrawDragon, BikeWheels.Spoked, BikeFrame.Pair(DragonPipe)) { RearWidth = 0.24f };

    static void DrawRocket(Pen pen, Livery livery)
    {
        var (paint, accent, glow) = (pen.Enamel(livery.Paint), pen.Enamel(livery.Accent), pen.Paint(Palette.Boost).Glowing());
        paint.Hull(14, new(-0.86f, 0.62f, 0.3f, 0.3f), new(-0.6f, 0.6f, 0.42f, 0.38f), new(-0.36f, 0.45f, 0.36f, 0.3f),
            new(-0.06f, 0.45f, 0.34f, 0.34f), new(0.26f, 0.62f, 0.44f, 0.44f), new(0.6f, 0.68f, 0.42f, 0.38f));
        // The nose starts at the body's last rib and is 0.01 larger there, which covers the seam.
        accent.Hull(14, new(0.6f, 0.68f, 0.43f, 0.39f), new(0.8f, 0.69f, 0.32f, 0.29f), new(0.96f, 0.7f, 0.16f, 0.15f),
            new(1.05f, 0.7f, 0.02f, 0.02f));
        // The profile runs from the neck out to the lip at z -1.06 and then back inside, which
        // makes a hollow bell. Its neck ends at z -0.84, just inside the body.
        pen.Paint(Palette.Steel).Glossy().At(Nozzle).Forwards()
            .Lathe(12, new(0.1f, 0.22f), new(0.18f, 0), new(0.15f, 0), new(0.1f, 0.06f));
        // The disc faces backwards, 0.05 inside the bell. The wall there has a radius of about
        // 0.108, so 0.115 closes the opening.
        glow.At(Nozzle).At(0, 0, 0.05f).Turned(0, 180, 0).Dot(0.115f);
        // The roll is applied about the body's middle, so the three fins fan out from one centre.
        foreach (var roll in (float[])[-68, 0, 68])
            accent.At(0, 0.61f, -0.66f).Turned(0, 0, roll)
                .Extrude(0.04f, 0.012f, new(0.1f, 0.16f), new(-0.18f, 0.42f), new(-0.34f, 0.44f), new(-0.2f, 0.12f));
        pen.Mirror(side =>
        {
            var booster = side.At(Booster).Forwards().Smooth(60);
            booster.Enamel(livery.Accent).Lathe(8, new(0.06f, 0), new(0.09f, 0.1f), new(0.09f, 0.36f), new(0, 0.55f));
            side.Paint(Palette.Boost).Glowing().At(Booster).Ball(0.05f, 6);
            side.Paint(Palette.Steel).Tube(0.04f, 4, new(0.1f, 0.5f, -0.5f), Booster + new Vector3(0, 0, 0.25f));
        });
        pen.Chromed().At(0, 0.66f, 0.42f).Sideways().Cylinder(0.1f, 0.45f);
        // Being thinner but 0.01 longer than the chrome around it, this shows as a lit disc at
        // either end.
        glow.At(0, 0.66f, 0.42f).Sideways().Cylinder(0.072f, 0.46f);
        pen.Windscreen(0.83f, 0.52f, 0.28f, 0.24f, rake: 42);
        pen.Dark().Saddle(back: -0.46f);
        pen.Fork(Color.Hex(livery.Accent));
        pen.Controls(hasMirrors: false);
    }

    static void DrawDragon(Pen pen, Livery livery)
    {
        var (scales, gold) = (pen.Enamel(livery.Paint), pen.Enamel(livery.Accent));
        scales.Hull(10, new(-0.74f, 0.6f, 0.2f, 0.18f), new(-0.5f, 0.54f, 0.36f, 0.26f), new(-0.15f, 0.42f, 0.36f, 0.36f),
            new(0.16f, 0.5f, 0.42f, 0.5f), new(0.42f, 0.72f, 0.26f, 0.32f));
        gold.Hull(8, new(-0.25f, 0.28f, 0.2f, 0.14f), new(0.18f, 0.38f, 0.34f, 0.38f), new(0.44f, 0.64f, 0.18f, 0.22f));
        // The tip below is placed at the last point, so it follows when the tail is reshaped.
        Vector3[] tail = [new(0, 0.58f, -0.66f), new(0, 0.63f, -0.88f), new(0, 0.76f, -1.03f), new(0, 0.94f, -1.07f)];
        // The radius falls from 0.115 at the root to 0.03 at the tip.
        scales.Tube(along => 0.115f - 0.085f * along, 7, tail);
        gold.At(tail[^1]).Turned(-10, 0, 0).Scaled(1, 1, 0.35f).Lathe(4, new(0.02f, -0.03f), new(0.14f, 0.04f), new(0, 0.22f));
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(0.64f, -0.6f), (0.68f, -0.76f), (0.72f, 0.16f)])
            gold.At(0, y, z).Turned(-12, 0, 0).Scaled(0.5f, 1, 1).Cone(0.085f, 0.15f, 4);

        // The head is drawn in a space of its own, so it can be moved or tilted here as one piece.
        DragonHead(pen.At(0, 0.8f, 0.58f).Turned(8, 0, 0), livery);
        pen.Mirror(side =>
        {
            // Skin and bone share this tilted space. The skin's points are z and y, so the bone's
            // (0, 0.34, 0.1) lies on the skin's corner (0.1, 0.34).
            var wing = side.At(0.15f, 0.56f, -0.46f).Turned(0, -22, -48);
            wing.Paint(0xFF7A2E).Extrude(0.016f, 0, new(0.06f, 0), new(0.1f, 0.34f), new(-0.3f, 0.6f), new(-0.22f, 0.38f),
                new(-0.42f, 0.3f), new(-0.26f, 0.18f), new(-0.34f, 0.02f));
            wing.Enamel(livery.Paint)
                .Tube(along => 0.04f - 0.03f * along, 5, new(0, 0, 0.06f), new(0, 0.34f, 0.1f), new(0, 0.62f, -0.32f));
            // Two points give a silencer without a pipe, and its end is where the jet sits.
            side.Enamel(livery.Accent).Exhaust(0.06f, new(0.15f, 0.24f, -0.3f), DragonPipe);
        });
        pen.Paint(0x6B2438).Saddle(back: -0.46f);
        pen.Fork(Color.Hex(livery.Paint));
        pen.Controls(hasMirrors: false);
    }

    static void DragonHead(Pen head, Livery livery)
    {
        var scales = head.Enamel(livery.Paint);
        scales.Hull(10, new(-0.2f, 0, 0.18f, 0.18f), new(-0.06f, 0.03f, 0.38f, 0.32f), new(0.14f, 0.01f, 0.3f, 0.2f),
            new(0.32f, 0.02f, 0.28f, 0.17f), new(0.4f, 0.01f, 0.16f, 0.09f));
        head.Enamel(livery.Accent).Hull(6, new(-0.08f, -0.1f, 0.28f, 0.12f), new(0.31f, -0.18f, 0.2f, 0.06f));
        head.Paint(0xFF5A1F).Glowing().At(0, -0.09f, 0.1f).Box(0.17f, 0.09f, 0.26f);
        head.Mirror(side =>
        {
            var eye = side.At(0.115f, 0.125f, 0.06f);
            eye.Paint(0xFFF6C9).Glowing().Ball(0.062f, 7);
            // Pupil and brow are placed from the eye's centre, so moving the eye takes them along.
            eye.Paint(Palette.Rubber).OnBall(0.06f, 5, 42).Box(0.022f, 0.06f, 0.012f);
            eye.Paint(Color.Hex(livery.Paint).Darker(0.35f)).At(0, 0.052f, 0.015f).Turned(10, 0, 22).Box(0.14f, 0.035f, 0.11f);
            // The extra 0.05 in the factor keeps the horn's tip at a radius of 0.0025 instead of
            // zero.
            side.Paint(0xFFF3D6).Tube(along => 0.05f * (1.05f - along), 5, new(0.1f, 0.12f, -0.06f), new(0.17f, 0.25f, -0.11f),
                new(0.18f, 0.36f, -0.06f));
            side.Paint(Palette.Rubber).At(0.06f, 0.075f, 0.34f).Ball(0.024f, 4);
            // The half turn points the cones down, as teeth. Two on each side make four.
            foreach (var z in (float[])[0.2f, 0.31f]) side.At(0.095f, -0.04f, z).Turned(180, 0, 0).Cone(0.03f, 0.08f, 4);
        });
    }
}
