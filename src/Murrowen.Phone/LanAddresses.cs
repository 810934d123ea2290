using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Murrowen.Phone;

/// <summary>
/// The machine's addresses on the local network, where a phone on the same Wi-Fi can reach it:
/// the private IPv4 addresses of the interfaces that are up, home-network ranges first.
/// </summary>
internal static class LanAddresses
{
    /// <summary>The addresses of this machine's interfaces that are up, in the order the card prefers them.</summary>
    public static List<IPAddress> Find() =>
        Choose(NetworkInterface.GetAllNetworkInterfaces()
            .Where(n => n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback)
            .SelectMany(n => n.GetIPProperties().UnicastAddresses.Select(a => a.Address)));

    /// <summary>The private IPv4 addresses among <paramref name="addresses"/>: 192.168/16, then 10/8, then 172.16/12 (where container bridges live).</summary>
    public static List<IPAddress> Choose(IEnumerable<IPAddress> addresses) =>
        [.. addresses.Where(a => a.AddressFamily == AddressFamily.InterNetwork && Rank(a) < 3).Distinct().OrderBy(Rank)];

    private static int Rank(IPAddress address)
    {
        var bytes = address.GetAddressBytes();
        return bytes switch
        {
            [192, 168, ..] => 0,
            [10, ..] => 1,
            [172, >= 16 and <= 31, ..] => 2,
            _ => 3,
        };
    }
}
