using System.Diagnostics;

namespace Liftkeeper.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the engine log. Rich-text tags in <see cref="Message"/> are kept as written.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? ContextName, string? StackTrace);

/// <summary>
/// The engine log. Callable from any thread; <see cref="MessageLogged"/> is raised on the calling thread,
/// so listeners that touch game state must hand the entry over to the main thread themselves.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static Action<LogEntry>? listeners;

    /// <summary>Whether lines are also written to the process's standard error: as the running engine's options say
    /// (<see cref="EngineOptions.LogToConsole"/>), and always when no engine runs.</summary>
    public static bool WriteToConsole => GameEngine.Running?.Options.LogToConsole ?? true;

    /// <summary>
    /// Where stack traces go instead of the console (a log file that records them), or null to print them under
    /// their line. A player reads the message; the trace is for whoever looks into it.
    /// </summary>
    public static string? StackTraceDestination { get; set; }

    public static event Action<LogEntry>? MessageLogged
    {
        add { lock (Gate) listeners += value; }
        remove { lock (Gate) listeners -= value; }
    }

    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context, null);

    public static void Warning(string message, EngineObject? context = null) => Write(LogLevel.Warning, message, context, null);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context, null);

    public static void InfoFormat(string format, params object?[] args) => Info(FormatSafe(format, args));

    public static void WarningFormat(string format, params object?[] args) => Warning(FormatSafe(format, args));

    public static void ErrorFormat(string format, params object?[] args) => Error(FormatSafe(format, args));

    public static void Exception(Exception exception, EngineObject? context = null)
        => Write(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", context, exception.StackTrace);

    private static string FormatSafe(string format, object?[] args)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.CurrentCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    private static void Write(LogLevel level, string message, EngineObject? context, string? stackTrace)
    {
        string? contextName = context is null ? null : SafeName(context);
        var entry = new LogEntry(level, message, contextName, stackTrace);
        if (WriteToConsole)
        {
            string prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "[info] " };
            string where = contextName is null ? "" : $" ({contextName})";
            string? traceFile = StackTraceDestination;
            if (stackTrace is not null && traceFile is not null)
                where += $" (stack trace in {traceFile})";
            Console.Error.WriteLine(prefix + message + where);
            if (stackTrace is not null && traceFile is null)
                Console.Error.WriteLine(stackTrace);
        }

        Action<LogEntry>? snapshot;
        lock (Gate) snapshot = listeners;
        if (snapshot is null)
            return;
        foreach (Delegate listener in snapshot.GetInvocationList())
        {
            try
            {
                ((Action<LogEntry>)listener)(entry);
            }
            catch (System.Exception e)
            {
                Debug.WriteLine("Log listener failed: " + e);
            }
        }
    }

    private static string SafeName(EngineObject context)
    {
        try
        {
            return context.Name;
        }
        catch (System.Exception)
        {
            return "?";
        }
    }
}
