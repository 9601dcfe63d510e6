using Liftkeeper.App;

namespace Liftkeeper.Window.Tests;

/// <summary>The windowed game gives back what a level's preparation left behind, once the menu has shown and not before.</summary>
public sealed class LoadingLeftoversTests : IDisposable
{
    private readonly TempDirectory temp = new();
    private readonly LogCapture log = new();

    [Fact]
    public void A_full_collection_follows_the_first_menu_a_moment_later()
    {
        using GameEngine engine = GameLauncher.Build(new LaunchOptions { DataDirectory = temp.File("data"), Seed = 1 }, new HeadlessPlatform());
        Assert.True(engine.StepUntil(() => FirstMenuFrameReport.IsMainMenuShown(engine), 600), "the menu never showed");
        long before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        engine.Step(LoadingLeftovers.DelayFrames + 5);

        Assert.True(GC.GetGCMemoryInfo(GCKind.FullBlocking).Index > before, "no full collection came after the menu showed");
    }

    public void Dispose()
    {
        log.Dispose();
        temp.Dispose();
    }
}
