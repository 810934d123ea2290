using System.Net;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Phone.Tests.Support;

/// <summary>A phone server on 127.0.0.1 over its own data folder and a clock the test moves, turned on and up.</summary>
public sealed class RunningServer : IDisposable
{
    private readonly TempDataDirectory? _ownData;

    public RunningServer(string? dataFolder = null, int? port = null)
    {
        if (dataFolder is null)
        {
            _ownData = new TempDataDirectory();
            dataFolder = _ownData.Path;
        }

        DataFolder = dataFolder;
        Server = new PhoneServer(new PhoneServerOptions(dataFolder) { Bind = IPAddress.Loopback, Port = port, Clock = Clock });
    }

    public ManualClock Clock { get; } = new();

    public PhoneServer Server { get; }

    public string DataFolder { get; }

    public PhonePairing Pairing => Server.Pairing ?? throw new InvalidOperationException($"No pairing: the server is {Server.Status} ({Server.Problem}).");

    /// <summary>Turns the server on and waits until it listens (or failed).</summary>
    public RunningServer Up()
    {
        Server.TurnOn();
        Settle();
        return this;
    }

    /// <summary>Waits until the last start or stop is over.</summary>
    public void Settle() => Assert.True(Server.Settled.Wait(TimeSpan.FromSeconds(20)), "the phone server did not settle within 20 seconds");

    public PinnedPhoneClient Client() => new(Pairing.Address, Pairing.Fingerprint);

    public void Dispose()
    {
        Server.Dispose();
        _ownData?.Dispose();
    }
}
