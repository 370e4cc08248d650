namespace Kickstand.Game;

/// <summary>The two looks of task rows and sign-in days.</summary>
static class RewardColors
{
    public static readonly Color Plain = Color.Bytes(234, 234, 242);
    public static readonly Color Highlight = Color.Bytes(120, 233, 101);

    const float EdgeWidth = 3;

    static readonly Color Edge = Color.Hex(0x1F7A2E);

    /// <summary>On the highlight a text is white, and needs an edge to be read.</summary>
    public static void Paint(bool isHighlighted, Color plainInk, params ReadOnlySpan<Label> labels)
    {
        foreach (var label in labels)
        {
            (label.Color, label.Outline) = isHighlighted ? (Color.White, EdgeWidth) : (plainInk, 0);
            label.OutlineColor = Edge;
        }
    }
}
