/*
 * Draws wheels in a space turned sideways, where y runs along the axle. TyreOn draws the tyre and
 * hands back that turned pen, on which Spoked or Disc then builds the middle.
 */
namespace Kickstand.Content;

/// <summary>Wheels, each drawn around its axle.</summary>
static class BikeWheels
{
    /// <summary>
    /// Rim comes to 0.142. The tyre's inner edge is at 0.124, so the rim reaches 0.018 into the
    /// rubber and leaves no gap.
    /// </summary>
    const float Tyre = 0.068f, Rim = BikeParts.WheelRadius - 2 * Tyre + 0.018f;
    const int Sides = 24;

    public static void Spoked(Pen pen, float width, int rim)
    {
        var wheel = TyreOn(pen, width);
        if (!pen.IsFine)
        {
            Disc(wheel, width, rim);
            return;
        }
        wheel.Enamel(rim).Scaled(1, width / 0.062f, 1).Torus(Rim - 0.005f, 0.022f, 18, 3);
        // Each bar crosses the whole wheel, so three of them, 60 degrees apart, make six spokes.
        for (var n = 0; n < 3; n++) wheel.Enamel(rim).Turned(0, n * 60, 0).Box(0.026f, 0.04f, 2 * Rim);
        wheel.Chromed().Cylinder(0.05f, width * 0.9f, 8);
    }

    public static void Solid(Pen pen, float width, int rim) => Disc(TyreOn(pen, width), width, rim);

    public static void Knobbly(Pen pen, float width, int rim)
    {
        // The wheel shrinks to a radius of 0.247, and the knobs' outer faces bring it back to
        // 0.26.
        Spoked(pen.Scaled(1, 0.95f, 0.95f), width, rim);
        if (pen.IsFine)
            pen.Sideways().Paint(Palette.Rubber)
                .Around(12, knob => knob.At(0, 0, BikeParts.WheelRadius - 0.025f).Box(0.055f, width * 0.8f, 0.05f));
    }

    static Pen TyreOn(Pen pen, float width)
    {
        var wheel = pen.Sideways();
        // The scale stretches the round tyre to the asked width: 0.19 / 0.136 is about 1.4.
        wheel.Paint(Palette.Rubber).Smooth(100).Scaled(1, width / (2 * Tyre), 1)
            .Torus(BikeParts.WheelRadius - Tyre, Tyre, Sides, pen.IsFine ? 8 : 6);
        return wheel;
    }

    // The bar across it shows that the wheel turns.
    static void Disc(Pen wheel, float width, int rim)
    {
        wheel.Enamel(rim).Cylinder(Rim + 0.01f, width * 0.72f, Sides);
        // It is wider than the disc, 0.76 against 0.72 of the width, so it stands out on both
        // sides.
        wheel.Paint(Palette.Steel).Box(0.04f, width * 0.76f, 1.6f * Rim);
        if (wheel.IsFine) wheel.Chromed().Scaled(1, width / 0.13f, 1).Ball(0.07f, 8);
    }
}
