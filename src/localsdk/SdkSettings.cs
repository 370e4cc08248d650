using System.Text.Json;

namespace Kickstand.LocalSdk;

/// <summary>What a server would say, read from the packaged file or from one of the same name in the data folder.</summary>
public sealed record SdkSettings
{
    public const string FileName = "sdk.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static SdkSettings Current => field ??= Read(Host.Current.DataFolder) ?? Packaged;

    public static SdkSettings Packaged => field ??= Read(Host.Current.AssetFolder) ?? new();

    /// <summary>When absent, one is derived from the device.</summary>
    public string? Uid { get; init; }

    public string Nickname { get; init; } = "";
    public string ChannelId { get; init; } = "9999999";
    public int UnreadMail { get; init; }
    public Dictionary<string, JsonElement> Remote { get; init; } = [];

    /// <summary>Each code's rewards, written typeId_itemId_count.</summary>
    public Dictionary<string, string[]> GiftCodes { get; init; } = [];

    public JsonElement? Package { get; init; }
    public JsonElement? Ads { get; init; }

    internal string PackageText => TextOf(Package);
    internal string AdsText => TextOf(Ads);

    // Written out afresh, without the comments and trailing commas that the file may have.
    static string TextOf(JsonElement? json) => json == null ? "" : JsonSerializer.Serialize(json);

    static SdkSettings? Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;

        try
        {
            var settings = JsonSerializer.Deserialize<SdkSettings>(File.ReadAllText(path), Format);

            // Raw JSON is decoded only when it is used, so a broken escape in it must be made to show now.
            _ = JsonSerializer.Serialize(settings);
            return settings;
        }
        catch (Exception failure) when (failure is JsonException || Disk.IsFailure(failure))
        {
            // Not the parser's own message, which may quote a gift code.
            var why = failure switch
            {
                JsonException { LineNumber: { } line } => $"line {line + 1} is malformed",
                JsonException => "a text is malformed",
                _ => failure.Message,
            };
            EngineLog.Error($"Ignoring {path}: {why}");
            return null;
        }
    }
}
