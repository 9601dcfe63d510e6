using Liftkeeper.Engine;

namespace Liftkeeper.Game.Visitors;

/// <summary>Points at the visitor's figure for the skin changer.</summary>
public sealed class ClientSkeletonData : Behaviour
{
    public SkeletonAnimation? ClientAnimation { get; set; }
}
