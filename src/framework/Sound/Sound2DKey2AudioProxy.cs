namespace Kickstand.Framework;

/// <summary>Looks sound keys up in the sound table. A key without a row is reported and stays silent.</summary>
public static class Sound2DKey2AudioProxy
{
    public static SoundSettings? OnKey2Audio(string key) =>
        Row(key) is { } row ? new(row.ClipPath, row.IsLoop, row.Delay, row.volume) : null;

    public static string? OnKey2AudioNoParam(string key) => Row(key)?.ClipPath;

    static SoundTemplate? Row(string key)
    {
        var row = SoundTemplate.Tem(key);
        if (row == null) Resources.ReportMissing($"sound row {key}");
        return row;
    }
}
