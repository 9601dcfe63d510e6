/*
 * Separates offline from two kinds of connection; the default value is NotReachable.
 */
namespace Liftkeeper.Engine;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
