using System.Reflection;

namespace Kickstand.Config;

/// <summary>What stands between the records and between the fields of a table's text, where it differs from the usual.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SeparatorsAttribute(string record, string field) : Attribute
{
    public string Record { get; } = record;
    public string Field { get; } = field;
}

/// <summary>
/// A row of a design table and, through its static members, the table itself, which is parsed at its first lookup.
/// A row class reads its columns in a constructor that takes a <see cref="Record"/>. References must not form a cycle.
/// </summary>
public abstract class Table<TRow>(Record record) where TRow : Table<TRow>
{
    static readonly OrderedDictionary<string, TRow> msData = [];
    static string sCSV = "";
    static bool sInitialized;

    public string key { get; } = record.Text(0);

    public static void SetSerializeCsv(string csv) => (sCSV, sInitialized) = (csv, false);

    public static void Serialize()
    {
        if (sInitialized) return;

        ConfigManager.Initialize();
        sInitialized = true;
        msData.Clear();

        var separators = typeof(TRow).GetCustomAttribute<SeparatorsAttribute>() ?? new("%-%", "%^%");
        var constructor = ConstructorInvoker.Create(typeof(TRow).GetConstructor([typeof(Record)])!);
        foreach (var text in sCSV.Split(separators.Record))
        {
            try
            {
                var row = (TRow)constructor.Invoke(new Record(text.Split(separators.Field)));
                msData.Add(row.key, row);
            }
            catch (Exception fault) when (fault is ArgumentException or FormatException or OverflowException)
            {
                throw new InvalidDataException($"{typeof(TRow).Name}, record {msData.Count + 1}: {fault.Message}", fault);
            }
        }
    }

    /// <summary>The row whose key is the given parts joined with ":", if there is one.</summary>
    public static TRow? Tem(params ReadOnlySpan<object> keys) =>
        Dic().GetValueOrDefault(keys is [string whole] ? whole : string.Join(':', keys));

    /// <summary>A new list of the rows whose key starts with the given parts, in record order.</summary>
    public static List<TRow> Lis(params object[] keys)
    {
        var prefix = string.Concat(keys.Select(part => $"{part}:"));
        return [.. Dic().Values.Where(row => $"{row.key}:".StartsWith(prefix, StringComparison.Ordinal))];
    }

    public static IReadOnlyDictionary<string, TRow> Dic()
    {
        Serialize();
        return msData;
    }
}
