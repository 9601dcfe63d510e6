using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A dragon: it flies in and waves over the floor; on leaving it dances with its fans and flies off, and the
/// visual is free when its animation control reports it gone (3.83 s after the leaving starts).
/// </summary>
public sealed class ChinaDragonEventVisual : FloorEventVisual
{
    private Action? deactivateAction;

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.ChinaDragon;

    public Renderer? TentacleMesh { get; set; }

    public ChinaDragonAnimationControl? DragonAnimation { get; set; }

    public override void Initialize()
    {
        if (TentacleMesh is not null)
            TentacleMesh.Enabled = false;
        base.Initialize();
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        if (TentacleMesh is not null)
            TentacleMesh.Enabled = true;
        if (DragonAnimation is null)
            return;
        DragonAnimation.SetDeactivateAction(deactivateAction ??= DeactivateAction);
        DragonAnimation.SetDragonAppear();
    }

    public override void DeactivateVisual()
    {
        base.DeactivateVisual();
        if (GameObject.ActiveInHierarchy)
            DragonAnimation?.SetDragonDisappear();
    }

    /// <summary>The dragon has flown off.</summary>
    public void DeactivateAction()
    {
        if (TentacleMesh is not null)
            TentacleMesh.Enabled = false;
        isActive = false;
    }
}
