using System.Globalization;

namespace Kickstand.Config;

/// <summary>The fields of one row. A field that can't be read gives its kind's default; one that is missing raises.</summary>
public sealed class Record(string[] fields)
{
    const int NoMember = -1;

    public string Text(int column) =>
        column < fields.Length ? fields[column] : throw new ArgumentOutOfRangeException(null, $"Column {column} is missing.");

    public int Integer(int column) => int.TryParse(Text(column), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float Decimal(int column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : 0;

    public bool Boolean(int column) => bool.TryParse(Text(column), out var value) && value;

    public T Member<T>(int column) where T : struct, Enum =>
        !Text(column).Contains(',') && Enum.TryParse(Text(column), out T member) ? member : (T)Enum.ToObject(typeof(T), NoMember);

    /// <summary>
    /// The rows named by a list of keys. An unknown key leaves a null, which a test keeps out of the shipped tables.
    /// </summary>
    public IReadOnlyList<T> Rows<T>(int column) where T : Table<T> =>
        Text(column).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(key => Table<T>.Tem(key)!).ToArray();
}
