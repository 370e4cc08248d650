/*
 * Puts one interface over typed server parameters, with one source that asks the platform's SDK
 * and one that returns the caller's defaults. ServerData reaches either through ServerLibControl.
 */
namespace Kickstand.ServerLib;

/// <summary>The server's parameters by key.</summary>
public interface IServerData
{
    bool GetBoolParam(string key, bool defaultVal);
    int GetIntParam(string key, int deaultVal);
    float GetFloatParam(string key, float deaultVal);
    string GetStringParam(string key, string defaultVal);
}

/// <summary>
/// Hands the default on with the key, so the SDK decides when to use it; nothing is checked or
/// cached here.
/// </summary>
public sealed class ServerData_GP : IServerData
{
    public bool GetBoolParam(string key, bool defaultVal) => DvxSDK.GetServerParamB(key, defaultVal);
    public int GetIntParam(string key, int deaultVal) => DvxSDK.GetServerParamI(key, deaultVal);
    public float GetFloatParam(string key, float deaultVal) => DvxSDK.GetServerParamF(key, deaultVal);
    public string GetStringParam(string key, string defaultVal) => DvxSDK.GetServerParamS(key, defaultVal);
}

/// <summary>
/// Ignores the key: GetIntParam with a default of 5 gives 5, so callers run on their own defaults.
/// </summary>
public sealed class ServerData_Editor : IServerData
{
    public bool GetBoolParam(string key, bool defaultVal) => defaultVal;
    public int GetIntParam(string key, int deaultVal) => deaultVal;
    public float GetFloatParam(string key, float deaultVal) => deaultVal;
    public string GetStringParam(string key, string defaultVal) => defaultVal;
}
