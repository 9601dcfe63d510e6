using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// The framework's own log of non-fatal conditions. It is switched off: every call does nothing, so such
/// messages never reach the player or the engine log.
/// </summary>
public static class CustomDebug
{
    public const bool Enable = false;

    public static void Log(object? message)
    {
    }

    public static void Log(object? message, EngineObject? context)
    {
    }

    public static void LogWarning(object? message)
    {
    }

    public static void LogWarning(object? message, EngineObject? context)
    {
    }

    public static void LogError(object? message)
    {
    }

    public static void LogError(object? message, EngineObject? context)
    {
    }

    public static void LogFormat(string format, params object?[] args)
    {
    }

    public static void LogWarningFormat(string format, params object?[] args)
    {
    }

    public static void LogErrorFormat(string format, params object?[] args)
    {
    }
}
