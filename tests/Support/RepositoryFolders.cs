namespace Liftkeeper.Game.Tests.Support;

/// <summary>The repository's folders, found from the running binaries upwards (tests and benchmarks run from bin/).</summary>
public static class RepositoryFolders
{
    /// <summary>The folder holding Liftkeeper.slnx.</summary>
    public static string Root
    {
        get
        {
            for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Liftkeeper.slnx")))
                    return dir.FullName;
            }

            throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The game's data as the running game finds it next to its executable.</summary>
    public static string Assets => Path.Combine(Root, "assets");
}
