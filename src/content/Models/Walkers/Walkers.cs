/*
 * Draws three figures and registers them as road elements, each with its walking speed. Register
 * makes one Walker per figure and passes on its Build method, so the walkers built from it share a
 * model. A drawing method gets pens at the joints and measures from there: the trunk from the
 * pelvis, limbs downwards from shoulder or hip. Face, Arm and Leg hold what the human figures
 * share, while the chicken draws its own.
 */
namespace Kickstand.Content;

/// <summary>Those who cross the road at the worst moment.</summary>
static class Walkers
{
    static readonly Color Skin = Color.Hex(0xFFC9A3), Sunburn = Color.Hex(0xFF9F85), Silver = Color.Hex(0xE9E6F7);

    public static void Register()
    {
        RoadElements.Add("Walker/granny", GameWorldUtils.Layer_Walker, new Walker(DrawGranny, 0.9f).Build);
        RoadElements.Add("Walker/tourist", GameWorldUtils.Layer_Walker, new Walker(DrawTourist, 1.2f).Build);
        RoadElements.Add("Walker/chicken", GameWorldUtils.Layer_Walker, new Walker(DrawChicken, 1.7f).Build);
    }

    static void DrawGranny(Walker.Pens pens)
    {
        var (dress, cardigan) = (Color.Hex(0xFF4F9A), Color.Hex(0x8F5BE8));
        // Points are radius and height above the pelvis. The dress ends at 0.25, inside the
        // cardigan, which starts lower, at 0.15, and is wider there, so no gap shows between them.
        pens.Trunk.Paint(dress).Lathe(9, new(0.46f, -0.26f), new(0.38f, 0.05f), new(0.3f, 0.25f));
        pens.Trunk.Paint(Color.White).At(0, -0.26f, 0).Cylinder(0.48f, 0.07f, 9);
        pens.Trunk.Paint(cardigan).Lathe(9, new(0.37f, 0.15f), new(0.36f, 0.48f), new(0.14f, 0.7f));
        Face(pens.Head, Skin);
        pens.Head.Paint(Silver).At(0, 0.33f, -0.06f).Turned(-35, 0, 0).Dome(0.35f, 9);
        pens.Head.Paint(Silver).At(0, 0.7f, -0.16f).Ball(0.17f, 7);
        pens.Head.Paint(Palette.Danger).Mirror(side => side.At(0.12f, 0.31f, 0.3f).Forwards().Torus(0.1f, 0.022f, 8, 3));
        pens.Arms(arm => Arm(arm, cardigan, cardigan, Skin));
        pens.Legs(leg => Leg(leg, Skin, Palette.Ink));

        // Drawn with RightArm instead of Arms, so there is one bag and it swings with that arm.
        // Its handle, centred at -0.58, passes through the hand at -0.46.
        var bag = pens.RightArm.At(0.04f, -0.72f, 0).Paint(Palette.Coin);
        // The figure's pen rounds its shading; Faceted gives the bag flat sides again.
        bag.Faceted().Extrude(0.16f, 0, new(-0.22f, -0.14f), new(0.22f, -0.14f), new(0.16f, 0.12f), new(-0.16f, 0.12f));
        bag.At(0, 0.14f, 0).Sideways().Torus(0.11f, 0.02f, 6, 3);
    }

    static void DrawTourist(Walker.Pens pens)
    {
        var (shirt, shorts) = (Color.Hex(0x17C9C0), Color.Hex(0xFF6B3D));
        pens.Trunk.Paint(shirt).Lathe(9, new(0.34f, 0.02f), new(0.41f, 0.2f), new(0.34f, 0.52f), new(0.12f, 0.7f));
        // The ring's inner radius is 0.46 - 0.13 = 0.33, just under the shirt's 0.34 at the waist,
        // so it fits tightly.
        pens.Trunk.Paint(Palette.Coin).Glossy().At(0, 0.04f, 0).Turned(6, 0, 0).Torus(0.46f, 0.13f, 10, 5);
        pens.Trunk.Paint(Palette.Rubber).Faceted().At(0, 0.42f, 0.4f).Box(0.3f, 0.2f, 0.12f);
        // Equal radii make the cone a straight tube. It starts at 0.45, just inside the camera's
        // front at 0.46.
        pens.Trunk.Paint(Palette.Chrome).At(0, 0.42f, 0.45f).Forwards().Cone(0.075f, 0.1f, 6, 0.075f);
        Face(pens.Head, Sunburn);
        pens.Head.Paint(Palette.Rubber).Glossy().Faceted().Mirror(side =>
            side.At(0.12f, 0.33f, 0.29f).Turned(0, 18, 0).Box(0.22f, 0.13f, 0.07f));
        var hat = pens.Head.At(0, 0.46f, -0.03f).Turned(-12, 0, 0).Smooth(40);
        hat.Paint(0xFFE9A8).Lathe(10, new(0.52f, -0.02f), new(0.28f, 0.06f), new(0.23f, 0.28f));
        hat.Paint(Palette.Danger).At(0, 0.1f, 0).Cylinder(0.29f, 0.09f);
        // Turns the drawn arm 22 degrees outwards at the shoulder, clear of the ring, which
        // reaches 0.59 from the middle. The poses turn the bone on top of that.
        pens.Arms(arm => Arm(arm.Turned(0, 0, 22), shirt, Sunburn, Sunburn));
        pens.Legs(leg =>
        {
            Leg(leg, Sunburn, Color.White);
            // The shorts are drawn with the legs, not the trunk, so each half follows its leg.
            // They reach 0.04 above the hip, into the shirt.
            leg.Paint(shorts).At(0, -0.3f, 0).Cone(0.17f, 0.34f, 7, 0.18f);
        });
    }

