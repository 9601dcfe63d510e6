namespace Liftkeeper.Game.Elevator;

/// <summary>The china hotel's car: the standard car in the theme's dress.</summary>
public sealed class ChinaElevator : ElevatorControl
{
}
