using System.Net.NetworkInformation;

namespace Zembrio.Desktop.Window;

/// <summary>Whether the system has a network. Asking it is too slow for a fixed step, so another thread does.</summary>
internal sealed class Reachability
{
    private static readonly TimeSpan RefreshPeriod = TimeSpan.FromSeconds(3);

    private volatile bool isOnline;

    public Reachability()
    {
        string? forced = Environment.GetEnvironmentVariable("ZEMBRIO_NETWORK");
        isOnline = forced == "online";
        if (forced is not ("online" or "offline"))
        {
            new Thread(Watch) { IsBackground = true, Name = "Reachability" }.Start();
        }
    }

    public bool IsOnline => isOnline;

    private void Watch()
    {
        while (true)
        {
            try
            {
                isOnline = NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                isOnline = false;
            }

            Thread.Sleep(RefreshPeriod);
        }
    }
}
