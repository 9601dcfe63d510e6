using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>A settings switch's look: on or off.</summary>
public abstract class OptionsButtonVisual : Behaviour
{
    public Button? Button { get; set; }

    public Image? IconImage { get; set; }

    public Image? BaseImage { get; set; }

    /// <summary>The state last shown.</summary>
    public bool IsShownOn { get; protected set; }

    public virtual void SwitchOn() => IsShownOn = true;

    public virtual void SwitchOff() => IsShownOn = false;
}
