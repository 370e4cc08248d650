/*
 * Builds the shops that line the street, the highrises behind them and the plaza's needle. Shop
 * and Highrise leave their upper walls and lit windows to Floors, which builds up from the pen it
 * is given. Each of these buildings makes its own generator from a fixed seed, so its pattern of
 * windows is repeatable.
 */
using static Kickstand.Content.Street;

namespace Kickstand.Content;

/// <summary>The buildings of the city.</summary>
static class Towers
{
    const float Storey = 2.2f, Bay = 1.7f;
    const int Unlit = 0x221E58;

    /// <summary>
    /// Repeats act as weights: three of the seven entries are dark. Static fields are set from top
    /// to bottom, so this stays above the models whose recipes draw on it.
    /// </summary>
    static readonly int[] Rooms = [0xFFD98A, 0xFFD98A, 0xFFB866, 0x9FE0FF, Unlit, Unlit, Unlit];

    /// <summary>For the right-hand side of the street.</summary>
    public static readonly Model[] Shops =
    [
        Shop(1, 0x40389A, Magenta, 4), Shop(2, 0x2C3F8F, Aqua, 6), Shop(3, 0x5C3490, Amber, 3),
        Shop(4, 0x322C7A, Lime, 5), Shop(5, 0x4A2E86, Magenta, 7),
    ];

    public static readonly Model[] Tall = [Highrise(6, 0x322C7A, Aqua, 9), Highrise(7, 0x40308A, Magenta, 12)];

    public static readonly Model Needle = new(pen =>
    {
        pen.Paint(0x8C86CC).Lathe(8, new(2.4f, 0), new(0.9f, 3), new(0.55f, 11));
        pen.Paint(Night).Lathe(12, new(0.6f, 10), new(2.9f, 11.4f), new(2.9f, 12.6f), new(0.4f, 13.8f), new(0, 19));
        pen.At(0, 12, 0).Paint(Aqua).Glowing().Cylinder(3, 0.6f, 12);
        foreach (var y in (float[])[3.5f, 5.5f, 7.5f]) pen.At(0, y, 0).Paint(Magenta).Glowing().Torus(1.3f, 0.12f, 10, 3);
    });

    static Model Shop(int seed, int wall, int neon, int floors) => new(pen =>
    {
        const float Width = 7, Depth = 8.6f, Ground = 3;
        pen.Paint(Night).Block(Width - 0.2f, Ground, Depth - 0.2f);
        pen.EachWall(Width - 0.2f, Depth - 0.2f, (side, width) => side.At(0, 1.3f, -0.05f).Row(3, width / 3.2f, (spot, _) =>
            spot.Paint(neon).Glowing().Shaded((point, color) => color.Lighter(0.75f - point.Y * 0.25f)).Pane(width / 4, 1.9f)));
        pen.At(0, Ground - 0.3f, 0).Paint(neon).Glowing().Block(Width + 0.5f, 0.22f, Depth + 0.5f);
        Floors(pen.At(0, Ground, 0), new(seed), new(Width, Depth), floors, wall, neon);
    });

    static Model Highrise(int seed, int wall, int neon, int floors) => new(pen =>
    {
        Floors(pen, new(seed), new(7, 7), floors, wall, neon);
        pen.At(0, floors * Storey, 0).Paint(wall).Faceted().Lathe(4, new(3.4f, 0), new(3.4f, 2), new(0.3f, 3), new(0, 7));
    });

    static void Floors(Pen pen, Random random, Vector2 size, int floors, int wall, int neon)
    {
        pen.Paint(wall).Block(size.X, floors * Storey, size.Y);
        pen.At(0, floors * Storey, 0).Paint(neon).Glowing().Block(size.X + 0.3f, 0.22f, size.Y + 0.3f);
        // Cutting the count to a whole number keeps the panes on the wall: 7 / 1.7 gives 4 and 8.6
        // / 1.7 gives 5. The walls share one generator, so the order of floors and walls decides
        // which rooms are lit.
        void Windows(Pen side, float width) => side.At(0, 0, -0.06f).Glowing()
            .Row((int)(width / Bay), Bay, (spot, _) => spot.Paint(random.OneOf(Rooms)).Pane(1, 1.2f));

        for (var floor = 0; floor < floors; floor++) pen.At(0, (floor + 0.5f) * Storey, 0).EachWall(size.X, size.Y, Windows);
    }
}
