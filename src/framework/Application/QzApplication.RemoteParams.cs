/*
 * Loads a JSON object of settings and answers typed lookups from it. RequestRemoteParams starts a
 * routine that reads the file, and then either stores the parsed object or schedules another
 * request. Until an object is stored, and after a failed parse, lookups return the caller's
 * default. The loaded values also decide whether ads are allowed and whether the game may run at
 * all.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kickstand.Framework;

// Tuning values read once from a packaged file. A value of another kind than the one asked for counts as missing.
public abstract partial class QzApplication
{
    const string RemoteParamsPath = "/GameParams.txt";

    /// <summary>
    /// Seconds until the next retry; it doubles with each failed read and isn't reset by a success.
    /// </summary>
    int mNextRequestRemoteParamsTime = 2;
    JsonObject? mRemoteJsonData;

    public event Action? onGetRemoteParamsFailed, onGetRemoteParamsCompleted, onGetRemoteParamsError;

    /// <summary>
    /// Hands out the stored object itself, so a caller's changes show up in later lookups.
    /// </summary>
    public JsonObject? GetRemoteOriginalJsonData() => mRemoteJsonData;

    public bool GetRemoteBool(string key, bool defaultValue) => GetRemote(key, defaultValue);

    public int GetRemoteInt(string key, int defaultValue) => GetRemote(key, defaultValue);

    public string GetRemoteString(string key, string defaultValue) => GetRemote(key, defaultValue);

    /// <summary>Only a number written with a fraction or an exponent is a float.</summary>
    public float GetRemoteFloat(string key, float defaultValue) =>
        mRemoteJsonData?[key] is { } node && JsonNumber.IsReal(node.ToJsonString()) ? GetRemote(key, defaultValue) : defaultValue;

    public void RequestRemoteParams()
    {
        // Ads are allowed until a loaded file says otherwise.
        CanAdsByRemote = true;
        StartRoutine(DoRequestRemoteParams());
    }

    /// <summary>
    /// A missing key, a JSON null, an object or an array also gives the default, as does "3" in
    /// quotes when an int is asked for.
    /// </summary>
    T GetRemote<T>(string key, T defaultValue) =>
        mRemoteJsonData?[key] is JsonValue node && node.TryGetValue(out T? value) ? value : defaultValue;

    IEnumerable<Wait> DoRequestRemoteParams()
    {
        var request = WebCall.GetPackaged(RemoteParamsPath);
        yield return request.Done;

        if (request.Error != null) RetryRemoteParams();
        else TakeRemoteParams(request.Text);

        // The default of true keeps the game running when nothing could be loaded; only an
        // explicit false goes on to quit.
        if (GetRemoteBool("game_run", true)) yield break;

        // The switch that retires a build. The exception makes the reason hard to miss in the log.
        GameLoop.Quit();
        throw new InvalidOperationException(new string('#', 52));
    }

    void TakeRemoteParams(string text)
    {
        try
        {
            EngineLog.Info("Vennu云参数获取成功");
            // Stored before the next line, because GetRemoteBool reads from it.
            mRemoteJsonData = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The top level is not an object.");
            CanAdsByRemote = GetRemoteBool("ads", true);
            onGetRemoteParamsCompleted?.Invoke();
        }
        catch (Exception failure)
        {
            // Handlers of the completed event run inside the try, so an exception from one also
            // lands here and discards the data. No retry follows.
            EngineLog.Error($"Vennu云参数 json解析错误:{failure.Message}");
            mRemoteJsonData = null;
            onGetRemoteParamsError?.Invoke();
        }
    }

    void RetryRemoteParams()
    {
        EngineLog.Warning($"[{Host.Current.Device.BundleId}] Vennu云参数获取失败 {mNextRequestRemoteParamsTime}s 后重新获取");
        CallLater(nameof(RequestRemoteParams), mNextRequestRemoteParamsTime, RequestRemoteParams);
        // Doubled after scheduling, so the waits are 2, 4, 8 seconds and so on.
        mNextRequestRemoteParamsTime *= 2;
        onGetRemoteParamsFailed?.Invoke();
    }
}
