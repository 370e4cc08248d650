/*
 * Builds the room in which weapons are shown: the props along the back wall, the light in the air,
 * and the empty nodes that hold the exhibit. Props pairs each node's name with a model drawn in
 * room coordinates, and Build hands them to Showroom.Furnish, which adds a child for each. Level
 * and Upright place the weapons on the wall, while Boards and Plinth draw the larger pieces. The
 * heights are shared constants, so that lamps, light shafts, plinth and exhibit stay in line.
 */
using static Kickstand.Content.Showroom;

namespace Kickstand.Content;

/// <summary>The weapons' room: a boarded wall hung with them, round a sunburst before which one floats.</summary>
static class Armoury
{
    const float PlinthHeight = 0.56f, PlinthRadius = 0.46f, ExhibitHeight = 1.27f;
    const float BurstHeight = 1.2f, BurstRadius = 0.95f, LampHeight = 2.42f;

    static readonly Color Felt = Color.Hex(0x2F8F8A), Indigo = Color.Hex(0x5560D8), Daylight = Color.Hex(0xBFE0FF);

    /// <summary>
    /// The two guns are mirrored before Level places them, so their position flips too: an x of
    /// -1.53 lands at 1.53, on the other pegboard, and the gun points back towards the middle.
    /// </summary>
    static readonly (string, Model)[] Props =
    [
        Prop("SHW_Wall_01_01", pen => Wall(pen, Color.Hex(0xDB9552), 0.8f, 0.2f)),
        Prop("SHW_Floor_01_01", pen => Floor(pen, Color.Hex(0x8FC7BC), Color.Hex(0x5FA5A3))),
        Prop("SHW_Ceiling_01_03", pen => Ceiling(pen, 4.1f)),
        Prop("lamps", pen => Lamps(pen, LampHeight, Furniture.Red)),
        Prop("wuqijia", Boards),
        Prop("weapon01", pen => Clubs.Bat(Upright(pen, -SideX - 0.15f, 1.56f, 0.7f))),
        Prop("weapon02", pen => Clubs.Pan(Upright(pen, -SideX + 0.12f, 1.55f, 0.68f))),
        Prop("weapon03", pen => Clubs.Fish(Level(pen, -SideX - 0.17f, 1.16f, 0.6f))),
        Prop("weapon06", pen => Guns.Blaster(Level(pen.Scaled(-1, 1, 1), -SideX - 0.13f, 1.8f, 0.66f))),
        Prop("weapon08", pen => Guns.Minigun(Level(pen.Scaled(-1, 1, 1), -SideX - 0.17f, 1.3f, 0.56f))),
        Prop("SHW_Rack_02_01", pen => Furniture.Rack(pen.At(-SideX, 0, FurnitureZ), shelves: 2)),
        Prop("Items_ToolBox_01", pen => Furniture.ToolBox(pen.At(-SideX, Furniture.FirstShelf, FurnitureZ), Palette.Coin)),
        Prop("shoes", pen => Clubs.Boot(pen.At(-SideX, 0.71f, FurnitureZ).Turned(0, 110, 0).Scaled(0.5f))),
        Prop("Items_ToolBox_02", pen => Furniture.ToolChest(pen.At(SideX, 0, FurnitureZ))),
        Prop("Items_Drill_03", pen => Furniture.Drill(pen.At(SideX + 0.05f, 0.685f, FurnitureZ - 0.1f))),
        Prop("Items_GolfClub_01", pen => Furniture.GolfClub(pen.At(-0.9f, 0, WallZ - 0.4f).Turned(14, 0, 6))),
        Prop("Items_Wrench_01", pen => Furniture.Wrench(Hung(pen, 0.84f, 0.44f))),
        Prop("Items_Hammer_01", pen => Furniture.Hammer(Hung(pen, 0.88f, 2.32f))),
        Prop("Items_Spanner_01", pen => Furniture.Spanner(Hung(pen, -0.88f, 2.32f))),
        Prop("stand", Plinth),
    ];

    /// <summary>
    /// This takes the same heights as the plinth and the lamps, so that the broad shaft ends on the
    /// plinth's top and the small ones start at the lamps.
    /// </summary>
    static readonly Model Spotlight = Beams(PlinthHeight, 0.8f, LampHeight);

