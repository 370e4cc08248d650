/*
 * Draws the crown once as a shared mesh, from a flared band with a ring, a dome and five tipped
 * points, and registers a template that shows it.
 */
namespace Kickstand.Content;

/// <summary>The crown that spins on the race leader's head. Its rim stands on its origin.</summary>
static class Crown
{
    const int Points = 5;
    public const float Radius = 0.16f;

    static readonly Model Shape = new(pen =>
    {
        var gold = pen.Paint(Palette.Coin).Glossy().Glowing(0.3f);
        gold.Cone(Radius, 0.1f, topRadius: Radius * 1.15f);
        gold.Paint(Palette.Video).Torus(Radius, 0.025f, 10, 4);
        gold.Paint(Palette.Danger).At(0, 0.1f, 0).Dome(Radius * 0.8f, 8);
        gold.Around(Points, side =>
        {
            var point = side.At(0, 0.08f, Radius * 0.9f).Turned(18, 0, 0);
            // Only the spike is flattened; the ball on its tip uses the unscaled pen and stays
            // round.
            point.Scaled(1, 1, 0.4f).Cone(0.12f, 0.17f, 4);
            point.At(0, 0.17f, 0).Paint(Color.White).Ball(0.03f, 5);
        });
    });

    public static void Register() => Templates.Add("Entities/Information/crown", root => root.Show(Shape));
}
