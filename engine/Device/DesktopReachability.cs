/*
 * Asks the system on each read whether a network is available, and counts a failed query as
 * offline.
 */
using System.Net.NetworkInformation;

namespace Liftkeeper.Engine;

/// <summary>Whether any network interface is up; no packet leaves the machine.</summary>
public sealed class DesktopReachability : IReachability
{
    public NetworkReachability Reachability
    {
        get
        {
            try
            {
                // The query doesn't tell the kind of connection, so an available network is
                // reported as local.
                return NetworkInterface.GetIsNetworkAvailable()
                    ? NetworkReachability.ReachableViaLocalAreaNetwork
                    : NetworkReachability.NotReachable;
            }
            catch (NetworkInformationException)
            {
                return NetworkReachability.NotReachable;
            }
        }
    }
}
