using System.Buffers.Binary;
using System.Text;

namespace Kickstand.CommLib;

/// <summary>The scrambled form of a text file: a marker, two random integers, and the text's code behind its length.</summary>
static class Container
{
    const int Marker = 5;

    public static bool IsMarked(byte[] file) => BinaryPrimitives.TryReadInt32LittleEndian(file, out var first) && first == Marker;

    public static string PlainText(byte[] file) => Encoding.UTF8.GetString(file).TrimStart('\uFEFF');

    public static byte[] Pack(string text)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Marker);
        writer.Write(Dice.Range(0, 100));
        writer.Write(Dice.Range(16, 78));
        writer.Write(MD5Code.Encode(text));
        return file.ToArray();
    }

    /// <summary>The text of a container or of a plain file. A cut-off container is reported, and reads as empty.</summary>
    public static string Unpack(byte[] file, Action<string> report)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        try
        {
            if (reader.ReadInt32() != Marker) return PlainText(file);

            reader.ReadInt64(); // The two random integers mean nothing.
            return MD5Code.Decode(reader.ReadString());
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            report(failure.Message);
            return IsMarked(file) ? "" : PlainText(file);
        }
    }
}
