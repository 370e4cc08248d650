/*
 * Keeps the calls of start-up step logging available without sending anything. The device logger's
 * methods are empty and its NeedSendStep answers false, while SendStep merely writes an error to
 * the engine log. SaveStepSaved and IsStepSend still work as a pair, through a mark in the
 * preferences.
 */
namespace Kickstand.ServerLib;

// Start-up steps are no longer reported. Both loggers remain for the games that still call them.

public sealed class DevieceLogManager
{
    public int curFlag = -1;

    public static DevieceLogManager Instance => field ??= new();

    public bool NeedSendStep() => false;
    public void sendStepLog(int step) { }
    public void SendEnterGameStep() { }
    public void SendLoadingStart() { }
    public void SendLoadingFinish() { }
    public void SendFinish() { }
    public void SendLoadingGameStep() { }
    public void SendStartGameStep() { }
}

public sealed class StepLoggerManager : Component
{
    public int version;
    public string appId = "-1", channelId = "0", imei = "";
    public bool printSendData;

    /// <summary>
    /// A component already in the scene is preferred, so that the version set on it is the one used
    /// in the keys.
    /// </summary>
    public static StepLoggerManager Instance =>
        field ??= Scenes.Find<StepLoggerManager>() ?? new SceneObject(nameof(StepLoggerManager)).Add<StepLoggerManager>();

    public void SendStep(int step) => EngineLog.Error("StepLoggerManager的调用游戏可以取消了，2017年7月18日10:35:11");

    public bool IsStepSend(int step) => Preferences.GetInt(KeyOf(step)) == 1;

    public void SaveStepSaved(int step)
    {
        Preferences.SetInt(KeyOf(step), 1);
        Preferences.Save();
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    /// <summary>
    /// The version is part of the key: step 3 under version 2 is stored as Step_Logger_32.
    /// </summary>
    string KeyOf(int step) => $"Step_Logger_{step}{version}";
}
