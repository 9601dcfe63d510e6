using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>An elevator event's visual mounted on the car; the car shows, informs and hides it by type.</summary>
public abstract class ElevatorEventVisual : Behaviour, IElevatorEventVisual
{
    public virtual Enums.ElevatorActionType ActionType => Enums.ElevatorActionType.Normal;

    public abstract void SetFourthPlace(bool isFourthPlace);

    public abstract void ActivateActionVisual(List<int> floorNumbers);

    /// <summary>The car stopped at <paramref name="currentFloor"/> while this visual holds it.</summary>
    public abstract void OnFloorAction(int currentFloor);

    public abstract void DeactivateActionVisual();
}
