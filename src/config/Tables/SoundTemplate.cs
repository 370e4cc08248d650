namespace Kickstand.Config;

/// <summary>A sound, by the key that the game plays it with.</summary>
public sealed class SoundTemplate(Record record) : Table<SoundTemplate>(record)
{
    public string ClipPath { get; } = record.Text(1);
    public float Delay { get; } = record.Decimal(2);
    public float volume { get; } = record.Decimal(3);
    public bool IsLoop { get; } = record.Boolean(4);
}
