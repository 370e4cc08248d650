/*
 * Builds the room in which a motorcycle is shown: furniture, a beam of light and a turning deck.
 * Build hangs the furnishings in Props and the beam under one room node, and puts the deck beside
 * that node, so that the room stands still while the deck turns. Props are drawn in room
 * coordinates, with the floor at y = 0, and Deck is drawn around the table's top. The models sit
 * in static fields, so repeated builds share them.
 */
using static Kickstand.Content.Showroom;

namespace Kickstand.Content;

/// <summary>The motorcycles' room: a brick workshop with a turntable under a spotlight.</summary>
static class Workshop
{
    // The turntable's top is at y = 0, where ground shadows fall.
    const float TableHeight = 0.16f, TableRadius = 1.1f, LampHeight = 1.98f;
    const float DoorWidth = 1.8f, DoorHeight = 1.62f;

    /// <summary>
    /// Static fields are set in textual order, so the colours must stay above Props, whose drawing
    /// lambdas read them.
    /// </summary>
    static readonly Color Teal = Color.Hex(0x3FA7B5), Slate = Color.Hex(0x3E5C8F), Cream = Color.Hex(0xFFEBC8);

    static readonly (string, Model)[] Props =
    [
        Prop("SHW_Wall_01_01", pen => Wall(pen, Color.Hex(0xEE8656), 0.36f, 0.16f)),
        Prop("SHW_Floor_01_01", pen => Floor(pen, Cream, Color.Hex(0xD9A67E))),
        Prop("SHW_Ceiling_01_03", pen => Ceiling(pen, 3.5f)),
        Prop("lamps", pen => Lamps(pen, LampHeight, Teal)),
        Prop("door", Door),
        Prop("SHW_Rack_02_01", pen => Furniture.Rack(pen.At(-SideX, 0, FurnitureZ), shelves: 3)),
        Prop("Items_ToolBox_01", pen => Furniture.ToolBox(OnShelf(pen, 1, 0), Furniture.Red)),
        Prop("Items_ToolBox_02", pen => Furniture.ToolChest(pen.At(SideX, 0, FurnitureZ))),
        Prop("Items_WaterBottle_02", pen => Furniture.Bottle(OnShelf(pen, 2, -0.16f), Palette.Boost)),
        Prop("trophy", pen => Furniture.Trophy(OnShelf(pen, 2, 0.12f))),
        Prop("pegboard", pen => Furniture.Pegboard(pen.OnWall(SideX, 1.16f), 0.7f, 0.7f, Teal)),
        Prop("Items_Wrench_01", pen => Furniture.Wrench(Hung(pen, SideX - 0.22f, 1.36f))),
        Prop("Items_Hammer_01", pen => Furniture.Hammer(Hung(pen, SideX, 1.37f))),
        Prop("Items_Spanner_01", pen => Furniture.Spanner(Hung(pen, SideX + 0.22f, 1.36f))),
        Prop("Items_GolfClub_01", pen => Furniture.GolfClub(pen.At(-0.93f, 0, WallZ - 0.4f).Turned(14, 0, 4))),
        Prop("handle", pen => Furniture.Handlebar(Hung(pen, -SideX, 1.54f))),
        Prop("handle01", pen => Furniture.Handlebar(Hung(pen, SideX, 1.62f))),
        Prop("wheel", Tyres),
        Prop("stand", pen => Stand(pen.At(0, TableHeight, 0), TableRadius, TableHeight, Furniture.Red)),
    ];

    static readonly Model Spotlight = Beams(TableHeight, TableRadius, LampHeight), Turntable = new(Deck);

    public static void Build(Transform art)
    {
        // Sinking the room by 0.16 puts its floor at y = -0.16 and the height of the stand back at
        // y = 0, level with the deck. Both follow TableHeight.
        var room = art.AddChild("Room", new(0, -TableHeight, 0));
        Furnish(room, Props);
        room.AddChild("LightMesh").Show(Spotlight);

        // Its +z is about the viewer's right, which is the way that a swipe rolls the motorcycle.
        var table = art.AddChild("turntable").Show(Turntable);
        table.Object.Add(new Swivel(heading: 122, reach: 20));
        // A child of the table, so that what is put here turns with the deck.
        table.AddChild("MotorRoot");
    }

    /// <summary>
    /// x counts from the middle of the rack, which stands at -SideX. Shelves count from 0, so the
    /// rack's three take 0 to 2.
    /// </summary>
    static Pen OnShelf(Pen pen, int shelf, float x) =>
        pen.At(x - SideX, Furniture.FirstShelf + shelf * Furniture.ShelfStep, FurnitureZ);

    static void Deck(Pen pen)
    {
        pen.Paint(0xE9E0DC).At(0, -0.012f, 0).Cylinder(TableRadius, 0.012f, 40);
        // The pattern lies at -0.004: above the disc, which is centred at -0.012, yet still under
        // y = 0.
        var top = pen.At(0, -0.004f, 0).Turned(-90, 0, 0);
        // Lays 36 tiles round the rim. The inner arc runs backwards, so that the outline closes
        // without crossing itself, and is 4 degrees on, which slants the tile: the first spans 0
        // to 10 outside and 4 to 14 inside. An even count keeps the two colours alternating where
        // the ring closes.
        for (var angle = 0; angle < 360; angle += 10)
            top.Paint(angle % 20 == 0 ? Palette.Coin : Palette.Ink).Badge(
            [
                .. Outlines.Arc(default, TableRadius, angle, angle + 10, 1),
                .. Outlines.Arc(default, TableRadius - 0.1f, angle + 14, angle + 4, 1),
            ]);
        top.Paint(0xD3C6CC).Badge(Outlines.Star(8, 0.78f, 0.42f));
    }

    static void Door(Pen pen)
    {
        const int Slats = 9;
        const float Slat = DoorHeight / Slats;

        // A slat is 1.62 / 9 = 0.18 high and placed by its centre, hence the half step: the first
        // is at 0.09 and the teal one at 1.35.
        for (var n = 0; n < Slats; n++)
            pen.Paint(n == 7 ? Teal : Slate).OnWall(0, (n + 0.5f) * Slat).Box(DoorWidth, Slat, 0.1f, 0.025f);
        pen.Paint(Palette.Ink).OnWall(0, DoorHeight + 0.06f).Box(DoorWidth + 0.2f, 0.14f, 0.26f, 0.03f);
        for (var n = 0; n < Slats; n++)
            pen.Paint(n % 2 == 0 ? Palette.Coin : Palette.Ink)
                .Mirror(side => side.OnWall(DoorWidth / 2 + 0.03f, (n + 0.5f) * Slat).Box(0.09f, Slat, 0.18f));
    }

    static void Tyres(Pen pen)
    {
        Furniture.Tyre(OnShelf(pen, 0, 0));
        for (var n = 0; n < 3; n++) Furniture.Tyre(pen.At(1.52f - n % 2 * 0.04f, n * 0.15f, 1.2f));
    }
}
