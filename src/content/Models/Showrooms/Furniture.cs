/*
 * Draws the furniture, tools and trophies that dress the garages, each at the pen that its caller
 * has placed. Standing things start at a height of zero and grow upwards, while hanging tools have
 * their head at the pen and reach down from it. Parts are made to overlap slightly, so that no
 * gaps show at the joints. Some sizes are relied on by callers, such as the shelf heights and the
 * top of the tool chest, so a change here can leave other props floating or sunk.
 */
namespace Kickstand.Content;

/// <summary>Things that stand about in the garages. Each stands on the pen; tools hang from it, facing +z.</summary>
static class Furniture
{
    public const float ShelfStep = 0.46f, FirstShelf = 0.14f;

    public static readonly Color Wood = Color.Hex(0xE8AE68), Red = Color.Hex(0xF0424D), Blue = Color.Hex(0x3A86F0);

    public static void Rack(Pen pen, int shelves)
    {
        // There must be at least one shelf, since none would give a negative height. Two give
        // 0.68: the upper shelf at 0.6 and 0.08 of post above it.
        var height = FirstShelf + (shelves - 1) * ShelfStep + 0.08f;
        // Each board is 0.05 thick and lowered by half of that, so its top lies exactly at
        // FirstShelf plus whole steps, and things placed at that height stand on it.
        for (var n = 0; n < shelves; n++)
            pen.Paint(Wood).At(0, FirstShelf + n * ShelfStep - 0.025f, 0).Box(0.7f, 0.05f, 0.4f, 0.01f);
        foreach (var z in (float[])[-0.19f, 0.19f])
            pen.Paint(Blue).Mirror(side => side.At(0.34f, height / 2, z).Box(0.05f, height, 0.05f, 0.01f));
    }

    public static void ToolBox(Pen pen, Color color)
    {
        pen.Paint(color).Glossy(0.5f).At(0, 0.07f, 0).Box(0.42f, 0.14f, 0.22f, 0.015f);
        pen.Paint(color.Lighter(0.15f)).Glossy(0.5f).At(0, 0.175f, 0).Box(0.44f, 0.08f, 0.24f, 0.03f);
        var chrome = pen.Paint(Palette.Chrome);
        chrome.Tube(0.014f, 5, new(-0.09f, 0.2f, 0), new(-0.07f, 0.27f, 0), new(0.07f, 0.27f, 0), new(0.09f, 0.2f, 0));
        chrome.Mirror(side => side.At(0.12f, 0.13f, -0.12f).Box(0.04f, 0.07f, 0.02f));
    }

    public static void ToolChest(Pen pen)
    {
        pen.Paint(Red.Darker(0.2f)).At(0, 0.36f, 0).Box(0.66f, 0.56f, 0.4f, 0.02f);
        // The top surface is at 0.685, which is the height at which Armoury stands the drill.
        pen.Paint(Wood).At(0, 0.66f, 0).Box(0.72f, 0.05f, 0.46f, 0.012f);
        pen.Paint(Palette.Rubber).Mirror(side => side.At(0.24f, 0.05f, -0.13f).Forwards().Cylinder(0.05f, 0.05f));
        for (var n = 0; n < 3; n++)
        {
            // The drawers are 0.17 apart and 0.145 tall, which leaves gaps of 0.025 between them.
            // They are centred on the chest's front at -0.2, so half their depth stands out.
            var drawer = pen.At(0, 0.19f + n * 0.17f, -0.2f);
            drawer.Paint(Red).Glossy(0.5f).Box(0.58f, 0.145f, 0.04f, 0.012f);
            drawer.Paint(Palette.Chrome).At(0, 0.02f, -0.03f).Box(0.3f, 0.025f, 0.025f);
        }
    }

    public static void Pegboard(Pen pen, float width, float height, Color color)
    {
        const float Pitch = 0.1f;

        pen.Paint(Wood.Darker(0.3f)).At(0, 0, 0.02f).Box(width + 0.08f, height + 0.08f, 0.04f, 0.012f);
        pen.Paint(color).At(0, 0, 0.03f).Box(width, height, 0.04f);
        // Starting half a pitch in from the edge gives even margins when the size is a whole
        // number of pitches: a width of 0.6 has 6 columns, from -0.25 to 0.25. The dots lie 0.002
        // in front of the board, so that the two surfaces do not coincide.
        for (var x = (Pitch - width) / 2; x < width / 2; x += Pitch)
            for (var y = (Pitch - height) / 2; y < height / 2; y += Pitch)
                pen.Paint(color.Darker(0.3f)).At(x, y, 0.052f).Dot(0.011f, 4);
    }

