namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>The panda's bubble: a cane in place of the number until the panda rides on its old man.</summary>
public sealed class ClientInfoControlChinaPanda : ClientInfoControlIconClient
{
    public bool IsCaneIconActive => IsIconActive;

    public override void Init()
    {
        base.Init();
        SetCaneIconStatus(true);
    }

    public void SetCaneIconStatus(bool status) => SetIconStatus(status);
}
