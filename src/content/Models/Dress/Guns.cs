/*
 * Draws the three guns into a Pen, each enlarged by the same factor and built around a shared
 * handle at the origin, with the barrel's axis raised to BarrelHeight. Weapons places the muzzle
 * flash at MuzzleHeight and at the largest z of the fine mesh. So the tip of the barrel has to be
 * the foremost part of a gun, and its axis has to stay at that height, or the flash would leave
 * the muzzle.
 */
namespace Kickstand.Content;

/// <summary>The guns. Each is held at its origin and fires along +z.</summary>
static class Guns
{
    /// <summary>
    /// The guns are drawn through a scaled pen, so the height seen from outside needs the same
    /// factor: 0.12 * 1.2 = 0.144.
    /// </summary>
    public const float MuzzleHeight = BarrelHeight * Oversize;

    // Larger than life, or the rider's head would hide them from the camera behind him.
    const float Oversize = 1.2f, BarrelHeight = 0.12f;

    public static void Pistol(Pen pen)
    {
        pen = pen.Scaled(Oversize);
        Handle(pen.Paint(0xB9662F));
        var steel = pen.At(0, BarrelHeight, 0).Paint(0xB8C3DC).Glossy();
        steel.At(0, 0, 0.06f).Box(0.07f, 0.13f, 0.24f, 0.015f);
        steel.At(0, 0.015f, 0).Forwards().Lathe(10, new(0.04f, 0.15f), new(0.04f, 0.4f), new(0.052f, 0.41f), new(0.052f, 0.45f));
        steel.Paint(Palette.Coin).Faceted().At(0, 0, 0.09f).Forwards().Cylinder(0.082f, 0.12f, 7);
        // The bore is a dark dot 0.002 in front of the barrel's end at 0.45; level with it, the
        // two surfaces would compete.
        steel.Paint(Palette.Rubber).At(0, 0.015f, 0.452f).Dot(0.032f);
        if (!pen.IsFine) return;

        steel.Paint(Palette.Danger).At(0, 0.07f, 0.39f).Box(0.018f, 0.04f, 0.05f);
        steel.Paint(Palette.Steel).At(0, 0.075f, -0.065f).Turned(-35, 0, 0).Box(0.03f, 0.08f, 0.03f);
    }

    public static void Blaster(Pen pen)
    {
        pen = pen.Scaled(Oversize);
        Handle(pen.Paint(Palette.Ink));
        var body = pen.At(0, BarrelHeight, 0).Glossy();
        body.Paint(Palette.Gem).Forwards().Smooth(60)
            .Lathe(16, new(0.03f, -0.17f), new(0.1f, -0.1f), new(0.125f, 0.03f), new(0.095f, 0.17f), new(0.035f, 0.25f),
            new(0.03f, 0.5f));
        body.Paint(Palette.Coin).Extrude(0.025f, 0, new(0.12f, 0.09f), new(-0.17f, 0.23f), new(-0.11f, 0.07f));
        var glow = body.Paint(Palette.Boost).Glowing(0.8f);
        glow.At(0, 0, 0.53f).Ball(0.05f, 8);
        // The rings shrink as they go forward: radius 0.1 at z 0.29, 0.082 at 0.36 and 0.064 at
        // 0.43.
        for (var n = 0; n < 3; n++) glow.At(0, 0, 0.29f + n * 0.07f).Forwards().Cylinder(0.1f - n * 0.018f, 0.025f, 14);
        // Half its length is 0.1275 and the body's widest radius 0.125, so just the two ends show,
        // as a glowing disc on each side.
        if (pen.IsFine) glow.At(0, 0, 0.02f).Sideways().Cylinder(0.05f, 0.255f);
    }

    public static void Minigun(Pen pen)
    {
        pen = pen.Scaled(Oversize);
        Handle(pen.Paint(Palette.Rubber));
        var body = pen.At(0, BarrelHeight, 0).Glossy(0.7f);
        body.Paint(Palette.Coin).At(0, 0.02f, 0.04f).Box(0.2f, 0.21f, 0.36f, 0.04f);
        // After Forwards, y runs along the barrels: they span z 0.2 to 0.72, and so start inside
        // the housing, which ends at 0.22.
        body.Paint(Palette.Steel).Forwards()
            .Around(pen.IsFine ? 6 : 3, barrel => barrel.At(0, 0.46f, 0.062f).Cylinder(0.028f, 0.52f, 6));
        // The clamps' radius of 0.108 encloses the barrels, which reach 0.062 + 0.028 = 0.09 from
        // the axis.
        foreach (var z in (float[])[0.27f, 0.62f]) body.Paint(Palette.Rubber).At(0, 0, z).Forwards().Cylinder(0.108f, 0.06f, 14);
        body.Paint(0x5F8F3E).At(0, -0.14f, 0.17f).Sideways().Cylinder(0.11f, 0.17f, 14);
        if (!pen.IsFine) return;

        body.Paint(Palette.Rubber)
            .Tube(0.018f, 5, new(0, 0.11f, -0.09f), new(0, 0.2f, -0.05f), new(0, 0.2f, 0.12f), new(0, 0.11f, 0.16f));
        body.Paint(Palette.Danger).At(0, 0.02f, 0.04f).Box(0.206f, 0.05f, 0.26f);
        // Each cylinder is narrower but longer than the one before, 0.17, 0.18, then 0.2, so each
        // shows as a raised disc on both sides.
        var drum = body.At(0, -0.14f, 0.17f).Sideways();
        drum.Paint(0x456B2E).Cylinder(0.08f, 0.18f, 14);
        drum.Paint(Palette.Coin).Cylinder(0.035f, 0.2f, 8);
    }

    static void Handle(Pen pen)
    {
        pen.At(0, -0.01f, -0.01f).Turned(16, 0, 0).Box(0.075f, 0.22f, 0.1f, 0.02f);
        if (pen.IsFine) pen.Paint(Palette.Steel).At(0, 0.03f, 0.08f).Sideways().Torus(0.05f, 0.011f, 8, 4);
    }
}
