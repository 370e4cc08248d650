/*
 * Describes the scooter, the tourer and the police bike as frames, each of which holds a drawing
 * method next to its wheels and the ends of its exhausts. A drawing method is handed a pen and a
 * livery, takes its main colours from the livery and builds the bike up from hulls, boxes and
 * tubes, with the rear at negative Z. The police bike is the tourer with more drawn on top, so a
 * change to the tourer shows on both. The static members fill in from top to bottom, and the later
 * ones read the earlier.
 */
using static Kickstand.Content.BikeParts;

namespace Kickstand.Content;

/// <summary>The scooter and the tourers.</summary>
static class TownBikes
{
    /// <summary>
    /// These have to stay above the frames, which read them as the class is initialised and would
    /// get zero vectors otherwise. The drawings end their exhausts at the same points, so that the
    /// pipe and the frame agree.
    /// </summary>
    static readonly Vector3 ScooterPipe = new(0.2f, 0.25f, -0.86f), TourerPipe = new(0.2f, 0.23f, -0.88f);

    public static BikeFrame Scooter { get; } = new(DrawScooter, BikeWheels.Solid, ScooterPipe) { RearWidth = 0.17f };
    public static BikeFrame Tourer { get; } = new(DrawTourer, BikeWheels.Spoked, BikeFrame.Pair(TourerPipe));
    /// <summary>
    /// Copies the tourer's wheels and pipes, so it must come after Tourer.
    /// </summary>
    public static BikeFrame Police { get; } = Tourer with { Chassis = DrawPolice };

    static void DrawScooter(Pen pen, Livery livery)
    {
        var (paint, accent) = (pen.Enamel(livery.Paint), pen.Enamel(livery.Accent));
        // The first number of a section is its place along the hull, here from the tail at -0.9 to
        // -0.14. For the leg shield, turned by -90 degrees, it becomes a height, from 0.19 to
        // 0.85.
        paint.Hull(16, new(-0.9f, 0.42f, 0.16f, 0.12f), new(-0.85f, 0.43f, 0.31f, 0.21f), new(-0.74f, 0.44f, 0.45f, 0.29f),
            new(-0.56f, 0.44f, 0.52f, 0.33f), new(-0.32f, 0.41f, 0.43f, 0.35f), new(-0.14f, 0.38f, 0.26f, 0.36f));
        paint.At(0, 0.215f, 0.02f).Box(0.58f, 0.06f, 0.48f, 0.025f);
        // The leg shield is a hull stood on end.
        paint.Turned(-90, 0, 0).Hull(12, new(0.19f, -0.22f, 0.56f, 0.1f), new(0.36f, -0.3f, 0.58f, 0.11f),
            new(0.62f, -0.35f, 0.54f, 0.14f), new(0.78f, -0.34f, 0.38f, 0.13f), new(0.85f, -0.33f, 0.14f, 0.1f));
        paint.Hull(14, new(0.33f, 0.44f, 0.16f, 0.16f), new(0.5f, 0.5f, 0.26f, 0.21f), new(0.72f, 0.49f, 0.24f, 0.17f),
            new(0.85f, 0.43f, 0.1f, 0.06f));
        paint.Headlamp(0.94f, 0.42f, 0.115f);
        pen.Paint(0x8A5233).Saddle(back: -0.62f, width: 0.33f);
        pen.Chromed().Exhaust(0.05f, new(0.16f, 0.2f, -0.45f), ScooterPipe);
        pen.TailLamp(0.5f, -0.88f);
        pen.Controls();
        // The fork, whose legs run down to the front axle.
        pen.Chromed().Mirror(side => side.Tube(0.03f, 6, new(0.08f, 0.48f, 0.5f), new(0.09f, WheelRadius, AxleZ)));
        accent.At(0, 0.66f, 0.41f).Turned(-4, 0, 0).Box(0.11f, 0.26f, 0.06f, 0.02f);
        // The coarse model ends here, so whatever must be seen from afar belongs above.
        if (!pen.IsFine) return;

        accent.Mirror(side => side.Tube(0.016f, 4, new(0.222f, 0.45f, -0.74f), new(0.259f, 0.45f, -0.56f),
            new(0.22f, 0.43f, -0.32f)));
        pen.Paint(Palette.Video).Glowing(0.7f).Mirror(side => side.At(0.17f, 0.68f, 0.4f).Ball(0.035f, 6));
        pen.Chromed().Tube(0.014f, 4, new(0.12f, 0.58f, -0.62f), new(0.12f, 0.7f, -0.8f), new(-0.12f, 0.7f, -0.8f),
            new(-0.12f, 0.58f, -0.62f));
    }

