namespace Liftkeeper.Game.Contracts;

/// <summary>A waiting place on a floor.</summary>
public class FloorCell : CellControl
{
}
