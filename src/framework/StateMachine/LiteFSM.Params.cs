/*
 * Gives the machine named values, one dictionary per type, which states reach through their
 * Performer. Setters add or overwrite; getters answer the fallback for a name that was never set,
 * and don't store it. Values outlast every switch and also Clear, which forgets only states, so a
 * machine that is filled again still sees the old ones.
 */
namespace Qz;

// Values that states share. Each type has names of its own.
public sealed partial class LiteFSM
{
    readonly Dictionary<string, int> mIntParams = [];
    readonly Dictionary<string, float> mFloatParams = [];
    readonly Dictionary<string, long> mLongParams = [];
    readonly Dictionary<string, bool> mBoolParams = [];
    readonly Dictionary<string, string> mStringParams = [];
    readonly Dictionary<string, Vector3> mVec3Params = [];
    readonly Dictionary<string, SceneObject?> mSceneObjectParams = [];

    /// <summary>
    /// Setters return the value, so a call can stand inside an expression.
    /// </summary>
    public int SetIntParam(string name, int value) => mIntParams[name] = value;
    public float SetFloatParam(string name, float value) => mFloatParams[name] = value;
    public long SetLongParam(string name, long value) => mLongParams[name] = value;
    public bool SetBoolParam(string name, bool value) => mBoolParams[name] = value;
    public string SetStringParam(string name, string value) => mStringParams[name] = value;
    public Vector3 SetVec3Param(string name, Vector3 value) => mVec3Params[name] = value;
    public SceneObject? SetSceneObjParam(string name, SceneObject? value) => mSceneObjectParams[name] = value;

    /// <summary>
    /// A name counts only within its type: after SetIntParam("speed", 3), GetFloatParam("speed", 0)
    /// still answers 0.
    /// </summary>
    public int GetIntParam(string name, int fallback) => mIntParams.GetValueOrDefault(name, fallback);
    public float GetFloatParam(string name, float fallback) => mFloatParams.GetValueOrDefault(name, fallback);
    public long GetLongParam(string name, long fallback) => mLongParams.GetValueOrDefault(name, fallback);
    public bool GetBoolParam(string name, bool fallback) => mBoolParams.GetValueOrDefault(name, fallback);
    public string GetStringParam(string name, string fallback) => mStringParams.GetValueOrDefault(name, fallback);
    public Vector3 GetVec3Param(string name, Vector3 fallback = default) => mVec3Params.GetValueOrDefault(name, fallback);
    /// <summary>
    /// A stored null counts as set and is returned instead of the fallback.
    /// </summary>
    public SceneObject? GetSceneObjParam(string name, SceneObject? fallback = null) =>
        mSceneObjectParams.GetValueOrDefault(name, fallback);
}