    static void DrawTourer(Pen pen, Livery livery)
    {
        var (paint, accent) = (pen.Enamel(livery.Paint), pen.Enamel(livery.Accent));
        paint.Hull(12, new(0.3f, 0.74f, 0.6f, 0.34f), new(0.46f, 0.73f, 0.56f, 0.32f), new(0.6f, 0.72f, 0.26f, 0.22f));
        accent.Hull(10, new(-0.04f, 0.62f, 0.16f, 0.1f), new(0.1f, 0.67f, 0.32f, 0.22f), new(0.32f, 0.68f, 0.28f, 0.22f));
        paint.Mudguard(AxleZ, 20, 150, 0.2f);
        paint.Mudguard(-AxleZ, 60, 170, 0.24f);
        pen.Windscreen(0.87f, 0.43f, 0.44f, 0.3f, rake: 16);
        pen.Chromed().Headlamp(0.73f, 0.65f, 0.09f);
        pen.Dark().Saddle(back: -0.56f, width: 0.34f);
        // Drawn on both sides, which is why the frame has a pair of pipes.
        pen.Mirror(side =>
        {
            side.Enamel(livery.Paint).At(0.26f, 0.46f, -0.62f).Box(0.19f, 0.27f, 0.42f, 0.04f);
            side.Enamel(livery.Accent).At(0.26f, 0.48f, -0.62f).Box(0.2f, 0.08f, 0.43f);
            side.Chromed().Exhaust(0.05f, new(0.13f, 0.42f, 0.22f), new(0.16f, 0.19f, 0.2f), new(0.18f, 0.19f, -0.3f),
                TourerPipe);
        });
        paint.At(0, 0.45f, -0.22f).Box(0.27f, 0.2f, 0.26f);
        pen.Engine(10);
        pen.Fork(Color.Hex(livery.Accent));
        pen.Controls(hasMirrors: false);
        pen.TailLamp(0.52f, -0.86f);
    }

    static void DrawPolice(Pen pen, Livery livery)
    {
        DrawTourer(pen, livery);
        pen.Enamel(livery.Accent).At(0, 0.66f, -0.72f).Box(0.36f, 0.14f, 0.24f);
        // A loop and not a mirror, because the sides differ in colour: red at -1, blue at 1.
        foreach (var (side, color) in (ReadOnlySpan<(int, int)>)[(-1, 0xFF2438), (1, 0x2E8BFF)])
        {
            var siren = pen.Paint(color).Glowing();
            siren.At(side * 0.1f, 0.73f, -0.72f).Lathe(8, new(0.08f, 0), new(0.075f, 0.09f), new(0.04f, 0.13f));
            siren.At(side * 0.21f, 0.76f, 0.51f).Ball(0.06f, 6);
            // The accent band on the pannier ends at 0.26 + 0.2 / 2 = 0.36, so at 0.362 the star
            // lies just outside it. The turn by 90 degrees to its side makes it face outwards.
            pen.Paint(Palette.Coin).Glossy().At(side * 0.362f, 0.47f, -0.62f).Turned(0, side * 90, 0)
                .Badge(Outlines.Star(6, 0.1f, 0.058f));
        }
    }
}
