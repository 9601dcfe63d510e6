namespace Liftkeeper.Game.Elevator;

/// <summary>The metropoliten hotel's car: the standard car in the theme's dress.</summary>
public sealed class MetropolitenElevator : ElevatorControl
{
}
