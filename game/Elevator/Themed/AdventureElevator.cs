namespace Liftkeeper.Game.Elevator;

/// <summary>The adventure hotel's car: the standard car in the theme's dress.</summary>
public sealed class AdventureElevator : ElevatorControl
{
}
