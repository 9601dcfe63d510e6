/*
 * Runs transform and sprite tweens through the engine's own loop instead of stepping the manager,
 * and checks that they end with their object or component.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Tweening;

public class TransformTweensTests : EngineTest
{
    [Fact]
    public void A_move_reaches_its_end_through_the_engine_loop_and_dies_with_its_object()
    {
        var go = new GameObject("mover");
        go.Transform.MoveTo(new Vector3(4, 0, 0), 0.5f).SetEase(Ease.Linear);
        Engine.Advance(0.25f);
        // Halfway is 2; the range allows for the engine's frame steps.
        Assert.InRange(go.Transform.Position.X, 1.8f, 2.2f);
        Engine.Advance(0.3f);
        Assert.Equal(4f, go.Transform.Position.X);

        var doomed = new GameObject("doomed");
        doomed.Transform.ScaleTo(3f, 1f);
        EngineObject.Destroy(doomed);
        // Runs past the dead tween's full second, so a write to the destroyed object would surface
        // in Errors.
        Engine.Advance(1.2f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Killing_by_component_stops_its_tweens()
    {
        var r = new GameObject("fader").AddComponent<SpriteRenderer>();
        r.FadeTo(0f, 1f);
        Assert.True(Tween.IsTweening(r));
        Tween.Kill(r);
        Engine.Advance(1.1f);
        // A plain kill leaves the value where it was.
        Assert.Equal(1f, r.Color.A);
    }
}
