using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Building;

/// <summary>A place that holds at most one visitor.</summary>
public class CellControl : Behaviour
{
    private Visitor? visitor;

    /// <summary>The visitor holding the place; null when it is free (a destroyed visitor counts as gone).</summary>
    public Visitor? Visitor
    {
        get => EngineObject.Alive(visitor) ? visitor : null;
        set => visitor = value;
    }
}
