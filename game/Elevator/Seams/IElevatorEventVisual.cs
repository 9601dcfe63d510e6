namespace Liftkeeper.Game.Elevator;

/// <summary>A car-mounted visual of a timed elevator event.</summary>
public interface IElevatorEventVisual
{
    Enums.ElevatorActionType ActionType { get; }

    void SetFourthPlace(bool isFourthPlace);

    void ActivateActionVisual(List<int> floorNumbers);

    void DeactivateActionVisual();

    void OnFloorAction(int currentFloor);
}