    public static void Build(Transform art)
    {
        var room = art.AddChild("Room");
        Furnish(room, Props);
        room.Object.Add(new GroundShadow(1.5f, 1.5f));
        room.AddChild("LightMesh").Show(Spotlight);

        // A club spins about its own length, which is held up on the slant; a gun points across the room.
        var air = art.AddChild("exhibit", new(0, ExhibitHeight, 0));
        // The node is empty when built. Exhibit looks for a child with a mesh on each late update,
        // then scales this node and centres the child on it.
        air.AddChild("WeaponRoot", default, new(-62, 90, 0)).Object.Add(new Exhibit(1.6f));
        var mount = air.AddChild("mount");
        // Swivel overwrites the mount's whole rotation on every update, here between 90 and 126
        // degrees, so the gun's tilt has to sit on the node below.
        mount.Object.Add(new Swivel(heading: 108, reach: 18));
        mount.AddChild("GunRoot", default, new(-14, 0, 0)).Object.Add(new Exhibit(1.7f));
        art.AddChild("upgradeEffectRoot", new(0, PlinthHeight, 0));
    }

    static Pen Level(Pen pen, float x, float y, float scale) => pen.At(x, y, WallZ - 0.12f).Turned(0, 90, 0).Scaled(scale);

    /// <summary>
    /// Level turns a model's +z along the wall to +x. The quarter turn here then stands that +z
    /// upright, and the half turn spins the weapon about its own length.
    /// </summary>
    static Pen Upright(Pen pen, float x, float y, float scale) => Level(pen, x, y, scale).Turned(-90, 0, 0).Turned(0, 0, 180);

    static void Boards(Pen pen)
    {
        pen.Mirror(side => Furniture.Pegboard(side.OnWall(SideX, 1.58f), 0.6f, 1.2f, Felt));

        // With its rim the burst reaches 1.005 from the middle, which just clears the pegboards'
        // frames, whose inner edges are at 1.06.
        var burst = pen.OnWall(0, BurstHeight).At(0, 0, 0.05f);
        burst.Paint(Palette.Coin).Glossy().Forwards().Torus(BurstRadius, 0.055f, 40);
        burst.Shaded(null).Paint(0xFFF6D0).Glowing().Forwards()
            .Around(24, bulb => bulb.At(0, 0.05f, BurstRadius).Ball(0.032f, 6));
        // The 24 wedges alternate between two shades. Each has a straight outer edge, which falls
        // short of the true circle by only 0.008, and the rim's thickness of 0.055 covers that.
        for (var angle = 0; angle < 360; angle += 15)
            burst.Glowing().Paint(angle % 30 == 0 ? Indigo : Indigo.Darker(0.16f)).Shaded(Backlit)
                .Badge([Vector2.Zero, .. Outlines.Arc(default, BurstRadius, angle, angle + 15, 1)]);
    }

    /// <summary>
    /// Points arrive in room coordinates, so the distance is taken from the burst's place on the
    /// wall. The colour is pure daylight at the centre, half and half at 0.475, and the wedge's own
    /// at the rim.
    /// </summary>
    static Color Backlit(Vector3 point, Color color) =>
        Color.Lerp(Daylight, color, Vector2.Distance(point.XY, new(0, BurstHeight)) / BurstRadius);

    static void Plinth(Pen pen)
    {
        // The foot ends at 0.46, inside the drum, which hangs from 0.56 down to 0.42, so no gap
        // shows between them.
        pen.Paint(Furniture.Wood).Lathe(24, new(0.5f, 0), new(0.5f, 0.07f), new(0.32f, 0.12f), new(0.28f, PlinthHeight - 0.1f));
        var top = pen.At(0, PlinthHeight, 0);
        Stand(top, PlinthRadius, 0.14f, Furniture.Red);
        top.Paint(Palette.Coin).Glossy().Torus(PlinthRadius - 0.03f, 0.025f, 32);
        // Dropping the room's shading keeps the lamplight from dimming this disc, which rises
        // 0.005 above the drum so that it is not level with its top.
        top.Shaded(null).Paint(0xFFF3CF).Glowing().Cylinder(PlinthRadius - 0.03f, 0.01f, 32);
    }
}
