/*
 * Starts the book's entering and leaving loops through the base class's SetAnimation, which leaves
 * a loop already playing untouched, so repeated calls do not restart it.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>One angry book's figure: flapping in, flapping away. Both loop.</summary>
public sealed class MagicBookAnimatorControl : FloorEventAnimator
{
    public const string IdleAnimation = "idle";
    public const string InAnimation = "in";
    public const string OutAnimation = "out";

    /// <summary>
    /// The skeleton is itself the renderer; null until Figure is set.
    /// </summary>
    public Renderer? Mesh => Figure;

    public string IdleAnimationName { get; set; } = IdleAnimation;

    public string InAnimationName { get; set; } = InAnimation;

    public string OutAnimationName { get; set; } = OutAnimation;

    public void SetBookIn() => SetAnimation(InAnimationName, true);

    public void SetBookOut() => SetAnimation(OutAnimationName, true);
}
