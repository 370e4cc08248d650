namespace Kickstand.Content;

/// <summary>The parts of a rider that a suit colours, in the order of its texture's pixels.</summary>
enum Swatch { Jacket, Trim, Trousers, Leather, Scarf, Skin, Hair, Plain }

/// <summary>A suit is a row of colours, and each vertex of the rider points at one of them.</summary>
static class Suits
{
    const int Swatches = (int)Swatch.Plain + 1;

    // No rival wears red, so the player stands out from the pack.
    static readonly int[][] Rivals =
    [
        [0x2F7BFF, 0xFFFFFF, 0x27356B, 0xF2F4FA, 0x7FE3FF, 0xFFCFA3, 0x3A2A22],
        [0x35C759, 0x14532D, 0x23403A, 0x2B2E3F, 0xD8FF5C, 0xC98A5B, 0x1E1B26],
        [0x9B51F5, 0x62F5E0, 0x35235E, 0x62F5E0, 0xFFFFFF, 0xFFD9BD, 0xF2E6C9],
        [0x30344A, 0xDDE5F2, 0x3F68B0, 0x22232F, 0x8F9BC2, 0xF0B488, 0xC8552B],
        [0xFFD426, 0x2B2E3F, 0x2B2E3F, 0x6B4428, 0x2B2E3F, 0x8A5636, 0x1E1B26],
        [0x14C4C0, 0xFFF2C2, 0xEDE2C0, 0x0E6F78, 0x2F5BD8, 0xFFCFA3, 0xF5C542],
        [0xFF8FD0, 0xFFFFFF, 0x5B3FA8, 0xFFFFFF, 0x9B51F5, 0xE3A273, 0x46309B],
        [0x8A5A36, 0xF5E3C0, 0x56633A, 0x3E2A1E, 0x7ED957, 0xFFD9BD, 0xB8BECC],
    ];

    public static Texture Player { get; } = Paint([0xF5333F, 0xFFFFFF, 0x2E4BB5, 0xFFFFFF, 0xFFC800, 0xFFCDA6, 0x6B3A1E]);

    public static void Register()
    {
        foreach (var (index, colors) in Rivals.Index())
            Resources.Add($"Entities/Dress/Suit/suit_{index + 1}", () => Paint(colors));
    }

    public static Pen Wearing(this Pen pen, Swatch swatch) => pen.Mapped(_ => new(((int)swatch + 0.5f) / Swatches, 0.5f));

    static Texture Paint(int[] colors) =>
        Texture.Paint(Swatches, 1, at => Color.Hex(colors.Append(0xFFFFFF).ElementAt((int)(at.X * Swatches))));
}
