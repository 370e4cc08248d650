using System.Text;

namespace Kickstand.CommLib;

/// <summary>
/// Hides a text from a casual reader. Despite the name it is no hash and has no key: it is Base64 without filler, in an
/// alphabet of 64 consecutive characters.
/// </summary>
public static class MD5Code
{
    /// <summary>The character of digit 0. Stored files and preferences depend on it.</summary>
    const char Offset = '0';

    const string Base64Digits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";

    public static string Encode(string source) => string.Concat(
        Convert.ToBase64String(Encoding.UTF8.GetBytes(source)).TrimEnd('=')
            .Select(digit => (char)(Offset + Base64Digits.IndexOf(digit))));

    /// <summary>Never fails: a text that is no code gives nonsense.</summary>
    public static string Decode(string source)
    {
        var digits = Array.ConvertAll(Encoding.UTF8.GetBytes(source), letter => (byte)(letter - Offset));
        var bytes = new byte[digits.Length * 3 / 4];
        for (var at = 0; at < bytes.Length; at++)
        {
            // A byte is the tail of one six-bit digit and the head of the next, of which it takes 2, 4 or 6 bits.
            var (first, headBits) = (at * 4 / 3, at % 3 * 2 + 2);
            bytes[at] = (byte)((digits[first] << headBits) | (digits[first + 1] >> (6 - headBits)));
        }
        return Encoding.UTF8.GetString(bytes);
    }
}
