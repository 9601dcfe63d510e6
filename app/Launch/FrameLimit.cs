namespace Liftkeeper.App;

/// <summary>
/// Ends the window loop after a number of frames, saving a screenshot of the last one if asked: the window is asked
/// for it at the end of the frame before, since it draws a captured frame differently from the others.
/// </summary>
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
        if (frames == 1)
            limit.AskForScreenshot();
    }

    private void OnFrameEnded()
    {
        framesRun++;
        if (framesRun == frames - 1)
            AskForScreenshot();
        if (framesRun != frames)
            return;
        if (screenshotPath is not null && engine.Platform is not null)
            Console.WriteLine($"Screenshot saved to {Path.GetFullPath(screenshotPath)} after {frames} frames.");
        engine.RequestQuit();
    }

    private void AskForScreenshot()
    {
        if (screenshotPath is not null)
            engine.Platform?.SaveScreenshot(screenshotPath);
    }
}
