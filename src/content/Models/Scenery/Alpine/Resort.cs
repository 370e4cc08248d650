/*
 * Builds the village and ski lift models that the alpine landscape places. Each model is a drawing
 * routine for a pen: At and Turned give a moved pen, so parts are placed relative to a local
 * origin such as a wall, a dial or a cable point. Chalet is a shared recipe that varies only in
 * timber and shutter colour, and Chair is repeated along both cables of the lift. Lights and
 * Chairlift are drawn around x = 0 so that they span the road when stamped at its centre.
 */
using static Kickstand.Content.Snowfield;

namespace Kickstand.Content;

/// <summary>The buildings and lifts of the mountains.</summary>
static class Resort
{
    const int Plaster = 0xFFF0D8, Hearth = 0xFFD470, Beams = 0x6B3F2E, Girder = 0x46578F;

    /// <summary>
    /// Users wrap their index by the array's length, so colours can be added or removed without
    /// touching them.
    /// </summary>
    static readonly int[] Festive = [Berry, 0xFFC531, 0x2E86F0, 0x35CC7A];

    public static readonly Model[] Chalets = [Chalet(Log, Berry), Chalet(0xD9484A, Snow), Chalet(0xD99A4E, Needles)];

    public static readonly Model ClockTower = new(pen =>
    {
        pen.Paint(Plaster).Walls(3.4f, 9.5f, 3.4f);
        foreach (var y in (float[])[3, 6.2f, 9.4f]) pen.At(0, y, 0).Paint(Log).Block(3.7f, 0.3f, 3.7f);
        pen.EachWall(3.4f, 3.4f, (wall, _) =>
        {
            wall.At(0, 4.7f, 0).Window(0.7f, 1.5f, Beams, Hearth, 1);
            var dial = wall.At(0, 7.95f, 0);
            dial.Turned(90, 0, 0).Paint(Girder).Cylinder(1.2f, 0.2f, 12);
            // The pen is turned before it moves out by half the hand's length, so each hand swings
            // about the dial's centre rather than its own middle. The -0.16 brings it out in front
            // of the dial, since outward from a wall is negative z.
            foreach (var (angle, length) in ((float, float)[])[(60, 0.7f), (-50, 1)])
                dial.Turned(0, 0, angle).At(0, length / 2, -0.16f).Paint(Hearth).Glowing().Pane(0.16f, length);
        });
        pen.At(0, 9.7f, 0).Paint(Berry).Faceted().Lathe(4, new(2.9f, 0), new(1.4f, 1.3f), new(0, 5));
    });

    /// <summary>Coloured bulbs across the road.</summary>
    public static readonly Model Lights = new(pen =>
    {
        pen.Mirror(side => side.At(6.3f, -0.3f, 0).Paint(Beams).Block(0.2f, 9.2f, 0.2f));
        // The garland's 12.6 is the gap between the posts at -6.3 and 6.3, so the two must change
        // together.
        pen.At(0, 8.8f, 0).Paint(Beams).Garland(12.6f, 0.9f, 12, (spot, n) =>
            spot.At(0, -0.2f, 0).Paint(Festive[n % Festive.Length]).Glowing().Ball(0.24f, 5));
    });

    /// <summary>Climbs across the road, from left to right.</summary>
    public static readonly Model Chairlift = new(pen =>
    {
        // Pylons, cables and chairs take their height from this one slope, which keeps them
        // attached to each other. It rises from 9 at x = -24 to 13.8 at x = 24.
        static Vector3 Cable(float x, float z) => new(x, 11.4f + x * 0.1f, z);

        foreach (var x in (float[])[-24, -8, 8, 24])
        {
            pen.Paint(Girder).Beam(new(x, -1, 0), Cable(x, 0), 0.55f);
            pen.At(Cable(x, 0)).Paint(0xFFC531).Box(1.6f, 0.5f, 4.4f, 0.12f);
        }
        foreach (var z in (float[])[-1.8f, 1.8f])
        {
            // Eight segments of 8 cover -32 to 32, running past the outer pylons at -24 and 24.
            for (var x = -32; x < 32; x += 8) pen.Paint(Palette.Rubber).Beam(Cable(x, z), Cable(x + 8, z), 0.09f);
            // The z term staggers the two sides: the first chair hangs near x = -14 on one cable
            // and near -10 on the other. The colours are shifted by two as well, so chairs with
            // the same n differ.
            for (var n = 0; n < 4; n++)
                Chair(pen.At(Cable(n * 8 - 12 + z * 1.1f, z)), Festive[(n + (z < 0 ? 0 : 2)) % Festive.Length]);
        }
    });

    static void Chair(Pen pen, int color)
    {
        // The pen's origin is the point on the cable, so the parts of the chair hang at negative
        // heights.
        pen.At(0, -1.3f, 0).Paint(Girder).Block(0.1f, 1.3f, 0.1f);
        pen.At(0, -1.7f, 0.3f).Paint(color).Box(1.8f, 0.9f, 0.16f);
        pen.At(0, -2.15f, 0).Paint(color).Box(1.8f, 0.18f, 0.8f);
        pen.At(0, -1.25f, 0).Paint(Girder).Box(1.9f, 0.1f, 0.7f);
    }

    static Model Chalet(int timber, int shutters) => new(pen =>
    {
        const float Width = 5.8f, Depth = 5.4f, Eaves = 4, Pitch = 2.5f;
        pen.Paint(Plaster).Walls(Width - 0.2f, 2.2f, Depth - 0.2f);
        // Four courses of 0.45 on top of the 2.2 plaster wall end exactly at Eaves, 4. Changing
        // the number or height of courses would leave a gap under the roof or push logs into it.
        // Alternate courses are darkened so that the logs can be told apart.
        for (var n = 0; n < 4; n++)
            pen.At(0, 2.2f + n * 0.45f, 0).Paint(Color.Hex(timber).Darker(n % 2 * 0.12f)).Block(Width, 0.45f, Depth);
        var loft = pen.At(0, Eaves, 0);
        loft.Paint(timber).Gable(Width, Pitch, Depth);
        loft.Paint(Beams).Roof(Width, Pitch, Depth, 0.25f, 0.6f);
        // Snow is a second roof lifted by 0.25 and reaching slightly further out, so the beams
        // show beneath its edge.
        loft.At(0, 0.25f, 0).Paint(Snow).Roof(Width, Pitch, Depth, 0.5f, 0.68f);
        loft.At(1.5f, 1, 1).Paint(0x8792B8).Block(0.75f, 2.2f, 0.75f);
        loft.At(0, 0.8f, -Depth / 2).Window(0.8f, 0.8f, Plaster, Hearth, 1);
        pen.At(0, 2.2f, -Depth / 2 - 0.4f).Paint(Beams).Block(Width - 0.8f, 0.55f, 0.8f);
        foreach (var y in (float[])[1.2f, 3.3f])
            pen.At(0, y, 0).EachWall(Width, Depth, (wall, _) => wall.Row(2, 2.6f, (spot, _) =>
            {
                // One pane serves as both shutters: it is 1.8 wide behind a 0.75 window, so about
                // 0.5 shows on each side. The small offset keeps it from lying in the same plane
                // as the wall.
                spot.At(0, 0, -0.02f).Paint(shutters).Pane(1.8f, 0.95f);
                spot.Window(0.75f, 0.8f, Beams, Hearth, 1);
            }));
    });
}
