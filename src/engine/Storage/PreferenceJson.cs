/*
 * Converts between the preference dictionary and JSON. Read types each member by its kind and, for
 * a number, by its spelling: 1 becomes an int and 1.0 a float. A value that fits neither these nor
 * a string is kept as a raw element, which Write puts back, so a load and save doesn't lose it.
 */
using System.Buffers;
using System.Text.Json;

namespace Kickstand.Engine;

/// <summary>One flat JSON object. Floats always carry a fraction, which is all that tells them from ints.</summary>
static class PreferenceJson
{
    public static Dictionary<string, object> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        // A repeated name keeps its last value. The clone is needed because elements die with
        // their document.
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] = Typed(member.Value) ?? member.Value.Clone();
        return values;
    }

    public static ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new() { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }
        writer.WriteEndObject();
        // The span is taken before the writer is disposed, so the buffer must be complete by now.
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// Null means that no type fits: 3000000000 overflows an int, and 1e39 a float.
    /// </summary>
    static object? Typed(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when !JsonNumber.IsReal(element.GetRawText()) =>
            element.TryGetInt32(out var whole) ? whole : null,
        JsonValueKind.Number => element.TryGetSingle(out var real) && float.IsFinite(real) ? real : null,
        _ => null,
    };

    static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int whole: writer.WriteNumberValue(whole); break;
            // Written raw, since WriteNumberValue would turn 1f into 1, which reads back as an
            // int.
            case float real: writer.WriteRawValue(JsonNumber.Real(real)); break;
            case string text: writer.WriteStringValue(text); break;
            case JsonElement foreign: foreign.WriteTo(writer); break;
        }
    }
}
