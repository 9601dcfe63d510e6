namespace Liftkeeper.Game.Building;

/// <summary>The foundation's centre piece, inserted when the car gets a fourth place.</summary>
public class FoundationElement : ElementOfBuilding
{
}
