using Liftkeeper.Game;

namespace Liftkeeper.App;

/// <summary>
/// Gives back the memory a level's preparation left behind, a moment after the menu it ends with is shown. Steady
/// play allocates nothing, so no collection would come to free the preparation's garbage, and the managed and native
/// heaps would keep its pages for the whole level. A full compacting collection of a heap this small takes a few
/// milliseconds, once per level, while the menu is up.
/// </summary>
public sealed class LoadingLeftovers
{
    /// <summary>Frames after the menu shows: the start-up's sounds are still being made on a worker at first.</summary>
    public const int DelayFrames = 30;

    private readonly Action onEndGame;
    private int framesLeft = -1;

    private LoadingLeftovers() => onEndGame = () => framesLeft = DelayFrames;

    /// <summary>Watches the engine's levels; a running engine is needed (the level's events belong to it).</summary>
    public static void Attach(GameEngine engine)
    {
        var leftovers = new LoadingLeftovers();
        GameControl.onEndGame += leftovers.onEndGame;
        engine.FrameEnded += leftovers.OnFrameEnded;
    }

    private void OnFrameEnded()
    {
        if (framesLeft < 0 || --framesLeft >= 0)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }
}
