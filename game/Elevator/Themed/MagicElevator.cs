namespace Liftkeeper.Game.Elevator;

/// <summary>The magic hotel's car: the standard car in the theme's dress.</summary>
public sealed class MagicElevator : ElevatorControl
{
}
