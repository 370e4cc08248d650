/*
 * Draws the rider at rest, part by part, in the rider's space. A part picks its bone with On, its
 * colour with Wearing and its place from the constants in RiderBones, which the skeleton is built
 * from too. Trunk, neckwear and head are drawn once, and arms and legs once for each side. Where a
 * pen isn't fine, the methods stop early or skip trim, which gives the coarse model.
 */
using static Kickstand.Content.RiderBones;

namespace Kickstand.Content;

/// <summary>The rider's body, drawn around the skeleton at rest.</summary>
static class RiderMesh
{
    /// <summary>A little light of their own keeps figures bright on their shaded side.</summary>
    public const float Cheer = 0.2f;

    public static DetailedModel Figure { get; } = new(pen =>
    {
        pen = pen.Smooth(100).Glowing(Cheer);
        Trunk(pen);
        Neckwear(pen.Wearing(Swatch.Scarf));
        RiderFace.Draw(pen);
        foreach (var side in Sides)
        {
            // Scaling X by the sign mirrors the whole limb, its place included, so Arm and Leg are
            // written for the right and use the side just to name bones.
            Arm(pen.Scaled(side.Sign, 1, 1).At(Shoulder), side);
            Leg(pen.Scaled(side.Sign, 1, 1).At(Hip), side);
        }
    });

    /// <summary>Shaped for a foot whose ankle is on the pen.</summary>
    public static void Boot(Pen leather, Pen sole, int sides = 10)
    {
        // The sections run from heel to toe, with the ankle at zero.
        leather.Hull(sides, new(-0.085f, -0.05f, 0.08f, 0.1f), new(-0.04f, -0.025f, 0.145f, 0.17f),
            new(0.06f, -0.045f, 0.15f, 0.14f), new(0.15f, -0.06f, 0.145f, 0.115f), new(0.195f, -0.07f, 0.07f, 0.06f));
        // Centred on the boot, as (-0.085 + 0.195) / 2 = 0.055. Half its length is 0.083 * 1.85,
        // about 0.154 against the boot's 0.14, so it shows all round.
        if (sole.IsFine) sole.Smooth(50).At(0, -0.11f, 0.055f).Scaled(1, 1, 1.85f).Cylinder(0.083f, 0.035f, sides + 2);
    }

    static void Trunk(Pen pen)
    {
        pen.On(Pelvis).Wearing(Swatch.Trousers).At(Hips).Scaled(1, 0.68f, 0.88f).Ball(0.195f, 12);

        var chest = pen.On(Spine).At(Waist).Scaled(1, 1, 0.8f);
        chest.Wearing(Swatch.Jacket)
            .Lathe(14, new(0.17f, 0), new(0.19f, 0.1f), new(0.205f, 0.26f), new(0.18f, 0.36f), new(0.09f, 0.42f));
        // Unlike the chest's pen, this one isn't flattened, so its depths are final. At the star's
        // height the jacket's radius is about 0.198, or 0.158 once flattened, and the star at
        // 0.164 lies just outside.
        var trim = pen.On(Spine).Wearing(Swatch.Trim).At(Waist);
        trim.At(0, 0.185f, -0.164f).Turned(-4, 180, 0).Badge(Outlines.Star(5, 0.115f, 0.052f));
        if (!pen.IsFine) return;

        chest.Wearing(Swatch.Trim).Lathe(14, new(0.182f, -0.005f), new(0.192f, 0.045f));
        trim.At(0, 0.17f, 0.157f).Turned(4, 0, 0).Box(0.035f, 0.27f, 0.02f);
        trim.Wearing(Swatch.Plain).Paint(Palette.Coin).Glossy().At(0, 0.02f, 0.15f).Box(0.08f, 0.06f, 0.025f);
    }

    static void Neckwear(Pen scarf)
    {
        // The ring stays with the back, while the two parts behind it have bones of their own and
        // can stream in the wind.
        scarf.On(Spine).At(Neck).At(0, -0.005f, 0).Lathe(12, new(0.11f, -0.05f), new(0.155f, 0), new(0.11f, 0.05f));
        scarf.On(Scarf).At(Knot).Hull(6, new(0.02f, 0, 0.06f, 0.06f), new(-0.21f, 0, 0.13f, 0.07f));
        scarf.On(ScarfTip).At(ScarfBend).Turned(0, 0, 90)
            .Smooth(50).Extrude(0.05f, 0, new(0.01f, 0.06f), new(-0.24f, 0.085f), new(-0.16f, 0), new(-0.24f, -0.085f),
            new(0.01f, -0.06f));
    }

    static void Arm(Pen pen, RiderSide side)
    {
        // Measured from the shoulder, where the pen already is.
        var (elbow, wrist) = (Vector3.Right * ArmBone, Vector3.Right * ArmBone * 2);
        var (upper, lower) = (pen.On(side.UpperArm), pen.On(side.Forearm));
        upper.Wearing(Swatch.Jacket).Limb(Vector3.Zero, elbow, 0.085f, 0.068f, 8);
        // Starts with the radius that the upper arm ends with, so there is no step at the elbow.
        lower.Wearing(Swatch.Jacket).Limb(elbow, wrist, 0.068f, 0.055f, 8);

        var glove = pen.On(side.Hand).Wearing(Swatch.Leather).At(wrist);
        glove.Ball(0.082f, 8);
        if (!pen.IsFine) return;

        glove.Limb(Vector3.Zero, new(-0.07f, 0.02f, 0.03f), 0.04f, 0.03f, 5);
        // Wider than the sleeve, which is about 0.077 here, or it would vanish inside.
        upper.Wearing(Swatch.Trim).At(0.1f, 0, 0).Sideways().Lathe(8, new(0.084f, -0.025f), new(0.08f, 0.025f));
        lower.Wearing(Swatch.Trim).At(wrist).Sideways().Lathe(8, new(0.077f, -0.1f), new(0.068f, -0.05f));
    }

    static void Leg(Pen pen, RiderSide side)
    {
        var (knee, ankle) = (Vector3.Down * LegBone, Vector3.Down * LegBone * 2);
        var calf = pen.On(side.Calf);
        pen.On(side.Thigh).Wearing(Swatch.Trousers).Limb(Vector3.Zero, knee, 0.105f, 0.082f, 8);
        calf.Wearing(Swatch.Trousers).Limb(knee, ankle, 0.082f, 0.055f, 8);

        var foot = pen.On(side.Foot).At(ankle);
        Boot(foot.Wearing(Swatch.Leather), foot.Wearing(Swatch.Jacket));
        // The boot's shaft follows the calf, so that it stays on the shin when the toes are
        // pointed.
        if (pen.IsFine) calf.Wearing(Swatch.Leather).At(ankle).Lathe(8, new(0.068f, -0.02f), new(0.085f, 0.13f));
    }
}
