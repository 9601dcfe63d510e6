/*
 * Gives callers the network state as one NetworkReachability value.
 */
namespace Liftkeeper.Engine;

public interface IReachability
{
    NetworkReachability Reachability { get; }
}
