using System.Net.NetworkInformation;

namespace Lumora.Platform;

/// <summary>Whether the device is on any network. No request is made to find out.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

/// <summary>Asks the system whether a network interface is up.</summary>
public sealed class SystemReachability : IReachability
{
    public bool IsReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A system that will not say is no reason to lock the player out.
                return true;
            }
        }
    }
}
