namespace Liftkeeper.Game.Elevator;

/// <summary>The cyberpunk hotel's car: the standard car in the theme's dress.</summary>
public sealed class CyberpunkElevator : ElevatorControl
{
}
