using Liftkeeper.Game;
using Liftkeeper.Game.Prefabs.Visitors;

namespace Liftkeeper.App;

/// <summary>
/// The start-up work that needs neither the window nor the engine, begun on worker threads before the window opens
/// so that it is done, or nearly, when the first menu frame asks for it: the saved game's store, the level catalog,
/// the synthesised sounds and the plain guests' figure.
/// </summary>
public sealed class StartupPreparation : IDisposable
{
    private readonly Task<IKeyValueStore> store;
    private bool storeTaken;

    private StartupPreparation(string dataDirectory)
    {
        store = Task.Run(() => SaveGameStore.Open(dataDirectory));
        LevelLoader.BeginPreload();
        Task.Run(PrepareSounds);
        Task.Run(() => VisitorTemplates.PrepareFigure(Enums.EvelatorVisitorType.Standart));
    }

    public static StartupPreparation Begin(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        return new StartupPreparation(dataDirectory);
    }

    /// <summary>The opened store, waiting for it if need be; the caller owns it from then on.</summary>
    public IKeyValueStore TakeStore()
    {
        storeTaken = true;
        return store.GetAwaiter().GetResult();
    }

    /// <summary>Closes the store if nobody took it (the window could not open).</summary>
    public void Dispose()
    {
        if (!storeTaken)
            store.GetAwaiter().GetResult().Dispose();
    }

    private static void PrepareSounds()
    {
        foreach (string name in SoundLibrary.Names)
            SoundLibrary.Get(name);
    }
}
