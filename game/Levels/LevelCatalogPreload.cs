namespace Liftkeeper.Game;

/// <summary>
/// A level catalog being read ahead on a worker, kept apart from <see cref="LevelLoader"/> so that offering one does
/// not set up the JSON reader on the offering thread.
/// </summary>
internal static class LevelCatalogPreload
{
    private static Offered? offered;

    public static void Offer(Task<LevelCatalog> reading, string root) => offered = new Offered(reading, root);

    /// <summary>The reading offered for <paramref name="root"/>, once; null when none was, or for another root.</summary>
    public static Task<LevelCatalog>? Take(string root)
    {
        Offered? taken = Interlocked.Exchange(ref offered, null);
        return taken is not null && taken.Root == root ? taken.Reading : null;
    }

    private sealed record Offered(Task<LevelCatalog> Reading, string Root);
}