    static void DrawChicken(Walker.Pens pens)
    {
        var (feathers, red) = (Color.Hex(0xFFFBF0), Color.Hex(0xFF3347));
        pens.Trunk.Paint(feathers).At(0, 0.27f, -0.05f).Scaled(1, 0.95f, 1.25f).Ball(0.47f, 9);
        // Fans three tail feathers at -38, 0 and 38 degrees, with the middle one in its own
        // colour.
        for (var n = -1; n <= 1; n++)
            pens.Trunk.Paint(n == 0 ? Palette.Video : Palette.Coin).At(0, 0.4f, -0.48f).Turned(-38, n * 38, 0)
                .Limb(default, new(0, 0.46f, 0), 0.08f, 0.14f, 5);

        // Moves the drawing 0.2 forwards, but it still hangs on the head's bone and turns about
        // the neck. The neck starts 0.15 below this point, to sink into the body.
        var head = pens.Head.At(0, 0, 0.2f);
        head.Paint(feathers).Limb(new(0, -0.15f, 0), new(0, 0.36f, 0.04f), 0.24f, 0.27f, 8);
        head.Paint(Palette.Video).At(0, 0.32f, 0.24f).Forwards().Cone(0.13f, 0.3f, 4);
        head.Paint(red).At(0, 0.13f, 0.28f).Scaled(0.7f, 1.3f, 0.8f).Ball(0.1f, 5);
        // The comb runs from back to front. n * n lowers both ends alike: heights 0.65, 0.7 and
        // 0.65.
        for (var n = -1; n <= 1; n++)
            head.Paint(red).At(0, 0.7f - n * n * 0.05f, n * 0.15f + 0.03f).Scaled(0.7f, 1.4f, 1).Ball(0.115f, 5);
        head.Paint(Palette.Rubber).Mirror(side => side.At(0.17f, 0.43f, 0.17f).Ball(0.06f, 5));

        pens.Arms(wing => wing.Paint(0xF2DDB8).At(0.1f, -0.2f, -0.1f).Turned(-25, 0, 0).Scaled(0.3f, 0.75f, 1).Ball(0.36f, 6));
        pens.Legs(leg =>
        {
            leg.Paint(Palette.Video).Tube(0.05f, 5, default, new(0, -0.58f, 0));
            // Tips three toes over to lie along the ground and spreads them by 35 degrees.
            for (var n = -1; n <= 1; n++)
                leg.Paint(Palette.Video).At(0, -0.57f, -0.04f).Turned(90, n * 35, 0).Cone(0.065f, 0.32f, 4);
        });
    }

    static void Face(Pen head, Color skin)
    {
        head.Paint(skin).At(0, 0.28f, 0).Ball(0.32f, 9);
        // Multiplying by this tint keeps the red and cuts green and blue to about 0.82, so the
        // nose is a rosier shade of whatever skin is passed.
        head.Paint(skin * Color.Hex(0xFFD0D0)).At(0, 0.22f, 0.32f).Ball(0.075f, 5);
        head.Paint(Palette.Rubber).Mirror(side => side.At(0.12f, 0.31f, 0.28f).Ball(0.04f, 4));
        // The points lie about 0.31 from the centre of the head, whose radius is 0.32, so only
        // part of the thin tube stands out as a mouth.
        head.Paint(0xA8323E).Tube(0.018f, 3, new(-0.09f, 0.14f, 0.262f), new(0, 0.105f, 0.265f), new(0.09f, 0.14f, 0.262f));
    }

    /// <summary>
    /// Each piece starts where the last one ended, at -0.16 and then -0.42, so a change to one end
    /// must be made to its neighbour too.
    /// </summary>
    static void Arm(Pen arm, Color sleeve, Color forearm, Color hand)
    {
        arm.Paint(sleeve).Limb(default, new(0.02f, -0.16f, 0), 0.12f, 0.11f, 5);
        arm.Paint(forearm).Tube(0.08f, 5, new(0.02f, -0.16f, 0), new(0.04f, -0.42f, 0));
        arm.Paint(hand).At(0.04f, -0.46f, 0).Ball(0.1f, 5);
    }

    static void Leg(Pen leg, Color skin, Color shoe)
    {
        leg.Paint(skin).Tube(0.085f, 5, default, new(0, -0.54f, 0));
        // -0.62 is the hip's height above the ground, so the flat side of the shoe rests at y = 0
        // when the leg hangs straight.
        leg.Paint(shoe).At(0, -0.62f, 0.06f).Scaled(1, 1.2f, 1.6f).Dome(0.13f, 6);
    }
}
