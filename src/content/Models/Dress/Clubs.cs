/*
 * Draws the hand-held striking weapons and the kick's boot into a Pen, one static method for each,
 * sharing no state but two colours. Weapons passes these methods on as drawing callbacks and takes
 * the largest z of a club's finished mesh as its reach, so lengthening a club also moves its
 * trail. Pen calls hand back a derived pen, which is why locals such as steel or head serve as the
 * base of several parts. Where a method tests IsFine, the coarse model gets fewer details.
 */
namespace Kickstand.Content;

/// <summary>The melee weapons. Each is held at its origin and reaches along +z.</summary>
static class Clubs
{
    static readonly Color Wood = Color.Hex(0xEDB36B), Red = Color.Hex(0xF5333F);

    public static void Bat(Pen pen)
    {
        // Forwards lays the lathe's axis along z, so each profile point reads as radius, then
        // distance from the hand.
        var bat = pen.Forwards().Smooth(60);
        bat.Paint(Wood).Glossy(0.5f)
            .Lathe(14, new(0.03f, 0.1f), new(0.05f, 0.3f), new(0.085f, 0.56f), new(0.088f, 0.72f), new(0.05f, 0.78f));
        // The grip overlaps the wood from 0.1 to 0.16 and has to be the wider there: at 0.16 it is
        // 0.04 against about 0.036.
        bat.Paint(Palette.Ink).Lathe(8, new(0.055f, -0.15f), new(0.055f, -0.11f), new(0.036f, -0.1f), new(0.04f, 0.16f));
        bat.Paint(Red).Lathe(14, new(0.083f, 0.52f), new(0.09f, 0.56f), new(0.091f, 0.61f));
    }

    public static void Pan(Pen pen)
    {
        pen.Paint(Red).Limb(new(0, 0, -0.1f), new(0, 0, 0.17f), 0.042f, 0.034f);
        pen.Paint(Palette.Chrome).At(0.01f, 0, 0.22f).Box(0.025f, 0.05f, 0.12f);
        // The dish opens towards +x. With a rim radius of 0.255 it starts at z 0.265, so the
        // chrome neck, which ends at 0.28, reaches into it.
        var pan = pen.At(0, 0, 0.52f).Sideways();
        pan.Paint(0x3D4463).Glossy().Lathe(24, new(0.2f, -0.05f), new(0.255f, 0.035f), new(0.232f, 0.035f), new(0.19f, -0.025f));
        pan.Paint(0xE58A4B).Glossy().At(0, -0.05f, 0).Cylinder(0.15f, 0.012f, 14);
    }

    public static void Fish(Pen pen)
    {
        // The fin pen is taken before Shaded is applied below, so the fins keep flat paint.
        var (back, fin) = (Color.Hex(0x1FA2F2), pen.Paint(0xFF8A3C));
        // The blend is halfway between white and blue at y -0.04.
        pen.Glossy().Shaded((point, _) => Color.Lerp(Color.White, back, Scalar.InverseLerp(-0.1f, 0.02f, point.Y))).Hull(14,
            new(-0.03f, 0, 0.04f, 0.06f), new(0.18f, 0, 0.1f, 0.17f), new(0.42f, 0, 0.17f, 0.32f), new(0.62f, 0, 0.15f, 0.27f),
            new(0.76f, -0.01f, 0.07f, 0.1f));
        fin.Extrude(0.025f, 0, new(0.02f, 0), new(-0.2f, 0.16f), new(-0.13f, 0), new(-0.2f, -0.16f));
        fin.Extrude(0.02f, 0, new(0.54f, 0.12f), new(0.36f, 0.26f), new(0.2f, 0.19f), new(0.25f, 0.08f));
        if (!pen.IsFine) return;

        pen.Paint(0xFF7A9C).At(0, -0.01f, 0.77f).Forwards().Torus(0.036f, 0.022f, 8, 4);
        pen.Mirror(side =>
        {
            side.At(0.06f, 0.04f, 0.63f).Scaled(0.6f, 1, 1).Ball(0.052f, 8);
            // The pupil reaches x 0.098 and the white of the eye about 0.091, so the pupil stays
            // visible.
            side.Paint(Palette.Rubber).At(0.085f, 0.04f, 0.635f).Scaled(0.5f, 1, 1).Ball(0.026f, 6);
            side.Paint(0xFF8A3C).At(0.085f, -0.04f, 0.5f).Turned(0, -22, 0)
                .Extrude(0.015f, 0, new(0, 0), new(-0.14f, 0.03f), new(-0.12f, -0.07f));
        });
    }

