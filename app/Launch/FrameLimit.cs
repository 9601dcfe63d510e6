namespace Liftkeeper.App;

/// <summary>Ends the window loop after a number of frames, saving a screenshot of the last one first if asked.</summary>
public sealed class FrameLimit
{
    private readonly GameEngine engine;
    private readonly int frames;
    private readonly string? screenshotPath;
    private int framesRun;

    private FrameLimit(GameEngine engine, int frames, string? screenshotPath)
    {
        this.engine = engine;
        this.frames = frames;
        this.screenshotPath = screenshotPath;
    }

    public static void Attach(GameEngine engine, int frames, string? screenshotPath)
    {
        var limit = new FrameLimit(engine, frames, screenshotPath);
        engine.FrameEnded += limit.OnFrameEnded;
    }

    private void OnFrameEnded()
    {
        if (++framesRun != frames)
            return;
        if (screenshotPath is not null && engine.Platform is not null)
        {
            engine.Platform.SaveScreenshot(screenshotPath);
            Console.WriteLine($"Screenshot saved to {Path.GetFullPath(screenshotPath)} after {frames} frames.");
        }

        engine.RequestQuit();
    }
}
