/*
 * Passes the start to the car as a status; the manager's lock on this type stays held until the
 * villain's fly-off releases it.
 */
namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>Starts the villain mounted with the superhero hotel's car.</summary>
public sealed class ElevatorEventActivatorFlyingVillian : ElevatorEventActivator
{
    /// <summary>
    /// Shared by every start, so no receiver may add to it.
    /// </summary>
    private static readonly List<int> NoFloors = new();

    public override Enums.ElevatorActionType ActionType => Enums.ElevatorActionType.FlyingSuperVillian;

    /// <summary>
    /// Nothing to stop: this activator spawns no object and keeps no per-level state.
    /// </summary>
    public override void Initialize()
    {
    }

    public override void ActivateElevatorEvent(RavenmoorAction record)
        => Car?.SetElevatorStatus(Enums.ElevatorActionType.FlyingSuperVillian, IsBlockedElevator, NoFloors);
}
