using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Kickstand.Qad;

namespace Kickstand.Tests;

/// <summary>An ad platform that answers the request for a configuration, and nothing else until the test says so.</summary>
sealed class FakeAdNetwork(Session game, string config, string builtIn) : RecordingClass
{
    static readonly JsonSerializerOptions Sparse = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    readonly Dictionary<string, JsonNode> mEchoes = [];

    /// <summary>The unit ids of each load request, like "a b".</summary>
    public List<string> Batches { get; } = [];

    public List<string> Shown { get; } = [];

    /// <summary>Starts the ad module against a new fake.</summary>
    public static FakeAdNetwork Start(Session game, string config, string builtIn = "")
    {
        var network = new FakeAdNetwork(game, config, builtIn);
        Bridge.Plug(PlatGP.ClassName, network);
        QadsAPI.InitSDK();
        game.Step();
        return network;
    }

    public static string Configuration(string pools, string rules = "") =>
        $$"""{"status":1,"coverParam":[{{rules}}],"data":[{{pools}}]}""";

    /// <summary>Units are written "id:ecpm". A setting left null is left out.</summary>
    public static string Pool(
        AdType type, string units, int limit = 99, int? retryTimes = 3, int? batchSize = null, string platform = "p",
        string? posControl = null, AdType? unitType = null) => JsonSerializer.Serialize(new
        {
            pool_type = (int)type,
            retryTimes,
            batchSize,
            pos_control = posControl,
            ad_detail = units.Split(' ').Select(unit => unit.Split(':'))
                .Select(unit => $"{platform}|app|key|{unit[0]}|{(int)(unitType ?? type)}|{limit}|{unit[1]}"),
        }, Sparse);

    public void Send(string message, string units)
    {
        foreach (var unit in units.Split(' ')) Bridge.Post(LoadEvents.ObjectName, message, $$"""{"revert":{{mEchoes[unit]}}}""");
        game.Step();
    }

    /// <summary>Ends the last show well, loads its unit again, and waits until the pool is free.</summary>
    public void FinishShow()
    {
        foreach (var message in new[] { "onPlaySuccess", "onClose", "onLoadSuccess" }) Send(message, Shown[^1]);
        Wait(3);
    }

    public void Wait(float seconds)
    {
        game.Time.Advance(TimeSpan.FromSeconds(seconds));
        game.Step();
    }

    protected override object? Answer(string method, object?[] arguments)
    {
        if (method == "getAdConfig") Bridge.Post((string)arguments[0]!, (string)arguments[1]!, config);
        if (method == "LoadAd") Batches.Add(string.Join(' ', JsonNode.Parse((string)arguments[1]!)!.AsArray().Select(Remember)));
        if (method == "ShowAd") Shown.Add(Remember(JsonNode.Parse((string)arguments[1]!)));
        return method switch { "getDefaultAdConfig" => builtIn, "hasAdType" => arguments[0] is "p" or "FaceBook", _ => false };
    }

    string Remember(JsonNode? unit)
    {
        var id = (string)unit!["unit"]!;
        mEchoes[id] = unit["revert"]!;
        return id;
    }
}
