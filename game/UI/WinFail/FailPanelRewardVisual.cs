using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>One reward of the second-chance row.</summary>
public class FailPanelRewardVisual : Behaviour
{
    public virtual void Activate() => GameObject.SetActive(true);

    public virtual void Deactivate() => GameObject.SetActive(false);
}
