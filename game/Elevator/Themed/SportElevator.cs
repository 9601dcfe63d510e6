namespace Liftkeeper.Game.Elevator;

/// <summary>The sport hotel's car: the standard car in the theme's dress.</summary>
public sealed class SportElevator : ElevatorControl
{
}
