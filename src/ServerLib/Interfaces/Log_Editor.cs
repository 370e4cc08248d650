namespace Kickstand.ServerLib;

/// <summary>Writes each record to the library's log, as one JSON object of texts.</summary>
public sealed class Log_Editor : ILog
{
    JsonObject? logData;

    public override void InitLog(LogType type) => logData = [];

    public override void SendLog(LogType type) => Log.w(logData == null ? "日志信息为空?" : $"sendLog : {logData.ToText()}");

    public override void CallMethod(string method, float param) => CallMethod(method, $"{param}");

    public override void CallMethod(string method, int param) => CallMethod(method, $"{param}");

    public override void CallMethod(string method, string param) => logData?[method] = param;
}
