namespace Liftkeeper.Game.Elevator;

/// <summary>The laboratory hotel's car: the standard car in the theme's dress.</summary>
public sealed class LaboratoryElevator : ElevatorControl
{
}
