using Liftkeeper.Game;
using Liftkeeper.Game.Prefabs.Visitors;

namespace Liftkeeper.App;

/// <summary>
/// The start-up work that needs neither the window nor the engine, begun on a worker before the window opens so
/// that it is done, or nearly, when the first menu frame asks for it, in the order the frame asks: the saved
/// game's store, the plain guests' figure, the level catalog, the synthesised sounds. One piece after another on
/// one thread: the window's own start-up keeps the other cores busy.
/// </summary>
public sealed class StartupPreparation : IDisposable
{
    private readonly Task<IKeyValueStore> store;
    private bool storeTaken;

    private StartupPreparation(string dataDirectory)
    {
        store = Task.Run(() => SaveGameStore.Open(dataDirectory));
        Task figure = store.ContinueWith(_ => VisitorTemplates.PrepareFigure(Enums.EvelatorVisitorType.Standart), TaskScheduler.Default);
        LevelLoader.BeginPreload(figure).ContinueWith(_ => PrepareSounds(), TaskScheduler.Default);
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
