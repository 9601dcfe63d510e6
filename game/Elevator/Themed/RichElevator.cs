namespace Liftkeeper.Game.Elevator;

/// <summary>The rich hotel's car: the standard car in the theme's dress.</summary>
public sealed class RichElevator : ElevatorControl
{
}
