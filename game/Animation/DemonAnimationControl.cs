using Liftkeeper.Engine;

namespace Liftkeeper.Game.Animation;

/// <summary>The demon that breaks out of the demoniac in the car: it comes in, idles, and goes out when purified.</summary>
public sealed class DemonAnimationControl : AnimationControl
{
    private readonly string demonIdle = "idle";
    private readonly string demonIn = "in";
    private readonly string demonOut = "out";

    public void SetDemonIdle(int timeScale) => SetAnimation(demonIdle, timeScale, true);

    public void SetDemonIn(int timeScale) => SetAnimation(demonIn, timeScale, false);

    public void SetDemonOut(int timeScale) => SetAnimation(demonOut, timeScale, false);

    /// <summary>Shows or hides the demon's figure.</summary>
    public void SetShown(bool shown)
    {
        if (VisitorAnimation is not null)
            VisitorAnimation.Enabled = shown;
    }

    public bool IsShown => VisitorAnimation is { Enabled: true };
}
