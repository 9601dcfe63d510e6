using System.Runtime.InteropServices;

namespace Liftkeeper.Engine;

/// <summary>
/// Facts about the device and the running game, for the developer panel and analytics. The graphics facts
/// are placeholders until the platform sets them when its window opens.
/// </summary>
public static class DeviceInfo
{
    public static string AppVersion => Application.Version;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string DeviceModel { get; set; } = Environment.MachineName;

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string GraphicsDeviceName { get; set; } = "unknown";

    public static string GraphicsDeviceVersion { get; set; } = "unknown";

    /// <summary>Memory the process may use, in megabytes.</summary>
    public static long SystemMemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);

    public static long ManagedMemoryBytes => GC.GetTotalMemory(false);

    public static long ProcessMemoryBytes => Environment.WorkingSet;

    /// <summary>Real seconds the last frame took.</summary>
    public static float FrameTime => GameEngine.HasCurrent ? GameEngine.Current.Time.UnscaledDeltaTime : 0f;

    public static float FramesPerSecond => FrameTime > 0f ? 1f / FrameTime : 0f;
}
