namespace Liftkeeper.App;

/// <summary>The folder that holds the saved game and the log: the user's data folder, or the one --data-dir names.</summary>
public static class DataFolder
{
    /// <summary>
    /// Makes the folder when it is missing and answers its path. The user's own data folder is answered even when it
    /// cannot be made: the saved game then says so and the run plays in memory.
    /// </summary>
    /// <exception cref="CommandLineException">The folder --data-dir names cannot be a folder or cannot be made.</exception>
    public static string Prepare(string? requested)
    {
        if (requested is null)
        {
            string folder = StorePaths.DefaultDataDirectory();
            TryCreate(folder);
            return folder;
        }

        string path = Path.GetFullPath(requested);
        if (File.Exists(path))
            throw new CommandLineException($"--data-dir {requested} is a file, not a folder.");
        for (string? parent = Path.GetDirectoryName(path); parent is not null; parent = Path.GetDirectoryName(parent))
        {
            if (File.Exists(parent))
                throw new CommandLineException($"--data-dir {requested} lies under the file {parent}, so it cannot be a folder.");
        }

        try
        {
            Directory.CreateDirectory(path);
        }
        catch (PathTooLongException)
        {
            throw new CommandLineException($"--data-dir {Shortened(requested)} is too long a name for a folder.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CommandLineException($"--data-dir {requested} cannot be made: {e.Message}");
        }

        return path;
    }

    private static void TryCreate(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static string Shortened(string name) => name.Length <= 80 ? name : name[..60] + "…" + name[^19..];
}
