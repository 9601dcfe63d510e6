/*
 * Plays the chicken's looping animations and mirrors its figure by the sign of the X scale. Calls
 * do nothing while no figure is set.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>The chicken's figure: flying and sitting; it faces left unless turned right.</summary>
public sealed class ChickenAnimatorControl : Behaviour
{
    public SkeletonAnimation? ChickenAnimation { get; set; }

    public string FlyAnimation { get; set; } = "fly";

    public string SitAnimation { get; set; } = "sit";

    public void TurnLeft() => SetScaleX(1f);

    public void TurnRight() => SetScaleX(-1f);

    public void SetFlyAnimation() => Play(FlyAnimation);

    public void SetSitAnimation() => Play(SitAnimation);

    private void Play(string name)
    {
        // A request made before the figure is valid is dropped, not replayed later.
        if (ChickenAnimation is { IsValid: true } figure)
            figure.AnimationState.SetAnimation(0, name, true);
    }

    private void SetScaleX(float x)
    {
        if (ChickenAnimation is null)
            return;
        Transform t = ChickenAnimation.Transform;
        // Taking the absolute value keeps the size and makes repeated turns harmless: 0.5 turned
        // right twice stays -0.5.
        t.LocalScale = t.LocalScale with { X = x * MathF.Abs(t.LocalScale.X) };
    }
}
