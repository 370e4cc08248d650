/*
 * Draws two road elements and registers the callbacks that build them. Register gives RoadElements
 * one callback per path, and each callback fills the root node it receives with a model, a shadow
 * and its own children or components. Both models sit in static fields, so copies share a mesh,
 * and DrawGem makes the gem on the road as well as the small stones in the chest. ShrinkWhenTaken
 * works on the collider and shadow that stand beside it on the gem's root.
 */
namespace Kickstand.Content;

/// <summary>The gem on the road, and the winged chest that is shot in mid-jump.</summary>
static class Treasures
{
    /// <summary>The sight's marker is drawn this far below the sight's node.</summary>
    const float SightDrop = 0.6f;

    static readonly Model Gem = new(pen => DrawGem(pen, 0.46f));

    static readonly Model Chest = new(pen =>
    {
        // Lowers the whole drawing, so the root's origin, where the gunsight child stays, lies
        // above the chest's rim.
        var chest = pen.At(0, -SightDrop, 0);
        var (wood, gold) = (chest.Paint(0xC4552B).Glowing(0.2f), chest.Paint(Palette.Coin).Glossy().Glowing(0.35f));
        wood.At(0, -0.4f, 0).Box(1.9f, 0.85f, 1.25f, 0.08f);
        gold.At(0, 0.02f, 0).Box(2.02f, 0.16f, 1.36f, 0.04f);
        gold.At(0, -0.78f, 0).Box(2.02f, 0.16f, 1.36f, 0.04f);
        gold.Mirror(side => side.At(0.62f, -0.4f, 0).Box(0.22f, 0.7f, 1.32f));
        gold.At(0, -0.18f, -0.68f).Box(0.44f, 0.52f, 0.14f, 0.05f);
        chest.Paint(Palette.Ink).At(0, -0.2f, -0.76f).Backwards().Scaled(1, 1, 1.6f).Spot(0.075f);

        // The lid is too full to shut.
        Pen Lid(Pen part) => part.At(0, 0.1f, 0.62f).Turned(22, 0, 0).At(0, 0, -0.62f);
        // The arc runs from +z over the top to -z. Lid tips it about the back edge at z 0.62, so
        // the gap opens at the front, where the gems lie.
        Lid(wood).Paint(0xDB6A35).Extrude(1.9f, 0.05f, Outlines.Arc(Vector2.Zero, 0.62f, 0, 180, 6));
        Lid(gold).Mirror(side => side.At(0.62f, -0.01f, 0).Extrude(0.24f, 0, Outlines.Arc(Vector2.Zero, 0.68f, 0, 180, 6)));
        Lid(gold).Box(2.02f, 0.12f, 1.36f, 0.04f);
        // The stones stand at x -0.66, -0.22, 0.22 and 0.66; the remainder scatters their last
        // angle: -25, -2, 21 and -6 degrees.
        for (var n = 0; n < 4; n++)
            DrawGem(chest.At(n * 0.44f - 0.66f, 0.27f, -0.42f).Turned(-25, n * 20, n * 23 % 50 - 25), 0.27f);

        chest.Paint(Color.White).Glowing(0.45f).Mirror(side =>
        {
            // Feathers fan out at 42, 18 and -6 degrees. Each moves out by slightly less than its
            // half length, 0.62 against 0.7 for the first, so its inner end stays buried in the
            // chest.
            for (var n = 0; n < 3; n++)
                side.At(0.95f, -0.3f, 0).Turned(0, 0, 42 - n * 24).At(0.62f - n * 0.1f, 0, 0)
                    .Scaled(0.7f - n * 0.12f, 0.19f, 0.12f).Ball(1, 6);
        });
    });

    public static void Register()
    {
        RoadElements.Add("Treasure/gem", GameWorldUtils.Layer_Gem, root =>
        {
            // The trigger reaches 0.7 around a stone of radius 0.46, so a near miss still touches
            // it.
            root.Show(Gem).Object.Add(new SphereCollider(0.7f) { IsTrigger = true });
            root.Object.Add(new GroundShadow(0.8f, 0.8f) { Strength = 0.35f });
            root.Object.Add<MapElementGem>();
            root.Object.Add<ShrinkWhenTaken>();
        });
        RoadElements.Add("Treasure/Treasure", Layers.Default, root =>
        {
            root.AddChild("box").Show(Chest).Object.Add(new GroundShadow(2.2f, 1.5f));
            root.AddChild("gunsight");
            root.AddChild("warheadRoot").AddChild("warheadRotate");
        });
    }

    /// <summary>Each facet has a shade of its own, so the stone twinkles as it turns.</summary>
    static void DrawGem(Pen pen, float radius)
    {
        const int facets = 6;
        var stone = pen.Scaled(radius).Glowing(0.55f).Glossy();
        var (girdle, table) = (Outlines.Ring(new(1, 0.25f), facets), Outlines.Ring(new(0.58f, 0.75f), facets));
        for (var n = 0; n < facets; n++)
        {
            var next = (n + 1) % facets;
            stone.Paint(Palette.Gem.Lighter(0.15f + n % 2 * 0.3f)).Face(girdle[n], girdle[next], table[next], table[n]);
            // The two girdle corners swap places here, because a face is seen from the side on
            // which its corners run clockwise, and this one must look down and out.
            stone.Paint(n % 2 == 0 ? Palette.Gem : Color.Hex(0x8433E8)).Face(girdle[next], girdle[n], Vector3.Down);
        }
        stone.Paint(Palette.Gem.Lighter(0.7f)).Face(table);
    }

    /// <summary>A gem that has been collected would otherwise hang in the air and sail past the camera.</summary>
    sealed class ShrinkWhenTaken : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other)
        {
            // A touch counts as taking only if the gem's own collider is already off when this
            // listener runs.
            if (Require<Collider>().Enabled) return;

            Transform.TweenScale(0.01f, 0.2f).Ease(Ease.InBack);
            Require<GroundShadow>().Enabled = false;
        }
    }
}
