namespace Liftkeeper.Engine;

/// <summary>The ears of the game: one volume and one pause switch over every sound.</summary>
public static class AudioListener
{
    public static float Volume
    {
        get => AudioSystem.For(GameEngine.Current).Volume;
        set => AudioSystem.For(GameEngine.Current).Volume = value;
    }

    public static bool Pause
    {
        get => AudioSystem.For(GameEngine.Current).Paused;
        set => AudioSystem.For(GameEngine.Current).Paused = value;
    }
}
