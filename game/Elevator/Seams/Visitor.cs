using Liftkeeper.Engine;
using Liftkeeper.Game.Building;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The part of a visitor that floors and the car talk to. The visitor state machine derives from this and overrides
/// the status hooks; these bodies are what a bare visitor does (nothing).
/// </summary>
public abstract class Visitor : Behaviour
{
    /// <summary>The visitor's record: its kind, status, floors and the cell it holds.</summary>
    public ClientParameters Parameters { get; } = new();

    public virtual void SetStatusGoToWaitPlace()
    {
    }

    public virtual void SetStatusGoOutWaitPlace()
    {
    }

    public virtual void SetStatusGoOutElevator()
    {
    }

    /// <summary>Shows this visitor on its floor's icon of the floor info panel.</summary>
    public virtual void UpdateFloorInfoImage()
    {
    }
}
