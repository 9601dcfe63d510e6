namespace Liftkeeper.Game.Elevator;

/// <summary>One elevator event this car can show, with whether it currently blocks the car.</summary>
public sealed class ElevatorAction
{
    public IElevatorEventVisual? visual;

    private bool isActive;

    public ElevatorAction(IElevatorEventVisual? visual = null) => this.visual = visual;

    /// <summary>True only while an event that blocks the car is shown.</summary>
    public bool IsActive => isActive;

    public Enums.ElevatorActionType ActionType => visual?.ActionType ?? Enums.ElevatorActionType.Normal;

    public void Init() => isActive = false;

    public void SetFourthPlace(bool isFourthPlace) => visual?.SetFourthPlace(isFourthPlace);

    public void ActivateVisual(List<int> floorNumbers, bool isElevatorBlocked)
    {
        if (isActive)
            return;
        visual?.ActivateActionVisual(floorNumbers);
        isActive = isElevatorBlocked;
    }

    public void DeactivateVisual()
    {
        isActive = false;
        visual?.DeactivateActionVisual();
    }

    public void ElevatorStoppedAction(int currentFloor)
    {
        if (isActive)
            visual?.OnFloorAction(currentFloor);
    }
}
