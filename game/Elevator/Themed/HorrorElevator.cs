namespace Liftkeeper.Game.Elevator;

/// <summary>The horror hotel's car: the standard car in the theme's dress.</summary>
public sealed class HorrorElevator : ElevatorControl
{
}
