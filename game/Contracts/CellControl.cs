using Liftkeeper.Engine;

namespace Liftkeeper.Game.Contracts;

/// <summary>A place that holds at most one visitor.</summary>
public class CellControl : Behaviour
{
    private IVisitor? visitor;

    /// <summary>The visitor holding the place; null when it is free (a destroyed visitor counts as gone).</summary>
    public IVisitor? Visitor
    {
        get => visitor is { IsAlive: true } ? visitor : null;
        set => visitor = value;
    }
}
