namespace Liftkeeper.Game.Contracts;

/// <summary>A place in the car (or on its roof).</summary>
public class ElevatorCell : FloorCell
{
}
