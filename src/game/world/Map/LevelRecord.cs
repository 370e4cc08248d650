/*
 * Reads typed fields of a JSON object and writes reals back into it. Each read passes through
 * Field, which checks the JSON kind; the two kinds of number also pass through Number, which
 * checks how the digits are written. A missing or mistyped field ends in an InvalidDataException
 * that names its key.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kickstand.Game;

/// <summary>
/// The fields of a level file. Its numbers are of two strict kinds: a real has a fraction or an exponent, an integer neither.
/// </summary>
public static class LevelRecord
{
    extension(JsonObject record)
    {
        public string Text(string key) => record.Field(key, JsonValueKind.String, "a text").GetValue<string>();

        public JsonArray Records(string key) => record.Field(key, JsonValueKind.Array, "an array").AsArray();

        public int Integer(string key) => int.Parse(record.Number(key, isReal: false), CultureInfo.InvariantCulture);

        public float Real(string key)
        {
            // A number beyond the range of a float, such as 1e39, parses to infinity and is
            // refused on the next line.
            var value = float.Parse(record.Number(key, isReal: true), CultureInfo.InvariantCulture);
            return float.IsFinite(value) ? value : throw MustBe("finite", key);
        }

        /// <summary>The three reals whose keys are the prefix and an axis.</summary>
        public Vector3 Vector(string prefix) =>
            new(record.Real(prefix + "x"), record.Real(prefix + "y"), record.Real(prefix + "z"));

        // Changes this same object and returns it, so that WithVector can chain three calls.
        public JsonObject WithReal(string key, float value)
        {
            record[key] = JsonNode.Parse(JsonNumber.Real(value));
            return record;
        }

        public JsonObject WithVector(string prefix, Vector3 value) =>
            record.WithReal(prefix + "x", value.X).WithReal(prefix + "y", value.Y).WithReal(prefix + "z", value.Z);

        string Number(string key, bool isReal)
        {
            var kind = isReal ? "a real" : "an integer";
            // The JSON text keeps 2 and 2.0 apart, which the parsed values would not.
            var digits = record.Field(key, JsonValueKind.Number, kind).ToJsonString();
            return JsonNumber.IsReal(digits) == isReal ? digits : throw MustBe(kind, key);
        }

        // A missing key and a JSON null both give a null node, so both are refused.
        JsonNode Field(string key, JsonValueKind valueKind, string kind) =>
            record[key] is { } node && node.GetValueKind() == valueKind ? node : throw MustBe(kind, key);
    }

    static InvalidDataException MustBe(string kind, string key) => new($"\"{key}\" must be {kind}.");
}