    public static void Wrench(Pen pen)
    {
        var steel = pen.Paint(0xC3CDE3).Glossy();
        steel.At(0, 0, 0.3f).Box(0.05f, 0.09f, 0.56f, 0.015f);
        pen.Paint(Palette.Video).At(0, 0, 0.06f).Box(0.075f, 0.115f, 0.36f, 0.025f);
        steel.At(0, 0, -0.16f).Sideways().Torus(0.055f, 0.028f, 10, 5);
        // The arc leaves 56 degrees open around +z, and the three points after it cut the jaw back
        // to 0.035 behind the head's centre.
        steel.At(0, 0, 0.67f).Extrude(0.08f, 0.015f,
            [.. Outlines.Arc(Vector2.Zero, 0.19f, 28, 332, pen.IsFine ? 10 : 6), new(0.01f, -0.08f), new(-0.035f, 0),
            new(0.01f, 0.08f)]);
    }

    public static void Mallet(Pen pen)
    {
        pen.Paint(Wood).Limb(new(0, 0, -0.12f), new(0, 0, 0.8f), 0.038f, 0.038f);
        pen.Paint(0x2F7BFF).Limb(new(0, 0, -0.13f), new(0, 0, 0.14f), 0.048f, 0.046f);
        var head = pen.At(0, 0, 0.8f).Glossy();
        head.Paint(Red).Lathe(18, new(0.16f, -0.2f), new(0.185f, 0), new(0.16f, 0.2f));
        // Scaling y by -1 puts the same cap on the other end, where it overlaps the last 0.02 of
        // the red head.
        foreach (var end in (float[])[-1, 1])
            head.Paint(Palette.Coin).Scaled(1, end, 1).Lathe(18, new(0.19f, 0.18f), new(0.19f, 0.25f), new(0.15f, 0.29f));
        head.Mirror(side => side.At(0.187f, 0, 0).Turned(0, 90, 0).Badge(Outlines.Star(5, 0.11f, 0.05f)));
    }

    public static void StopSign(Pen pen)
    {
        pen.Paint(Palette.Chrome).Glossy().Tube(0.032f, 8, new(0, 0, -0.16f), new(0, 0, 0.6f));
        pen.Paint(0x9AA0B5).Faceted().At(0, 0, -0.2f).Scaled(1, 1.1f, 0.8f).Ball(0.085f, 5);
        pen.At(0, 0, 0.85f).Mirror(side =>
        {
            // Arc returns one point more than its steps, so 7 steps of 45 degrees give the 8
            // corners. The turn of 22.5 degrees then lines them up with the rim drawn below.
            var face = side.At(0.018f, 0, 0).Turned(0, 90, 0).Turned(0, 0, 22.5f);
            face.Paint(Red).Glowing(0.2f).At(0, 0, 0.003f).Badge(Outlines.Arc(Vector2.Zero, 0.275f, 0, 315, 7));
        });
        // The word is placed on each side by a turn and not by Mirror, since reflected letters
        // would read backwards. At 0.025 it lies in front of the red face at 0.021.
        foreach (var side in (float[])[-1, 1])
            pen.Glowing(0.5f).At(side * 0.025f, 0, 0.85f).Forwards().Turned(0, side * -90, 0).Write("STOP", 0.115f);
        // The rim is 0.036 thick, so its sides lie at 0.018, just behind the faces, and its larger
        // radius leaves a border of 0.04.
        pen.At(0, 0, 0.85f).Extrude(0.036f, 0, Outlines.Arc(Vector2.Zero, 0.315f, 22.5f, 337.5f, 7));
    }

    /// <summary>Stands for the kick in the garage.</summary>
    public static void Boot(Pen pen)
    {
        // At comes before Scaled, so the -0.12 is in full-size units while the offsets below are
        // multiplied by 2.3.
        var ankle = pen.At(0, 0, -0.12f).Scaled(2.3f).Smooth(60);
        RiderMesh.Boot(ankle.Paint(Red).Glossy(0.6f), ankle.Paint(Palette.Row), sides: 18);
        ankle.Paint(Red).Glossy(0.6f).At(0, 0, -0.01f).Lathe(18, new(0.07f, -0.04f), new(0.068f, 0.06f), new(0.08f, 0.15f));
        ankle.At(0, 0.15f, -0.01f).Torus(0.07f, 0.02f, 18, 8);
        // This dark disc fills the ring of the cuff, so that the boot looks open at the top.
        ankle.Paint(Palette.Ink).At(0, 0.15f, -0.01f).Cylinder(0.065f, 0.01f, 18);
        ankle.Paint(Palette.Coin)
            .Mirror(side => side.At(0.077f, 0.04f, -0.012f).Turned(0, 90, 0).Badge(Outlines.Star(5, 0.042f, 0.02f)));
        foreach (var lace in (Vector3[])[new(0, 0.018f, 0.1f), new(0, 0.04f, 0.064f), new(0, 0.08f, 0.062f),
            new(0, 0.115f, 0.066f)])
            ankle.Limb(lace + Vector3.Left * 0.03f, lace + Vector3.Right * 0.03f, 0.009f, 0.009f, 5);
    }
}
