namespace Kickstand.Config;

/// <summary>The banner for the n-th defeat of a run; the last row serves all later ones.</summary>
public sealed class CombKillTemplate(Record record) : Table<CombKillTemplate>(record)
{
    public string icon { get; } = record.Text(1);
    public string numbericon { get; } = record.Text(2);
    public string soundKey { get; } = record.Text(3);
}
