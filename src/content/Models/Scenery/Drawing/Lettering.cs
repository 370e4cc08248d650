/*
 * Draws words as flat quads, for signs and for paint on the road. Sign builds the board and has
 * Write letter its faces; Write looks up the strokes of each character and passes neighbouring
 * points to Dash, which draws one quad per pair. A character without an entry in Glyphs, such as
 * J, Q, V or a digit, makes the lookup throw.
 */
namespace Kickstand.Content;

/// <summary>Signwriting in single strokes.</summary>
static class Lettering
{
    const float GridHeight = 6, Advance = 5.8f, Stroke = 0.62f;

    /// <summary>Each stroke is a run of xy points on a grid 4 wide and 6 high.</summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242", ['B'] = "00063645443303 3342413000", ['C'] = "4536160501103041", ['D'] = "00063645413000",
        ['E'] = "46060040 0333", ['F'] = "460600 0333", ['G'] = "45361605011030414323", ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636", ['K'] = "0006 461340 0313", ['L'] = "060040", ['M'] = "0006234640", ['N'] = "00064046",
        ['O'] = "100105163645413010", ['P'] = "00063645443303", ['R'] = "00063645443303 2340", ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620", ['U'] = "060110304146", ['W'] = "0600234046", ['X'] = "0046 0640", ['Y'] = "062346 2320",
        ['Z'] = "06460040", [' '] = "",
    };

    /// <summary>Writes a centred line of capitals, to be read from -z.</summary>
    public static void Write(this Pen pen, string text, float height)
    {
        // The last 2 is half a letter's grid, so that the word's middle falls on the pen: two
        // letters start at -4.9 and 0.9, which centres them on -2.9 and 2.9.
        var start = -(text.Length - 1) * Advance / 2 - 2;
        foreach (var (place, letter) in text.Index())
        {
            var cell = pen.Scaled(height / GridHeight).At(start + place * Advance, -GridHeight / 2, 0);
            foreach (var stroke in Glyphs[letter].Split(' '))
            {
                Vector3[] points = [.. stroke.Chunk(2).Select(xy => new Vector3(xy[0] - '0', xy[1] - '0', 0))];
                foreach (var (from, to) in points.Zip(points.Skip(1))) Dash(cell, from, to);
            }
        }
    }

    /// <summary>A framed board with a word on both faces.</summary>
    public static void Sign(this Pen pen, string text, float height, int board, int ink, float glow = 0.3f)
    {
        var width = height * (text.Length * Advance / GridHeight + 0.8f);
        // The depths set what shows: this box ends 0.1 from the middle, the board 0.15, and the
        // letters lie at 0.2. The ink is left visible as a rim, 0.12 of the height wide.
        pen.Paint(ink).Glowing(glow).Box(width + height * 0.24f, height * 2.04f, 0.2f);
        pen.Paint(board).Glowing(glow).Box(width, height * 1.8f, 0.3f);
        pen.Around(2, face => face.At(0, 0, -0.2f).Paint(ink).Glowing(glow).Write(text, height));
    }

    static void Dash(Pen pen, Vector3 from, Vector3 to)
    {
        var along = (to - from).Normalized * Stroke;
        // Stroke is half the line's width, as the quad reaches this far to either side. Its
        // corners run in the same order as Pane's, so it too is seen from -z.
        var left = new Vector3(-along.Y, along.X, 0);
        (from, to) = (from - along * 0.45f, to + along * 0.45f);
        pen.Facet(from + left, to + left, to - left, from - left);
    }
}
