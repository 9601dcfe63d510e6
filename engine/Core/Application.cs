namespace Liftkeeper.Engine;

/// <summary>Facts about the running application and the way out of it.</summary>
public static class Application
{
    public const string ProductName = "Liftkeeper";

    public static string Version => GameEngine.HasCurrent ? GameEngine.Current.Options.Version : "0.1.0";

    /// <summary>Whether this is a development build (the developer panel and cheats exist).</summary>
    public static bool IsDevelopmentBuild => GameEngine.HasCurrent && GameEngine.Current.Options.DevelopmentBuild;

    /// <summary>Where the saved game and local records live.</summary>
    public static string DataDirectory => GameEngine.HasCurrent && GameEngine.Current.Options.DataDirectory is { } dir
        ? dir
        : Path.Combine(Path.GetTempPath(), ProductName);

    public static bool IsPlaying => GameEngine.HasCurrent;

    public static bool IsFocused => !GameEngine.HasCurrent || GameEngine.Current.IsFocused;

    /// <summary>Ends the game after the current frame.</summary>
    public static void Quit()
    {
        if (GameEngine.HasCurrent)
            GameEngine.Current.RequestQuit();
    }
}
