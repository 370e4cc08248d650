/*
 * Answers parameter lookups by passing key and default to the IServerData that ServerLibControl
 * supplies, which is fetched again on every call and decides when the default applies.
 */
namespace Kickstand.ServerLib;

/// <summary>What the server has said.</summary>
public static partial class ServerData
{
    static IServerData Source => ServerLibControl.getServerData();

    public static bool GetBoolParam(string key, bool defaultVal) => Source.GetBoolParam(key, defaultVal);
    public static int GetIntParam(string key, int deaultVal) => Source.GetIntParam(key, deaultVal);
    public static float GetFloatParam(string key, float deaultVal) => Source.GetFloatParam(key, deaultVal);
    public static string GetStringParam(string key, string defaultVal) => Source.GetStringParam(key, defaultVal);
}
