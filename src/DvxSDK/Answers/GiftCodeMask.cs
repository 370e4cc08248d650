namespace Kickstand.Dvx;

/// <summary>Keeps gift codes out of the logs: a server may echo a code in its answer, and a code is worth something.</summary>
public static class GiftCodeMask
{
    static readonly HashSet<string> sSent = [];

    /// <summary>The text with every code sent so far starred out.</summary>
    public static string Apply(string text) => sSent.OrderByDescending(code => code.Length)
        .Aggregate(text, (masked, code) => masked.Replace(code, "***", StringComparison.OrdinalIgnoreCase));

    public static void Remember(string code)
    {
        if (code.Trim() is { Length: > 0 } trimmed) sSent.Add(trimmed);
    }
}
