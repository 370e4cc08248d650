namespace Kickstand.Qad;

/// <summary>The ad module's log, silent unless switched on.</summary>
public static class LogHelper
{
    public static bool openLog, useSDKLog;

    public static void logI(string text)
    {
        if (openLog) Write(EngineLog.Info, text);
    }

    public static void logI(string format, params object?[] arguments) => logI(string.Format(format, arguments));

    public static void logE(string text)
    {
        if (openLog) Write(EngineLog.Error, text);
    }

    /// <summary>The one form that is written whatever the switch says.</summary>
    public static void logE(string format, params object?[] arguments) =>
        Write(EngineLog.Error, string.Format(format, arguments));

    static void Write(Action<string> toEngineLog, string text)
    {
        if (useSDKLog) PlatManager.CurrentPlat.log(text);
        else toEngineLog(text);
    }
}

/// <summary>Places to hang a trace on while debugging the module.</summary>
public static class TestLog
{
    public static void onMethodStart(string callMethod, string tag) { }
    public static void onMethodEnd(string callMethod, string tag) { }
    public static void onLoop(string callMethod, string tag) { }
}
