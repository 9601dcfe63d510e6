using System.Diagnostics;

namespace Liftkeeper.Engine;

/// <summary>
/// Opens web links in the system's browser with xdg-open, the address passed as one argument and never
/// through a shell. Only absolute http and https addresses are opened; anything else is refused and logged.
/// </summary>
public sealed class LinkOpener(IProcessLauncher launcher)
{
    public const string Opener = "xdg-open";

    public LinkOpener() : this(new SystemProcessLauncher())
    {
    }

    public static bool IsAllowed(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl))
            return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? parsed))
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        if (string.IsNullOrEmpty(parsed.Host))
            return false;
        uri = parsed;
        return true;
    }

    /// <summary>True when the browser was asked to open the link.</summary>
    public bool OpenUrl(string? url)
    {
        if (!IsAllowed(url, out Uri? uri))
        {
            Log.Warning($"Refused to open \"{url}\": only http and https links are opened.");
            return false;
        }

        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri!.AbsoluteUri);
        try
        {
            launcher.Start(start);
            Log.Info($"Opened {uri.AbsoluteUri}.");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Could not open {uri.AbsoluteUri} ({e.Message}).");
            return false;
        }
    }
}
