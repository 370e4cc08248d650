/*
 * Builds the boost pad and two ramps that differ in trim colour and in the rocket launcher on one
 * of them. Register hands RoadElements a callback for each, which shows a shared static model,
 * adds a collider and attaches the map element that gives it its behaviour. What is seen and what
 * is ridden on are separate: the drawing and the collider meet through the size constants alone,
 * so change sizes there.
 */
namespace Kickstand.Content;

/// <summary>The boost pad, which is centred on its origin, and the ramps, whose foot is at theirs.</summary>
static class Accelerators
{
    const float PadWidth = 2.2f, PadLength = 4;
    const float RampWidth = 3.6f, RampLength = 6, RampHeight = 1.5f;
    const int Layer = GameWorldUtils.Layer_AccelerationRibbon;

    /// <summary>Just enough for a wheel to find the pad before the road.</summary>
    const float PadHeight = 0.02f;

    /// <summary>
    /// The layers of paint lie at 0.03, 0.05 and 0.07, because at one height they would flicker
    /// through each other. The dark layer is smaller all round, which leaves a bright border of
    /// 0.13.
    /// </summary>
    static readonly Model Pad = new(pen =>
    {
        pen.Paint(Palette.Boost).Glowing().At(0, 0.03f, 0).Decal(Outlines.Chamfered(PadWidth + 0.2f, PadLength + 0.2f, 0.36f));
        pen.Paint(0x1252D6).Glowing(0.7f).At(0, 0.05f, 0).Decal(Outlines.Chamfered(PadWidth - 0.06f, PadLength - 0.06f, 0.28f));
        for (var n = 0; n < 3; n++)
            Chevron(pen.Paint(Palette.Boost.Lighter(n * 0.45f)).Glowing().At(0, 0.07f, n * 1.1f - 1.6f), 0.85f, 0.55f);
        pen.Mirror(side =>
        {
            for (var n = -1; n <= 1; n++)
                side.At(PadWidth / 2 + 0.05f, 0.05f, n * 1.4f).Paint(Color.White).Glowing().Scaled(1, 1, 2.6f).Dome(0.11f, 6);
        });
    });

    /// <summary>Light that rises from the rim. Flat paint alone is a sliver until it is too late to steer for.</summary>
    static readonly Model PadGlow = new(pen =>
    {
        const float height = 1.2f;
        var rim = Outlines.Chamfered(PadWidth + 0.2f, PadLength + 0.2f, 0.36f);
        // Takes the outline's last point and its first five, so the wall of light is an open strip
        // of five edges and not a closed ring.
        Vector3[] RimAt(float y) => [.. rim[^1..].Concat(rim[..5]).Select(point => new Vector3(point.X, y, point.Y))];

        // Opacity fades with height: 0.85 on the ground, 0.425 at 0.6 and nothing at the top.
        pen.Paint(Palette.Boost).Shaded((point, color) => color with { A = 0.85f * (1 - point.Y / height) })
            .Sheet(RimAt(0), RimAt(height));
    }, Material.Translucent with { IsTwoSided = true });

    static readonly Model PlainRamp = new(pen => DrawRamp(pen, Palette.Video));
    static readonly Model RocketRamp = new(pen => DrawRamp(pen, Palette.Gem));

    public static void Register()
    {
        RoadElements.Add("Accelerator/pad", Layer, root =>
        {
            // The box is centred on the ground, so its doubled height puts the top at PadHeight.
            root.Show(Pad).Object.Add(new BoxCollider(new(PadWidth, 2 * PadHeight, PadLength)));
            root.AddChild("glow").Show(PadGlow);
            root.Object.Add<MapElementAccelerator>();
        });
        RoadElements.Add("Accelerator/ramp", Layer, root => BuildRamp(root, PlainRamp));
        RoadElements.Add("Accelerator/ramp_rocket", Layer, root =>
        {
            BuildRamp(root, RocketRamp);
            // The launcher goes 1.1 above the ramp's top edge and 0.6 short of its end.
            RocketLauncher.AddTo(root, new(0, RampHeight + 1.1f, RampLength - 0.6f));
        });
    }

