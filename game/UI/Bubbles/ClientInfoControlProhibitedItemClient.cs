namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>The bubble of the guest with a prohibited item: in the car it shows the crossed bag in place of the number.</summary>
public sealed class ClientInfoControlProhibitedItemClient : ClientInfoControlIconClient
{
    public bool IsProhibitedItemActive => IsIconActive;

    public override void Init()
    {
        base.Init();
        SetProhibitedItemIconStatus(false);
    }

    public void SetProhibitedItemIconStatus(bool status) => SetIconStatus(status);
}
