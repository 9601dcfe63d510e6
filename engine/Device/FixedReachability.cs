namespace Liftkeeper.Engine;

/// <summary>Reachability as set, for tests and for playing offline on purpose.</summary>
public sealed class FixedReachability(NetworkReachability reachability = NetworkReachability.NotReachable) : IReachability
{
    public NetworkReachability Reachability { get; set; } = reachability;
}
