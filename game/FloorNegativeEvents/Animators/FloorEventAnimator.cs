using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// Drives one floor-event figure on track 0 of its skeleton. Figures are drawn facing left; turning right sets the
/// figure's x scale to −1.
/// </summary>
public abstract class FloorEventAnimator : Behaviour
{
    /// <summary>The figure's skeleton; its object is the one turned.</summary>
    public SkeletonAnimation? Figure { get; set; }

    /// <summary>The animation on track 0, or null.</summary>
    public string? CurrentAnimation => Figure is { IsValid: true } figure ? figure.AnimationState.GetCurrentName(0) : null;

    public void TurnLeft() => Turn(1f);

    public void TurnRight() => Turn(-1f);

    /// <summary>Plays the animation unless it is the one playing.</summary>
    protected void SetAnimation(string animationName, bool loop)
    {
        if (CurrentAnimation != animationName)
            Play(animationName, loop);
    }

    /// <summary>Plays the animation from its start, even when it is playing.</summary>
    protected void Play(string animationName, bool loop)
    {
        if (Figure is { IsValid: true } figure && figure.SkeletonData?.FindAnimation(animationName) is not null)
            figure.AnimationState.SetAnimation(0, animationName, loop);
    }

    private void Turn(float sign)
    {
        if (Figure is null)
            return;
        Transform t = Figure.Transform;
        t.LocalScale = new Vector3(sign * MathF.Abs(t.LocalScale.X), t.LocalScale.Y, t.LocalScale.Z);
    }
}
