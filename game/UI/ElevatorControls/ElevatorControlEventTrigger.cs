namespace Liftkeeper.Game.UI.ElevatorControls;

/// <summary>Marks the pointer receivers of the two elevator buttons.</summary>
public sealed class ElevatorControlEventTrigger : ControlEventTrigger
{
}