    static void BuildRamp(Transform root, Model model)
    {
        const float x = RampWidth / 2;
        // A solid wedge: the foot at z 0 has no height, and the far end rises to RampHeight.
        // Posts, flags and side beams are drawn but have no part in the collider.
        root.Show(model).Object.Add(new ConvexCollider(
            new(-x, 0, 0), new(-x, 0, RampLength), new(-x, RampHeight, RampLength),
            new(x, 0, 0), new(x, 0, RampLength), new(x, RampHeight, RampLength))
        { Surface = Surface.Slippery });
        root.Object.Add<MapElementJumpingPlatform>();
    }

    static void DrawRamp(Pen pen, Color trim)
    {
        // The slope is atan(1.5 / 6), about 14 degrees, negative so that +z climbs, and run is the
        // length along it, about 6.18. Planks and chevrons are then placed as if on flat ground.
        var slope = pen.Turned(-MathF.Atan2(RampHeight, RampLength) * Scalar.ToDegrees, 0, 0);
        var run = new Vector2(RampLength, RampHeight).Length();
        // The body's top runs parallel to the slope and 0.1 below it, since 1.35 / 5.4 equals 1.5
        // / 6, so it stays under the planks.
        pen.Paint(Palette.Ink).Rooted(1)
            .Extrude(RampWidth - 0.3f, 0, new(0.4f, 0), new(RampLength - 0.2f, 0), new(RampLength - 0.2f, 1.35f));
        for (var n = 0; n < 6; n++)
        {
            var plank = slope.At(0, 0, run * (n + 0.5f) / 6);
            // The plank's centre is at -0.06 and half its thickness is 0.07, so its top lies 0.01
            // above the collider's slope.
            plank.Paint(Palette.Coin.Lighter(n % 2 * 0.18f)).Glowing(0.4f).At(0, -0.06f, 0).Box(RampWidth, 0.14f, run / 6);
            plank.Paint(n % 2 == 0 ? Color.White : trim).Glowing(0.25f)
                .Mirror(side => side.At(RampWidth / 2, 0.03f, 0).Box(0.26f, 0.3f, run / 6));
        }
        for (var n = 0; n < 3; n++)
            Chevron(slope.Paint(trim.Darker(0.08f)).Glowing(0.7f).At(0, 0.035f, 0.6f + n * 1.65f), 1.15f, 0.7f);

        pen.Mirror(side =>
        {
            var post = side.At(RampWidth / 2, 0, RampLength - 0.15f);
            post.Paint(Color.White).Rooted(1).Cone(0.08f, 3.1f, 6, 0.05f);
            post.At(0, 3.15f, 0).Paint(Palette.Coin).Glowing(0.6f).Ball(0.13f, 6);
            post.At(0, 2.7f, 0).Turned(0, 75, 0).Paint(trim).Glowing(0.4f)
                .Extrude(0.05f, 0, new(0, -0.32f), new(0.9f, 0), new(0, 0.32f));
            side.Paint(Palette.Chrome).Tube(0.06f, 4, new(1.7f, 0.45f, 2.3f), new(1.7f, 0.05f, 3.3f), new(1.7f, 0.95f, 4.3f),
                new(1.7f, 0.05f, 5.1f), new(1.7f, 1.3f, 5.8f));
        });
    }

    /// <summary>
    /// Draws an arrow that points along +z from the pen's origin. The tip leads the arms by 0.65 of
    /// the reach: for 0.85 that is about 0.55, and with a thickness of 0.55 the whole arrow is
    /// about 1.1 long.
    /// </summary>
    static void Chevron(Pen pen, float reach, float thickness)
    {
        var tip = reach * 0.65f;
        pen.Decal(new(-reach, 0), new(-reach, thickness), new(0, tip + thickness), new(reach, thickness), new(reach, 0),
            new(0, tip));
    }
}
