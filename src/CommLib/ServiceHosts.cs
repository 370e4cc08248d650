using System.Text.Json;

namespace Kickstand.CommLib;

/// <summary>The addresses of the maker's servers, read from the data folder. One left empty is never asked.</summary>
public sealed record ServiceHosts(
    string Config = "", string Users = "", string Resources = "", string Accounts = "", string OverseasAccounts = "",
    string CrossPromotion = "")
{
    public const string FileName = "hosts.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public static ServiceHosts Current => field ??= Read(Path.Combine(Host.Current.DataFolder, FileName)) ?? new();

    /// <summary>Names the game to the cross-promotion service, in forty letters and digits. It is no secret.</summary>
    public string CrossPromotionKey { get; init; } = "kickstand0000000000000000000000000000000";

    /// <summary>A path on a host. With no host it is empty, which no web call sends to.</summary>
    public static string Address(string host, string path) => host == "" ? "" : $"{host.TrimEnd('/')}/{path.TrimStart('/')}";

    static ServiceHosts? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<ServiceHosts>(File.ReadAllText(path), Format) : null;
        }
        catch (Exception failure) when (failure is JsonException || Disk.IsFailure(failure))
        {
            EngineLog.Error($"Ignoring {path}: {failure.Message}");
            return null;
        }
    }
}
