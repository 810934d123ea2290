using System.Net;

namespace Murrowen.Phone;

/// <summary>How the phone server listens: the data folder it keeps its files in, and what the command line asked for.</summary>
/// <param name="DataFolder">The game's data folder; the server keeps its certificate, key and port in a folder of its own there.</param>
public sealed record PhoneServerOptions(string DataFolder)
{
    /// <summary>The port asked for, or none for the kept one (else a free one).</summary>
    public int? Port { get; init; }

    /// <summary>The only address to listen on, or none for the machine's local network addresses.</summary>
    public IPAddress? Bind { get; init; }

    /// <summary>The clock of the code's lifetime, the lock, the stale reading and the idle stop (tests pass one they move).</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
