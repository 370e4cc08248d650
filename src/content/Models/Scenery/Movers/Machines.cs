/*
 * Draws the windmill, tumbleweed, trains, cable car and searchlight as still models, which Movers
 * places and sets going. Things that move against each other are separate models that agree on a
 * shared point: FanHub joins the fan to its tower, and CableAt gives the same cable to the pylons
 * here and to the gondola's journey in Movers. Carriage draws the body of both trains and of the
 * gondola.
 */
namespace Kickstand.Content;

/// <summary>What turns, rolls and runs on rails beside and above the road.</summary>
static class Machines
{
    const int Iron = 0x3B3F5E, Red = 0xE8413C, Brass = 0xFFC531, Pale = 0xF4F0FF, Lit = 0xFFE6A0;

    /// <summary>
    /// The fan turns 0.5 in front of the tower's axis to clear its legs: where the blade tips pass
    /// lowest, at about 5.5, the legs still stand 0.37 out.
    /// </summary>
    public static readonly Vector3 FanHub = new(0, 7.6f, -0.5f);

    public static readonly Model WindmillTower = new(pen =>
    {
        pen.Paint(Desert.Wood).Around(4, side =>
        {
            side.Beam(new(1, -0.6f, 1), new(0.15f, FanHub.Y, 0.15f), 0.16f);
            side.Beam(new(0.85f, 1, 0.85f), new(-0.55f, 3.8f, 0.55f), 0.1f);
            side.Beam(new(0.55f, 3.8f, 0.55f), new(-0.55f, 3.8f, 0.55f), 0.1f);
        });
        pen.At(0, FanHub.Y, 0).Paint(Iron).Box(0.5f, 0.5f, 1.2f);
    });

    public static readonly Model WindmillFan = new(pen =>
    {
        for (var n = 0; n < 12; n++)
            pen.Turned(0, 0, n * 30).Paint(n % 3 == 0 ? Red : Pale).Glowing(0.3f)
                .Leaf(new(0, 0.1f, 0), new(-0.38f, 2.1f, 0), new(0.38f, 2.1f, -0.2f));
    });

    public static readonly Model Tumbleweed = new(pen =>
    {
        for (var n = 0; n < 7; n++)
            pen.Turned(n * 53, n * 97, n * 31).Paint(n % 2 == 0 ? 0x9C6A38 : 0xD9B060).Torus(0.75f - n * 0.05f, 0.05f, 7, 3);
    });

    /// <summary>Heads along +x.</summary>
    public static readonly Model SteamTrain = new(pen =>
    {
        pen.At(4.8f, 1.5f, 0).Turned(0, 0, 90).Paint(Iron).Glossy().Cylinder(0.85f, 3.2f);
        pen.At(5.7f, 2.2f, 0).Paint(Brass).Cone(0.25f, 1.2f, 8, 0.6f);
        pen.At(2.5f, 0.6f, 0).Paint(Red).Block(1.8f, 2.4f, 2);
        pen.At(2.5f, 2.2f, -1).Window(0.9f, 0.7f, Brass, Lit, 1);
        for (var n = 0; n < 3; n++)
            pen.At(5.4f - n * 1.2f, 3.9f + n * 0.35f, 0).Paint(Pale).Glowing(0.5f).Ball(0.45f + n * 0.15f, 6);
        // The wheels, like the cab's window, are on the -z side only, so the train has to be seen
        // from there.
        pen.At(0, 0.5f, -1).Row(9, 1.5f, (wheel, _) => wheel.Turned(90, 0, 0).Paint(Red).Cylinder(0.5f, 0.2f, 8));
        pen.At(-2.7f, 0.7f, 0).Row(2, 4.1f, (car, n) => Carriage(car, 3.8f, n == 0 ? 0x27B5B0 : Brass));
    });

    public static readonly Model Metro = new(pen => pen.At(0, 0.1f, 0).Row(4, 6.4f, (car, _) =>
    {
        Carriage(car, 6.1f, Pale);
        car.At(0, 0.5f, 0).Paint(Street.Magenta).Glowing().Box(6.15f, 0.25f, 2.1f);
    }));

    public static readonly Model Cableway = new(pen =>
    {
        for (var x = -40; x < 40; x += 8) pen.Paint(Iron).Beam(CableAt(x), CableAt(x + 8), 0.12f);
        foreach (var x in (float[])[-27, -9, 9, 27])
        {
            // The pen already stands at x, so the cable point gives up its own X, or the legs
            // would lean away to twice the distance. Only its height counts: 16.24 at -27, but
            // 9.76 at 27.
            pen.At(x, 0, 0).Paint(Red).Around(4, leg => leg.Beam(new(0.8f, -1, 0.8f), CableAt(x) with { X = 0 }, 0.22f));
            pen.At(CableAt(x)).Paint(Iron).Box(2, 0.4f, 0.6f);
        }
    });

    /// <summary>Hangs from the pen.</summary>
    public static readonly Model Gondola = new(pen =>
    {
        pen.At(0, -1.3f, 0).Paint(Iron).Block(0.16f, 1.4f, 0.16f);
        Carriage(pen.At(0, -3.3f, 0), 3, Red);
    });

    public static readonly Model Searchlight = new(pen => pen.Paint(Iron).Cone(0.5f, 1.2f, 6, 0.35f));

    /// <summary>
    /// The beam fades with height, from an alpha of 0.4 at the lamp through 0.2 at 12 to nothing at
    /// 24. The divisor has to match the cone's height, or the beam ends in a hard edge or too soon.
    /// </summary>
    public static readonly Model LightBeam = new(
        pen =>
            pen.Paint(Street.Aqua).Shaded((point, color) => color with { A = 0.4f * (1 - point.Y / 24) }).Cone(0.25f, 24, 8, 2),
        Material.Radiant);

    public static Vector3 CableAt(float x) => new(x, 13 - x * 0.12f, 0);

    static void Carriage(Pen pen, float length, int paint)
    {
        pen.At(0, 1.05f, 0).Paint(paint).Box(length, 2.1f, 2, 0.3f);
        // The count rounds down, so the row stays within the body: a length of 6.1 gets 5 windows
        // that span 5.3, and a length of 3 gets 2.
        pen.At(0, 1.3f, 0).Around(2, side =>
            side.At(0, 0, -1).Row((int)(length / 1.2f), 1.15f, (spot, _) => spot.Window(0.7f, 0.6f, Iron, Lit, 1)));
    }
}
