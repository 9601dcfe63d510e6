namespace Liftkeeper.Engine;

/// <summary>
/// The device's services, each behind its interface, with desktop stand-ins by default. Each belongs to the running
/// engine: the platform or a test replaces one for that engine, and the next engine starts from the stand-ins.
/// The game reaches only the clipboard today; the reminders, the review prompt, the links and reachability wait for
/// the settings window's notification switch, the rating window and the shop that use them.
/// </summary>
public static class DeviceServices
{
    private static readonly EngineScoped<INotificationCenter> notifications = new(static _ => DesktopNotificationCenter.InDataDirectory());
    private static readonly EngineScoped<IReviewPrompt> reviewPrompt = new(static _ => new DesktopReviewPrompt());
    private static readonly EngineScoped<LinkOpener> links = new(static _ => new LinkOpener());
    private static readonly EngineScoped<IReachability> reachability = new(static _ => new DesktopReachability());
    private static readonly EngineScoped<IClipboard> clipboard = new(static e => e.Platform is { } platform
        ? new PlatformClipboard(platform)
        : new MemoryClipboard());

    /// <summary>Kept in the data folder; made on first use so the folder is the running game's.</summary>
    public static INotificationCenter Notifications
    {
        get => notifications.Require();
        set => notifications.Set(value);
    }

    public static IReviewPrompt ReviewPrompt
    {
        get => reviewPrompt.Require();
        set => reviewPrompt.Set(value);
    }

    public static LinkOpener Links
    {
        get => links.Require();
        set => links.Set(value);
    }

    public static IReachability Reachability
    {
        get => reachability.Require();
        set => reachability.Set(value);
    }

    /// <summary>
    /// The one copy buffer: text fields, the start-up error window and the developer panel copy and paste through
    /// it. The window's clipboard when there is a window, else one in memory.
    /// </summary>
    public static IClipboard Clipboard
    {
        get => clipboard.Require();
        set => clipboard.Set(value);
    }

    public static bool OpenUrl(string url) => Links.OpenUrl(url);

    public static void Quit() => Application.Quit();
}
