using Liftkeeper.Engine.Raylib;
using Liftkeeper.Game;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Prefabs.Visitors;

namespace Liftkeeper.App;

/// <summary>
/// The start-up work that needs neither the window nor the engine, begun on two workers before the window opens so
/// that it is done, or nearly, when the first menu frame asks for it: the level catalog, the longest, on one; on
/// the other the saved game's store, the sound device, the plain guests' figure and the synthesised sounds, in the
/// order the frame asks for them. The window's own start-up keeps the other cores busy.
/// </summary>
public sealed class StartupPreparation : IDisposable
{
    private readonly Task<(IKeyValueStore Store, string? Notice)> store;
    private readonly Task<IAudioDevice> audio;
    private bool storeTaken;
    private bool audioTaken;

    private StartupPreparation(string dataDirectory)
    {
        DataDirectory = dataDirectory;
        LevelLoader.BeginPreload(Task.CompletedTask);
        store = Task.Run(() => (SaveGameStore.Open(dataDirectory, out string? notice), notice));
        audio = store.ContinueWith(_ => RaylibAudioDevice.Open(), TaskScheduler.Default);
        audio.ContinueWith(_ =>
        {
            VisitorTemplates.PrepareFigure(Enums.EvelatorVisitorType.Standart);
            PrepareSounds();
        }, TaskScheduler.Default);
    }

    /// <param name="dataDirectory">The data folder, made already (<see cref="DataFolder.Prepare"/>).</param>
    public static StartupPreparation Begin(string dataDirectory) => new(dataDirectory);

    /// <summary>The data folder the store is opened in.</summary>
    public string DataDirectory { get; }

    /// <summary>
    /// The opened store, waiting for it if need be, and what the player must be told of it (null when nothing); the
    /// caller owns the store from then on.
    /// </summary>
    public IKeyValueStore TakeStore(out string? notice)
    {
        storeTaken = true;
        (IKeyValueStore opened, notice) = store.GetAwaiter().GetResult();
        return opened;
    }

    /// <summary>The sound device (a silent one when no sound card opens), waiting for it if need be; the caller owns it from then on.</summary>
    public IAudioDevice TakeAudio()
    {
        audioTaken = true;
        return audio.GetAwaiter().GetResult();
    }

    /// <summary>Closes the store and the sound device if nobody took them (the window could not open).</summary>
    public void Dispose()
    {
        if (!storeTaken)
            store.GetAwaiter().GetResult().Store.Dispose();
        if (!audioTaken)
            audio.GetAwaiter().GetResult().Dispose();
    }

    // The plain guests' voices first: they are made with the guests, before the menu's music.
    private static void PrepareSounds()
    {
        CharacterSounds.GuestVoices();
        _ = CharacterSounds.MoneyClip;
        foreach (string name in SoundLibrary.Names)
            SoundLibrary.Get(name);
    }
}
