using Murrowen.Phone;
using Murrowen.Runtime;

namespace Murrowen.Desktop;

/// <summary>Puts the phone server behind the engine's phone sensor, listening as the command line asks; disposing it stops the server.</summary>
internal static class PhoneSensorWiring
{
    /// <summary>A server for the run's data folder, set as the engine's phone sensor; it listens only once turned on.</summary>
    public static PhoneServer Attach(IGameHost host, LaunchOptions options)
    {
        // A benchmark's phone is on this machine: it never listens on the network.
        var bind = options.PhoneBind ?? (options.Benchmark ? System.Net.IPAddress.Loopback : null);
        var server = new PhoneServer(new PhoneServerOptions(DataDirectory.Path) { Port = options.PhonePort, Bind = bind });
        host.Engine.PhoneSensor = server;
        return server;
    }

    /// <summary>Turns the sensor on at the start for <c>--phone</c>, as the settings row would.</summary>
    public static void TurnOnWhenAsked(PhoneServer server, LaunchOptions options)
    {
        if (options.Phone)
        {
            server.TurnOn();
        }
    }
}
