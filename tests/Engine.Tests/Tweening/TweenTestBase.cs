namespace Liftkeeper.Engine.Tests.Tweening;

/// <summary>Gives each test its own manager; the tweening tests share one collection because the current manager is static.</summary>
[Collection(TweeningCollection.Name)]
public abstract class TweenTestBase : IDisposable
{
    private readonly TweenManager previous;

    protected TweenTestBase()
    {
        previous = TweenManager.Current;
        Manager = new TweenManager();
        TweenManager.Current = Manager;
    }

    protected TweenManager Manager { get; }

    /// <summary>Runs <paramref name="frames"/> updates of <paramref name="deltaTime"/> in both scaled and unscaled time.</summary>
    protected void Step(float deltaTime, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Manager.Update(deltaTime, deltaTime);
    }

    public void Dispose()
    {
        TweenManager.Current = previous;
        GC.SuppressFinalize(this);
    }
}
