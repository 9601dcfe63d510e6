namespace Liftkeeper.Engine;

/// <summary>
/// The device's services, each behind its interface, with desktop stand-ins by default. The platform or a
/// test replaces any of them at start-up.
/// </summary>
public static class DeviceServices
{
    private static INotificationCenter? notifications;
    private static IClipboard? clipboard;

    /// <summary>Kept in the data folder; made on first use so the folder is the running game's.</summary>
    public static INotificationCenter Notifications
    {
        get => notifications ??= DesktopNotificationCenter.InDataDirectory();
        set => notifications = value;
    }

    public static IReviewPrompt ReviewPrompt { get; set; } = new DesktopReviewPrompt();

    public static LinkOpener Links { get; set; } = new();

    public static IReachability Reachability { get; set; } = new DesktopReachability();

    /// <summary>The window's clipboard when there is a window, else one in memory.</summary>
    public static IClipboard Clipboard
    {
        get => clipboard ??= GameEngine.HasCurrent && GameEngine.Current.Platform is { } platform
            ? new PlatformClipboard(platform)
            : new MemoryClipboard();
        set => clipboard = value;
    }

    public static bool OpenUrl(string url) => Links.OpenUrl(url);

    public static void Quit() => Application.Quit();

    /// <summary>Back to the desktop stand-ins (between tests).</summary>
    public static void Reset()
    {
        notifications = null;
        clipboard = null;
        ReviewPrompt = new DesktopReviewPrompt();
        Links = new LinkOpener();
        Reachability = new DesktopReachability();
    }
}
