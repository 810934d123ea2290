using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Murrowen.Phone;

/// <summary>
/// The port the server listens on: the one asked for on the command line, else the one kept
/// from an earlier run (so a phone's bookmark keeps working), else a free one, kept from then on.
/// </summary>
internal static class PortChoice
{
    /// <summary>The file in the sensor's folder that keeps the port.</summary>
    public const string KeptFile = "port";

    /// <summary>The kept port, or none when there is none or it is not a port number.</summary>
    public static int? Kept(string folder)
    {
        try
        {
            var path = Path.Combine(folder, KeptFile);
            return File.Exists(path)
                && int.TryParse(File.ReadAllText(path).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var port)
                && port is > 0 and <= IPEndPoint.MaxPort
                ? port
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Keeps the port for the next runs.</summary>
    public static void Keep(string folder, int port) =>
        File.WriteAllText(Path.Combine(folder, KeptFile), port.ToString(CultureInfo.InvariantCulture));

    /// <summary>A port that is free on the address now, as the system hands one out.</summary>
    public static int Free(IPAddress address)
    {
        var listener = new TcpListener(address, 0);
        listener.Start();
        try
        {
            return ((IPEndPoint)listener.LocalEndpoint).Port;
        }
        finally
        {
            listener.Stop();
        }
    }
}
