namespace Liftkeeper.Game.Visitors;

/// <summary>A visitor without patience whose job counts as a delivered worker.</summary>
public abstract class Worker : Visitor
{
}
