/*
 * Draws the body and cabin of a vehicle from a few measures, for the designs in Traffic.
 * Coordinates are the vehicle's own, with the road at y = 0 and the nose towards +z. Hull ends at
 * the waist and Cabin starts there, so a design that uses both passes one height as waist and as
 * y.Low. Lacquer and Glass draw nothing themselves: they set up a pen for the shape calls that
 * follow.
 */
namespace Kickstand.Content;

/// <summary>The parts that all traffic shares.</summary>
static class Coachwork
{
    const float Sill = 0.3f;

    public static Pen Lacquer(this Pen pen, Color paint) => pen.Paint(paint).Glossy(0.7f).Glowing(0.12f).Rooted(0.8f);

    /// <summary>Dark below and pale above, as if it mirrored the sky.</summary>
    public static Pen Glass(this Pen pen, float bottom, float top) => pen.Glossy().Glowing(0.35f)
        .Shaded((point, _) => Color.Lerp(Color.Hex(0x2B55A8), Color.Hex(0x8FDCFF), Scalar.InverseLerp(bottom, top, point.Y)));

    /// <summary>The body up to the windows, with bumpers, lamps, grille and number plate.</summary>
    public static void Hull(this Pen pen, Color paint, float width, float length, float waist)
    {
        var end = length / 2;
        // The outline is a side view in (z, y), starting at the tail's foot. For a length of 3 and
        // a waist of 1.08, the flat top runs from -1.3 to 0.8; the nose then slopes down to 0.82
        // and the tail drops only to 0.91.
        pen.Lacquer(paint).Smooth(40).Extrude(width, 0.13f, new(-end, Sill), new(end, Sill), new(end, waist - 0.26f),
            new(end - 0.18f, waist - 0.07f), new(end - 0.7f, waist), new(0.2f - end, waist), new(-end, waist - 0.17f));
        foreach (var z in new[] { -end, end })
            pen.Paint(Palette.Chrome).Glossy().At(0, 0.42f, z).Sideways().Cylinder(0.15f, width + 0.04f, 6);

        // Lamps follow the waist but stop at 0.85: a waist of 1.08 gives 0.78, while the bus's
        // 1.45 would give 1.15 and is capped.
        var lamps = Math.Min(waist - 0.3f, 0.85f);
        pen.Mirror(side =>
        {
            side.Paint(0xFFF6C2).Glowing().At(width / 2 - 0.36f, lamps, end - 0.1f).Forwards().Cone(0.2f, 0.16f, 6, 0.16f);
            side.Paint(0xFF2438).Glowing().At(width / 2 - 0.36f, lamps, -end).Box(0.38f, 0.2f, 0.1f);
            side.Paint(0xFFB629).Glowing().At(width / 2 - 0.62f, lamps, -end - 0.03f).Backwards().Decal(Rectangle(0.12f, 0.2f));
        });
        // The dark panel is 0.015 behind the tail, and the number plate and amber lamps are 0.03
        // behind, so these flat shapes don't share a plane and flicker.
        pen.Paint(Palette.Rubber).At(0, lamps, -end - 0.015f).Backwards().Decal(Outlines.Chamfered(width - 0.24f, 0.3f, 0.06f));
        pen.Paint(Color.White).Glowing(0.4f).At(0, lamps, -end - 0.03f).Backwards().Decal(Rectangle(0.3f, 0.16f));
        pen.Paint(Palette.Rubber).At(0, lamps - 0.04f, end + 0.02f).Forwards().Decal(Outlines.Chamfered(0.62f, 0.2f, 0.06f));
    }

    /// <summary>Windows that lean inward, between two depths, with pillars and a plump roof.</summary>
    public static void Cabin(this Pen pen, Color paint, Color roof, float width, (float Back, float Front) span,
        (float Low, float High) y, float rake)
    {
        // The windscreen leans by the full rake, the rear window by 0.7 of it and the sides by
        // 0.35. With a width of 1.5, a span of -1.3 to 0.75 and a rake of 0.36, the top runs from
        // -1.048 to 0.39 and is 0.624 to each side.
        var (x, topX, topBack, topFront) = (width / 2, width / 2 - rake * 0.35f, span.Back + rake * 0.7f, span.Front - rake);
        // Both rings list their corners in the same order, since they are joined index by index.
        // Entries 0 and 1 must stay the right side's back and front, because the pillars run
        // between them.
        Vector3[] low =
            [new(x, y.Low, span.Back), new(x, y.Low, span.Front), new(-x, y.Low, span.Front), new(-x, y.Low, span.Back)];
        Vector3[] high =
            [new(topX, y.High, topBack), new(topX, y.High, topFront), new(-topX, y.High, topFront), new(-topX, y.High, topBack)];
        pen.Glass(y.Low, y.High).Loft(low, high);

        // One pillar per whole unit of depth, plus one: 2.05 gives 3 and the bus's 4.9 gives 5.
        // The span must be at least 1 deep, as share divides by pillars - 1.
        var pillars = 1 + (int)(span.Front - span.Back);
        pen.Lacquer(paint).Mirror(side =>
        {
            for (var n = 0; n < pillars; n++)
            {
                var share = n / (pillars - 1f);
                side.Tube(0.085f, 3, Vector3.Lerp(low[0], low[1], share) - Vector3.Up * 0.06f,
                    Vector3.Lerp(high[0], high[1], share));
            }
            side.At(low[1] + new Vector3(0.18f, 0.12f, -0.1f)).Box(0.26f, 0.17f, 0.1f);
        });
        // The roof is 0.11 wider than the glass on each side and 0.13 longer at each end, and
        // starts 0.05 below y.High, which hides the upper rim of the windows.
        pen.Lacquer(roof).Smooth().At(0, y.High + 0.06f, (topBack + topFront) / 2)
            .Box(2 * topX + 0.22f, 0.22f, topFront - topBack + 0.26f, 0.09f);
    }

    public static Vector2[] Rectangle(float width, float height) => Outlines.Chamfered(width, height, 0, hasEightPoints: false);
}
