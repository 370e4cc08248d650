/*
 * Draws the hats and registers each as a template that also carries a seat for a crown. The table
 * All pairs a drawing method with its Seat; Models turns the drawings into models once, and
 * Register joins the two by index. A hat's tilt stands both in its drawing and in its seat, so a
 * change to one needs the same change in the other. Cap, Viking and Cowboy start from Perched,
 * while Champion, Mohawk and Bunny share Helmet.
 */
namespace Kickstand.Content;

/// <summary>Headwear, drawn around the middle of the head. Each has a shape that tells it apart from behind.</summary>
static class Hats
{
    /// <summary>
    /// The radius of the shells that enclose the head; trims are placed relative to it.
    /// </summary>
    const float Fit = 0.295f;

    // A helmet that flies off shows its inside.
    static readonly Material Hollow = new() { IsTwoSided = true };

    // Where a crown's rim rests on each hat: the tilt of its top, and how far up the tilted axis the rim meets it.
    static readonly Seat OnPerched = new(new(-20, 0, 0), 0.285f), OnHelmet = new(new(-8, 0, 0), 0.255f);

    /// <summary>
    /// The order sets the template names, since Register numbers them from hat_1: put new hats at
    /// the end to keep the others' names. Seat heights follow the drawings: the cowboy's is 0.035 +
    /// 0.05 + 0.28 = 0.365, and the top hat's 0.12 + 0.33 = 0.45.
    /// </summary>
    static readonly (Action<Pen> Draw, Seat Seat)[] All =
    [
        (Cap, OnPerched), (Champion, OnHelmet), (Viking, OnPerched), (Mohawk, OnHelmet),
        (Cowboy, OnPerched with { Height = 0.365f }), (TrafficCone, new(new(-22, 0, 9), 0.31f)), (Bunny, OnHelmet),
        (TopHat, new(new(-18, 0, -7), 0.45f)),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so Hollow and All have to stay above this one, or
    /// it would read them as null.
    /// </summary>
    static readonly DetailedModel[] Models =
        [.. All.Select(hat => new DetailedModel(pen => hat.Draw(pen.Glowing(RiderMesh.Cheer)), Hollow))];

    public static void Register()
    {
        foreach (var (index, (_, seat)) in All.Index())
        {
            Templates.Add($"Entities/Dress/Hat/hat_{index + 1}", root =>
            {
                Models[index].ShowOn(root);
                // Height is measured along the tilted axis, so the offset is turned by the same
                // tilt that the crown gets.
                root.AddChild(Player.CrownSeat, Quaternion.Euler(seat.Tilt) * new Vector3(0, seat.Height, 0), seat.Tilt);
            });
        }
    }

    readonly record struct Seat(Vector3 Tilt, float Height);

    // Pushed back off the brow.
    static Pen Perched(this Pen pen) => pen.Turned(-20, 0, 0).At(0, 0.035f, 0);

    /// <summary>
    /// Two shells make the helmet: a full cap down to 66 degrees from the top, then a band to 118
    /// degrees that leaves 132 degrees open for the face. The rim follows that edge, so it repeats
    /// the tilt and the angles.
    /// </summary>
    static void Helmet(Pen shell, Pen rim)
    {
        var (top, cheeks) = (shell.Glossy().Turned(-8, 0, 0), (From: 66f, To: 294f));
        top.Shell(Fit, (0, 66), (cheeks.From, cheeks.From + 360), step: 17);
        top.Shell(Fit, (66, 118), cheeks, step: 17);
        if (!shell.IsFine) return;

        // A point on the ball, by degrees down from the top and round from the front, 0.01 inside
        // the shell so that the tube straddles its edge.
        static Vector3 Edge(float down, float round) => Quaternion.Euler(down, round, 0) * Vector3.Up * (Fit - 0.01f);
        // Half the rim, from the middle of the brow, down the cheek and along the bottom to the
        // back; Mirror adds the other half.
        rim.Turned(-8, 0, 0).Mirror(side => side.Tube(0.022f, 5, Edge(66, 0), Edge(66, 25), Edge(67, 50), Edge(78, 66),
            Edge(106, 66), Edge(118, 80), Edge(118, 105), Edge(118, 130), Edge(118, 155), Edge(118, 180)));
    }

    /// <summary>The player's: white with a red stripe, goggles and golden wings.</summary>
    static void Champion(Pen pen)
    {
        Helmet(pen, pen.Paint(0x323858));
        // Turned on its side, the band from 76 to 104 degrees becomes a stripe over the middle of
        // the head. It lies slightly outside the shell, since at an equal radius the two surfaces
        // would compete.
        pen.Paint(0xF5333F).Glossy().Turned(0, 0, 90)
            .Shell(Fit + (pen.IsFine ? 0.008f : 0.02f), (76, 104), (34, 214), step: 15);
        pen.Mirror(side =>
        {
            var goggle = side.OnBall(Fit - 0.01f, 47, 27).Forwards();
            goggle.Paint(0x323858).Cylinder(0.08f, 0.07f);
            goggle.Paint(Palette.Boost).Glossy().Glowing(0.3f).At(0, 0.03f, 0).Scaled(1, 0.4f, 1).Dome(0.064f);
            side.Paint(Palette.Coin).Glossy().At(0.29f, 0.02f, 0).Turned(0, -24, -22)
                .Extrude(0.035f, 0.01f, new(0.07f, -0.03f), new(0.06f, 0.07f), new(-0.17f, 0.23f), new(-0.13f, 0.12f),
                new(-0.21f, 0.11f), new(-0.13f, 0.03f), new(-0.17f, 0), new(-0.04f, -0.06f));
        });
    }

    static void Cap(Pen pen)
    {
        var cap = pen.Perched().Paint(0x2F7BFF);
        cap.Shell(Fit, (0, 90), (0, 360), step: 18);
        cap.Paint(Palette.Coin).At(0, 0.02f, -0.27f).Turned(22, 0, 0).Scaled(1, 1, 0.95f).Cylinder(0.19f, 0.025f, 12);
        cap.Paint(Palette.Coin).At(0, Fit, 0).Ball(0.035f, 6);
    }

    static void Viking(Pen pen)
    {
        var helm = pen.Perched().Glossy();
        helm.Paint(0xA9B4CC).Shell(Fit, (0, 90), (0, 360), step: 18);
        helm.Paint(0xC98B2E).At(0, 0.02f, 0).Cylinder(0.305f, 0.07f, 18);
        // The horn tapers from a radius of about 0.079 at the root to 0.004 at the tip, so it
        // never quite closes to zero.
        helm.Paint(0xFFF3D6).Mirror(side => side.Tube(along => 0.075f * (1.05f - along), 7,
            new(0.2f, 0.12f, 0), new(0.35f, 0.16f, 0), new(0.43f, 0.28f, 0.03f), new(0.41f, 0.43f, 0.07f)));
    }

    static void Mohawk(Pen pen)
    {
        Helmet(pen.Paint(0x30344A), pen.Paint(Palette.Chrome));
        // Six spikes, at 35, 9, -17, -43, -69 and -95 degrees, from the brow to the back. Their
        // feet sink 0.02 into the shell.
        for (var tilt = 35; tilt > -100; tilt -= 26)
            pen.Paint(0x8CF53C).Turned(tilt, 0, 0).At(0, Fit - 0.02f, 0).Cone(0.075f, 0.2f, 6);
    }

    static void Cowboy(Pen pen)
    {
        var felt = pen.Perched().At(0, 0.05f, 0).Paint(0xB9793F).Smooth(60);
        felt.Lathe(12, new(0.285f, 0), new(0.24f, 0.2f), new(0.16f, 0.28f), new(0, 0.24f));
        felt.Paint(0x5A3520).At(0, 0.05f, 0).Lathe(12, new(0.288f, -0.03f), new(0.274f, 0.035f));
        // The fourth power curls up the sides and leaves front and back flat: at x 0.46 the lift
        // is about 0.13, at 0.32 about 0.03, at 0 nothing.
        Vector3[] Brim(float radius, float y) =>
            [.. Outlines.Ring(new(radius, y), pen.IsFine ? 16 : 8)
                .Select(point => point + Vector3.Up * MathF.Pow(MathF.Abs(point.X), 4) * 3)];
        // The rings run outwards along the underside and back along the top; the inner ones at
        // 0.05 are hidden in the crown.
        felt.Loft(Brim(0.05f, -0.02f), Brim(0.32f, -0.02f), Brim(0.46f, 0), Brim(0.32f, 0.015f), Brim(0.05f, 0.015f));
    }

    static void TrafficCone(Pen pen)
    {
        var cone = pen.Turned(-22, 0, 9).At(0, 0.13f, 0).Paint(0xFF7A1A);
        cone.Box(0.53f, 0.04f, 0.53f, 0.015f);
        cone.Cone(0.24f, 0.42f, 12, topRadius: 0.05f);
        // At this height the cone's radius is about 0.172, so the band stands 0.006 clear of it.
        cone.Paint(Color.White).At(0, 0.15f, 0).Cone(0.178f, 0.11f, 12, topRadius: 0.128f);
    }

    static void Bunny(Pen pen)
    {
        Helmet(pen.Paint(0xFF9BD5), pen);
        pen.Mirror(side =>
        {
            var ear = side.Turned(-18, 0, -24).At(0, 0.44f, 0);
            ear.Paint(0xFF9BD5).Scaled(0.42f, 1, 0.24f).Ball(0.22f, 8);
            // Shifted forward by 0.025, the lining shows through the front of the ear and stays
            // buried at the back.
            if (pen.IsFine) ear.At(0, 0, 0.025f).Scaled(0.36f, 1, 0.24f).Ball(0.16f, 8);
        });
    }

    static void TopHat(Pen pen)
    {
        var silk = pen.Turned(-18, 0, -7).At(0, 0.12f, 0).Paint(0x3A2F66).Glossy(0.5f);
        silk.Cylinder(0.36f, 0.03f, 16);
        silk.Cone(0.235f, 0.33f, 14, topRadius: 0.26f);
        silk.Paint(0x62F5E0).Cone(0.243f, 0.1f, 14, topRadius: 0.25f);
    }
}
