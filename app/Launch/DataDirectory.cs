namespace Liftkeeper.App;

/// <summary>Where the saved game lives when the command line does not say.</summary>
public static class DataDirectory
{
    public const string FolderName = "Liftkeeper";

    /// <summary>$XDG_DATA_HOME/Liftkeeper when that is set to an absolute path, else ~/.local/share/Liftkeeper.</summary>
    public static string Default()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, FolderName);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", FolderName);
    }
}
