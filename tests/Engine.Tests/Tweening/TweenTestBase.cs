using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Tweening;

/// <summary>Tweens of a fresh engine, stepped by hand instead of by the engine's frames.</summary>
public abstract class TweenTestBase : EngineTest
{
    protected TweenManager Manager => Engine.Tweens;

    /// <summary>Runs <paramref name="frames"/> updates of <paramref name="deltaTime"/> in both scaled and unscaled time.</summary>
    protected void Step(float deltaTime, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Manager.Update(deltaTime, deltaTime);
    }
}
