namespace Kickstand.CommLib;

[Flags]
public enum PrintLogLevel { NONE = 0, Debug = 1, Warining = 2, Error = 4, ALL = Debug | Warining | Error }

/// <summary>The libraries' diagnostics: a switch per level in front of the engine log, all off at the start.</summary>
public sealed class Log : Component
{
    public static bool isShownDebug, isShownWarning, isShowError;

    public static void SetPrintLogTypes(PrintLogLevel type)
    {
        isShownDebug = type.HasFlag(PrintLogLevel.Debug);
        isShownWarning = type.HasFlag(PrintLogLevel.Warining);
        isShowError = type.HasFlag(PrintLogLevel.Error);
    }

    public static void d(string message)
    {
        if (isShownDebug) EngineLog.Info(message);
    }

    public static void w(string message)
    {
        if (isShownWarning) EngineLog.Warning(message);
    }

    public static void e(string message)
    {
        if (isShowError) EngineLog.Error(message);
    }

    public static void e(Exception? failure)
    {
        if (failure != null) e(failure.StackTrace ?? "");
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
