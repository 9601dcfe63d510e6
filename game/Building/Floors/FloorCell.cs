namespace Liftkeeper.Game.Building;

/// <summary>A waiting place on a floor.</summary>
public class FloorCell : CellControl
{
}
