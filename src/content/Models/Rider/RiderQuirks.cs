/*
 * Holds a small set of extra features for rivals' heads and picks one by number. RiderLife hangs
 * the pick on the hat's node, in the middle of the head, so the drawings place their parts on a
 * ball around the origin.
 */
using static Kickstand.Content.RiderBones;

namespace Kickstand.Content;

/// <summary>
/// What tells rivals' heads apart, from the front and from behind. Each is drawn around the middle of the head.
/// </summary>
static class RiderQuirks
{
    /// <summary>
    /// The wrapper gives the drawings the look of the rider's mesh and the colour of the hair,
    /// which Shades replaces with its own.
    /// </summary>
    static readonly Model[] All =
    [
        .. ((Action<Pen>[])[Shades, Moustache, Pigtails, Beard, Ponytail, Scowl])
            .Select(draw => new Model(pen => draw(pen.Smooth(100).Glowing(RiderMesh.Cheer).Wearing(Swatch.Hair)))),
    ];

    /// <summary>
    /// The number comes from a position and may be negative: -8 becomes 8, and 8 % 6 = 2 picks the
    /// pigtails.
    /// </summary>
    public static Model Pick(int number) => All[Math.Abs(number) % All.Length];

    static void Shades(Pen pen) => pen.Wearing(Swatch.Plain).Paint(0x23243A).Glossy().Mirror(side =>
    {
        side.OnBall(HeadRadius + 0.016f, 1, 22).Scaled(1.15f, 1, 1).Dot(0.078f, 8);
        side.OnBall(HeadRadius + 0.008f, 8, 8).Box(0.09f, 0.022f, 0.02f);
    });

    static void Moustache(Pen pen) => pen.Mirror(side =>
        side.OnBall(HeadRadius, -19, 17).Turned(0, 0, 14).Scaled(1, 0.42f, 0.45f).Ball(0.09f, 6));

    static void Beard(Pen pen)
    {
        pen.OnBall(HeadRadius - 0.03f, -56, 0).Scaled(1.25f, 0.7f, 1).Ball(0.125f, 6);
        // A beard comes with the brows of a scowl.
        Scowl(pen);
    }

    static void Scowl(Pen pen) => pen.Mirror(side =>
        side.OnBall(HeadRadius + 0.006f, 15, 23).Turned(0, 0, 22).Box(0.125f, 0.045f, 0.025f));

    static void Pigtails(Pen pen) => pen.Mirror(side =>
        side.OnBall(HeadRadius + 0.08f, -26, 112).Scaled(0.75f, 0.8f, 1.3f).Ball(0.105f, 6));

    static void Ponytail(Pen pen) => pen.OnBall(HeadRadius + 0.12f, -22, 180).Scaled(0.55f, 0.55f, 1.3f).Ball(0.15f, 6);
}
