namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>
/// Sets the car's gaze status, which no visual shows. The gaze has no end of its own, so it releases its type at
/// once: otherwise its lock would hold back every later event of the level.
/// </summary>
public sealed class ElevatorEventActivatorGaze : ElevatorEventActivator
{
    private static readonly List<int> NoFloors = new();

    public override Enums.ElevatorActionType ActionType => Enums.ElevatorActionType.Gaze;

    public override void Initialize()
    {
    }

    public override void ActivateElevatorEvent(RavenmoorAction record)
    {
        Car?.SetElevatorStatus(Enums.ElevatorActionType.Gaze, IsBlockedElevator, NoFloors);
        Manager?.DisableActiveElevatorEvent(Enums.ElevatorActionType.Gaze);
    }
}
