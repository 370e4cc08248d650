namespace Kickstand.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "");

/// <summary>The log. It goes to a file, never the console, because ordinary play writes error-level lines.</summary>
public static class EngineLog
{
    public const string FileName = "game.log";

    const long MaxFileBytes = 1 << 20;

    static CappedFile? sFile;
    static int sExceptionCount;

    public static bool IsEnabled { get; set; } = true;

    /// <summary>How many exceptions callbacks have let escape. Above zero, something is broken.</summary>
    public static int ExceptionCount => sExceptionCount;

    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception)
    {
        Interlocked.Increment(ref sExceptionCount);
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));
    }

    /// <summary>Runs game code so that its failure is logged and counted but ends nothing else.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null) Guard(static run => run(), callback);
    }

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Open(string folder) => sFile = new(Path.Combine(folder, FileName), MaxFileBytes);

    internal static void Close() => sFile?.Dispose();

    static void Write(LogEntry entry)
    {
        if (!IsEnabled && entry.Level != LogLevel.Exception) return;

        sFile?.AppendLine($"{Host.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {(entry.Stack == "" ? entry.Message : entry.Stack)}");
        Written?.Invoke(entry);
    }
}
