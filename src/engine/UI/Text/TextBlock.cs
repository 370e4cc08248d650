/*
 * Breaks letters into lines greedily, each line taking as many as fit. The owner fills Letters,
 * calls Break with a width, then reads Lines, Size and HasCutWord. Break starts afresh each time,
 * so it can be repeated with other widths, but the results are stale once Letters changes.
 */
using System.Text;

namespace Kickstand.Engine;

/// <summary>A text broken into lines.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.25f;

    const string NeverStartALine = "，。、！？：；）》」』”’…,.!?:;)%";
    const int FirstIdeograph = 0x2E80;

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and the size of the largest.</summary>
    public readonly record struct Line(int Start, int End, float Width, float FontSize);

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was longer than a line, and had to be cut.</summary>
    public bool HasCutWord { get; private set; }

    /// <summary>
    /// An infinite width breaks only at line breaks in the text.
    /// </summary>
    public void Break(float width)
    {
        Lines.Clear();
        (Size, HasCutWord) = (Vector2.Zero, false);
        // EndOfLine returns more than start, even when a single letter is too wide, so this loop
        // ends.
        for (var start = 0; start < Letters.Count;)
        {
            var end = EndOfLine(start, width);
            AddLine(start, end);
            start = end;
        }
    }

    int EndOfLine(int start, float room)
    {
        // Equal to start as long as no allowed break has been found.
        var lastBreak = start;
        for (var at = start; at < Letters.Count; at++)
        {
            var letter = Letters[at];
            if (letter.Character.Value == '\n') return at + 1;
            if (at > start && MayBreakBetween(Letters[at - 1].Character, letter.Character)) lastBreak = at;

            room -= letter.Width;
            // Whitespace may overhang, since AddLine trims it. With letters 10 wide and room for
            // 30, "ab cd" overflows at "c" and breaks before it, whereas "abcd" has no break and
            // is cut before "d".
            if (room >= 0 || at == start || Rune.IsWhiteSpace(letter.Character)) continue;

            HasCutWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : at;
        }
        return Letters.Count;
    }

    void AddLine(int start, int end)
    {
        // Starting from the first letter's size gives a line its height even when trimming leaves
        // it empty.
        var (width, fontSize) = (0f, Letters[start].Size);
        while (end > start && Rune.IsWhiteSpace(Letters[end - 1].Character)) end--;
        for (var at = start; at < end; at++)
            (width, fontSize) = (width + Letters[at].Width, Math.Max(fontSize, Letters[at].Size));
        Lines.Add(new(start, end, width, fontSize));
        Size = new(Math.Max(Size.X, width), Size.Y + fontSize * LineHeight);
    }

    /// <summary>
    /// Refusing a break before whitespace keeps spaces at the end of a line, where they are
    /// trimmed, rather than indenting the next.
    /// </summary>
    static bool MayBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after) && !(after.IsBmp && NeverStartALine.Contains((char)after.Value))
        && (before.Value is ' ' or '-' or >= FirstIdeograph || after.Value >= FirstIdeograph);
}
