namespace Liftkeeper.Engine;

/// <summary>Where the saved game lives on disk.</summary>
public static class StorePaths
{
    public const string ApplicationFolder = "Liftkeeper";
    public const string DatabaseFileName = "save.db";

    /// <summary><c>$XDG_DATA_HOME/Liftkeeper</c>, else <c>~/.local/share/Liftkeeper</c>.</summary>
    public static string DefaultDataDirectory()
        => DefaultDataDirectory(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string DatabaseFile(string dataDirectory) => Path.Combine(dataDirectory, DatabaseFileName);

    internal static string DefaultDataDirectory(string? xdgDataHome, string homeDirectory)
    {
        // Relative values are invalid by the XDG rules and must be ignored.
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, ApplicationFolder);
        return Path.Combine(homeDirectory, ".local", "share", ApplicationFolder);
    }
}
