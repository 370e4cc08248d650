using System.Globalization;

namespace Kickstand.Engine;

/// <summary>For JSON formats that tell a real from an integer by the way it is written.</summary>
public static class JsonNumber
{
    public static bool IsReal(string digits) => digits.AsSpan().ContainsAny(".eE");

    /// <summary>The shortest digits that read back as a finite value, always with a fraction.</summary>
    public static string Real(float value)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        if (digits.Contains('.')) return digits;

        return digits.Contains('E') ? digits.Replace("E", ".0E") : digits + ".0";
    }
}
