using System.Diagnostics;
using System.Globalization;
using Liftkeeper.Game;

namespace Liftkeeper.App;

/// <summary>Prints one marker line at the end of the first frame that shows the game scene's main menu.</summary>
public sealed class FirstMenuFrameReport
{
    public const string Marker = "first-menu-frame";

    private readonly GameEngine engine;

    private FirstMenuFrameReport(GameEngine engine) => this.engine = engine;

    public static void Attach(GameEngine engine)
    {
        var report = new FirstMenuFrameReport(engine);
        engine.FrameEnded += report.OnFrameEnded;
    }

    /// <summary>The game scene is open on its main menu.</summary>
    public static bool IsMainMenuShown(GameEngine engine)
        => engine.Scenes.ActiveScene.Name == GameScene.SceneName
            && SceneStateHandler.Instance?.CurrentSceneState == SceneStateHandler.SceneState.Menu;

    private void OnFrameEnded()
    {
        if (!IsMainMenuShown(engine))
            return;
        engine.FrameEnded -= OnFrameEnded;
        TimeSpan sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Marker} {sinceStart.TotalMilliseconds:F0} ms after the process started"));
        Console.Out.Flush();
    }
}