    public static void Hammer(Pen pen)
    {
        pen.Paint(Red).Limb(new(0, -0.4f, 0), new(0, -0.24f, 0), 0.026f, 0.024f);
        pen.Paint(Wood).Limb(new(0, -0.24f, 0), Vector3.Zero, 0.018f, 0.018f);
        pen.Paint(Palette.Steel).Glossy().Box(0.19f, 0.085f, 0.07f, 0.015f);
    }

    public static void Spanner(Pen pen)
    {
        var steel = pen.Paint(Palette.Chrome).Glossy();
        // The shank runs from -0.035 to -0.305, so each end stops within the thickness of a ring
        // and does not poke into its hole.
        steel.At(0, -0.17f, 0).Box(0.04f, 0.27f, 0.02f);
        steel.Forwards().Torus(0.04f, 0.017f, 10, 4);
        steel.At(0, -0.33f, 0).Forwards().Torus(0.03f, 0.015f, 10, 4);
    }

    /// <summary>
    /// A weapon's origin is its grip, so the club is lowered by 0.33 and its +z turned upwards,
    /// which brings its head up to the hook.
    /// </summary>
    public static void Wrench(Pen pen) => Clubs.Wrench(pen.At(0, -0.33f, 0).Turned(0, 90, 0).Turned(-90, 0, 0).Scaled(0.46f));

    public static void GolfClub(Pen pen)
    {
        pen.Paint(Palette.Chrome).Glossy().Tube(0.013f, 6, new(0, 0.04f, 0), new(0, 0.75f, 0));
        pen.Paint(Palette.Rubber).Limb(new(0, 0.72f, 0), new(0, 0.92f, 0), 0.02f, 0.024f);
        // The flattened ball reaches down by 0.043 from a height of 0.04, so the head just meets
        // the floor.
        pen.Paint(Palette.Chrome).Glossy().At(0.05f, 0.04f, 0).Scaled(1.8f, 0.9f, 0.8f).Ball(0.048f, 8);
    }

    public static void Drill(Pen pen)
    {
        pen.Paint(Palette.Rubber).At(0, 0.025f, 0).Box(0.14f, 0.05f, 0.09f, 0.012f);
        pen.Paint(Palette.Go).Limb(new(0, 0.05f, 0), new(-0.02f, 0.18f, 0), 0.03f, 0.034f);
        pen.Paint(Palette.Go).Glossy().Limb(new(0.05f, 0.21f, 0), new(-0.1f, 0.21f, 0), 0.055f, 0.048f);
        pen.Paint(Palette.Chrome).Limb(new(-0.14f, 0.21f, 0), new(-0.27f, 0.21f, 0), 0.024f, 0.006f);
    }

    public static void Bottle(Pen pen, Color color)
    {
        pen.Paint(color).Glossy().Lathe(10, new(0.06f, 0), new(0.06f, 0.17f), new(0.025f, 0.23f));
        // The label and the cap are left in whatever paint the caller's pen holds; the colour
        // passed in is for the glass alone. The label is 0.003 wider than the bottle, so that it
        // shows.
        pen.At(0, 0.09f, 0).Cylinder(0.063f, 0.07f);
        pen.At(0, 0.245f, 0).Cylinder(0.03f, 0.04f);
    }

    /// <summary>
    /// The tyre lies flat, and its thickness of 0.08 around a height of 0.075 sinks it 0.005 into
    /// the floor, which hides any gap.
    /// </summary>
    public static void Tyre(Pen pen) => pen.Paint(Palette.Rubber.Lighter(0.12f)).At(0, 0.075f, 0).Torus(0.19f, 0.08f, 16, 8);

    public static void Handlebar(Pen pen) => pen.Mirror(side =>
    {
        // The tube starts at the centre line, so that the mirrored halves join into one bar.
        side.Paint(Palette.Chrome).Glossy()
            .Tube(0.016f, 6, Vector3.Zero, new(0.08f, 0, 0), new(0.14f, 0.1f, 0), new(0.22f, 0.1f, 0));
        side.Paint(Palette.Coin).Limb(new(0.2f, 0.1f, 0), new(0.3f, 0.09f, 0), 0.025f, 0.025f);
    });

    public static void Trophy(Pen pen)
    {
        pen.Paint(Palette.Ink).At(0, 0.025f, 0).Box(0.15f, 0.05f, 0.15f);
        var gold = pen.Paint(Palette.Coin).Glossy();
        gold.Lathe(12, new(0.055f, 0.05f), new(0.018f, 0.08f), new(0.018f, 0.13f), new(0.075f, 0.18f), new(0.095f, 0.3f));
        // The rings are centred just outside the cup's wall, so their inner part is buried in it
        // and the rest shows as handles.
        gold.Mirror(side => side.At(0.1f, 0.23f, 0).Forwards().Torus(0.04f, 0.01f, 8, 4));
    }
}
