using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>One angry book's figure: flapping in, flapping away. Both loop.</summary>
public sealed class MagicBookAnimatorControl : FloorEventAnimator
{
    public Renderer? Mesh => Figure;

    public string IdleAnimationName { get; set; } = "idle";

    public string InAnimationName { get; set; } = "in";

    public string OutAnimationName { get; set; } = "out";

    public void SetBookIn() => SetAnimation(InAnimationName, true);

    public void SetBookOut() => SetAnimation(OutAnimationName, true);
}
