/*
 * Turns a tagged string into the flat list of letters that a label lays out. Parse walks the text
 * from the front: at a "<" it lets ApplyTag try the tag, and otherwise it decodes one character
 * and gives it the size and colour on top of two stacks. Those stacks are static and shared by all
 * calls, so one Parse must end before the next begins.
 */
using System.Globalization;
using System.Text;

namespace Kickstand.Engine;

/// <summary>A character with the size and, inside a colour tag, the colour that it is to have.</summary>
readonly record struct Letter(Rune Character, Glyph Glyph, float Size, Color? Color)
{
    public float Width { get; init; } = Character.Value == '\n' ? 0 : Glyph.Advance * Size;
}

/// <summary>
/// Reads <c>&lt;size=32&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> tags. Anything else in angle brackets is just text.
/// </summary>
static class RichText
{
    /// <summary>
    /// The bottom entries are the label's own size and a null colour, which stands for "no tag".
    /// </summary>
    static readonly Stack<float> sSizes = [];
    static readonly Stack<Color?> sColors = [];

    public static void Parse(ReadOnlySpan<char> text, Font font, float size, List<Letter> letters)
    {
        letters.Clear();
        sSizes.Clear();
        sColors.Clear();
        sSizes.Push(size);
        sColors.Push(null);
        while (!text.IsEmpty)
        {
            // A tag that ApplyTag refuses falls through, so its "<" becomes a letter and the rest
            // is read as text.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            // A line break borrows the space's glyph but keeps the current size, which gives an
            // empty line its height. Other control characters, such as tabs, are dropped.
            if (character.Value == '\n') letters.Add(new(character, font[new(' ')], sSizes.Peek(), null));
            else if (!Rune.IsControl(character)) letters.Add(new(character, font[character], sSizes.Peek(), sColors.Peek()));
        }
    }

    static bool ApplyTag(ReadOnlySpan<char> tag)
    {
        const string Size = "size=", Tint = "color=#";
        // The count check keeps the bottom entry in place, so Peek can't fail. A surplus closing
        // tag is shown as text.
        if (tag is "/size" && sSizes.Count > 1) sSizes.Pop();
        else if (tag is "/color" && sColors.Count > 1) sColors.Pop();
        else if (tag.StartsWith(Size) && int.TryParse(tag[Size.Length..], out var size) && size > 0) sSizes.Push(size);
        else if (tag.StartsWith(Tint) && ParseColor(tag[Tint.Length..]) is { } color) sColors.Push(color);
        else return false;
        return true;
    }

    static Color? ParseColor(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value)) return null;

        return hex.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, alpha: (value & 0xFF) / 255f);
    }
}
