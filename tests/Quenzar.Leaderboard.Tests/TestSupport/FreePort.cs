using System.Net;
using System.Net.Sockets;

namespace Quenzar.Leaderboard.Tests.TestSupport;

public static class FreePort
{
    /// <summary>A port nothing listens on right now; a closed port for a client to fail against, or one to give a child process.</summary>
    public static int Take()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
