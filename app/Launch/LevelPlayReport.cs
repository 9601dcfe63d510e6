using Liftkeeper.Game;

namespace Liftkeeper.App;

/// <summary>
/// Prints one marker line the first time a level's clock hands out its first whole second: the level is in play,
/// past its quest message. A test hook beside <see cref="FirstMenuFrameReport"/>, for tests that must act mid-level.
/// </summary>
public sealed class LevelPlayReport
{
    public const string Marker = "level-play";

    private readonly GameEngine engine;
    private readonly Action<int> onSecond;
    private GameControl? watched;

    private LevelPlayReport(GameEngine engine)
    {
        this.engine = engine;
        onSecond = OnSecond;
    }

    public static void Attach(GameEngine engine)
    {
        var report = new LevelPlayReport(engine);
        engine.FrameEnded += report.OnFrameEnded;
    }

    // The level root is made with the game scene, after this is attached, and made again if the scene is.
    private void OnFrameEnded()
    {
        GameControl? current = GameControl.Current;
        if (current == watched)
            return;
        if (watched is not null)
            watched.SecondHandedOut -= onSecond;
        watched = current;
        if (watched is not null)
            watched.SecondHandedOut += onSecond;
    }

    private void OnSecond(int second)
    {
        if (second < 1)
            return;
        engine.FrameEnded -= OnFrameEnded;
        watched!.SecondHandedOut -= onSecond;
        watched = null;
        Console.WriteLine(Marker);
        Console.Out.Flush();
    }
}
