using System.Text.Json;

namespace Kickstand.CommLib;

/// <summary>The addresses of the maker's servers, read from the data folder. One left empty is never asked.</summary>
public sealed record ServiceHosts(
    string Config = "", string Users = "", string Resources = "", string Accounts = "", string OverseasAccounts = "")
{
    public const string FileName = "hosts.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public static ServiceHosts Current => field ??= Read(Path.Combine(Host.Current.DataFolder, FileName)) ?? new();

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
