using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Murrowen.Runtime;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Phone;

/// <summary>
/// The phone sensor's server: while turned on, the phone's page, the pairing and the readings'
/// WebSocket over HTTPS (<see cref="PhoneSite"/>); the game reads it through
/// <see cref="IPhoneSensor"/> on its main thread. It stops when turned off, when disposed (the
/// game quits) and after ten minutes with no phone connected.
/// </summary>
public sealed class PhoneServer : IPhoneSensor, IDisposable
{
    /// <summary>How long the server waits for a phone before it stops by itself.</summary>
    public static readonly TimeSpan IdleLimit = TimeSpan.FromMinutes(10);

    // How long a stop waits for the phone to finish closing before its connection is cut.
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(3);

    /// <summary>The problem shown once the server stopped by itself.</summary>
    public const string IdleProblem = "The phone sensor stopped after 10 minutes without a phone. Turn it on again to pair one.";

    private const string QrFilePrefix = "pairing-qr-";

    private readonly PhoneServerOptions _options;
    private readonly Lock _gate = new();
    private readonly ConcurrentQueue<string> _logLines = new();
    private readonly ReadingInbox _inbox;
    private PhoneSensorStatus _status;
    private string? _problem;
    private PairingDesk? _desk;
    private WebApplication? _site;
    private CancellationTokenSource? _running;
    private PhoneConnection? _phone;
    private PhonePairing? _pairing;
    private int _pairingGeneration;
    private string _address = string.Empty;
    private string _fingerprint = string.Empty;
    private string _folder = string.Empty;
    private long _idleSince;
    private PhoneReport _lastReport;
    private int _run;
    private Task _settled = Task.CompletedTask;

    /// <summary>A server that listens once turned on.</summary>
    public PhoneServer(PhoneServerOptions options)
    {
        _options = options;
        _inbox = new ReadingInbox(options.Clock);
    }

    /// <summary>Completes once the last start or stop is over (the status then says how it went).</summary>
    public Task Settled
    {
        get
        {
            lock (_gate)
            {
                return _settled;
            }
        }
    }

    /// <summary>Where the connected phone's readings and touches wait for the next frame.</summary>
    internal ReadingInbox Inbox => _inbox;

    /// <summary>The port listened on while the server is up.</summary>
    public int Port { get; private set; }

    /// <inheritdoc/>
    public PhoneSensorStatus Status
    {
        get
        {
            lock (_gate)
            {
                return _status != PhoneSensorStatus.Waiting || _phone is null ? _status
                    : _inbox.IsFresh ? PhoneSensorStatus.Connected
                    : PhoneSensorStatus.Paused;
            }
        }
    }

    /// <inheritdoc/>
    public PhonePairing? Pairing
    {
        get
        {
            lock (_gate)
            {
                return _pairing;
            }
        }
    }

    /// <inheritdoc/>
    public string? Problem
    {
        get
        {
            lock (_gate)
            {
                return _problem;
            }
        }
    }

    /// <inheritdoc/>
    public void TurnOn()
    {
        lock (_gate)
        {
            if (_status is PhoneSensorStatus.Starting or PhoneSensorStatus.Waiting)
            {
                return;
            }

            (_status, _problem) = (PhoneSensorStatus.Starting, null);
            var run = ++_run;
            var previous = _settled;
            _settled = Task.Run(async () =>
            {
                await previous;
                await Start(run);
            });
        }
    }

    /// <inheritdoc/>
    public void TurnOff() => Stop(problem: null);

    /// <inheritdoc/>
    public PhoneInput TakeInput()
    {
        WriteLog();
        PhoneConnection? phone;
        lock (_gate)
        {
            if (_status == PhoneSensorStatus.Waiting && _phone is null && _options.Clock.GetElapsedTime(_idleSince) >= IdleLimit)
            {
                StopLocked(IdleProblem);
                return PhoneInput.None;
            }

            if (_status == PhoneSensorStatus.Waiting)
            {
                RefreshPairing();
            }

            phone = _phone;
        }

        return phone is null ? PhoneInput.None : _inbox.Take();
    }

    /// <inheritdoc/>
    public void Report(PhoneReport report)
    {
        lock (_gate)
        {
            if (report == _lastReport)
            {
                return;
            }

            _lastReport = report;
            _phone?.Send(report);
        }
    }

    /// <summary>Stops the server and waits a few seconds for it to let go of its port.</summary>
    public void Dispose()
    {
        TurnOff();
        Settled.Wait(TimeSpan.FromSeconds(5));
        WriteLog();
    }

    /// <summary>A pairing try from the page: the result, and the token when it paired.</summary>
    internal PairingResult Pair(string? code, out string token)
    {
        lock (_gate)
        {
            if (_desk is not { } desk)
            {
                token = string.Empty;
                return PairingResult.Refused;
            }

            var result = desk.TryPair(code, out token);
            RefreshPairing();
            return result;
        }
    }

    /// <summary>True for a token handed out in this run of the server.</summary>
    internal bool Accepts(string? token)
    {
        lock (_gate)
        {
            return _desk?.Accepts(token) ?? false;
        }
    }

    /// <summary>Takes a phone's connection as the one phone, or refuses it while another is connected or the sensor has stopped (<paramref name="stop"/> is then cancelled).</summary>
    internal bool Admit(PhoneConnection connection, string who, out CancellationToken stop)
    {
        lock (_gate)
        {
            stop = _running?.Token ?? new CancellationToken(canceled: true);
            if (_running is null)
            {
                // The socket was accepted just before the sensor was turned off.
                return false;
            }

            if (_phone is not null)
            {
                _logLines.Enqueue($"Phone sensor: a second phone ({who}) was refused; one phone at a time");
                return false;
            }

            _phone = connection;
            _inbox.Clear();
            _logLines.Enqueue($"Phone sensor: a phone connected ({who})");
            if (_lastReport.Screen is not null)
            {
                connection.Send(_lastReport);
            }

            return true;
        }
    }

    /// <summary>The phone's connection is over.</summary>
    internal void Leave(PhoneConnection connection)
    {
        lock (_gate)
        {
            if (_phone != connection)
            {
                return;
            }

            _phone = null;
            _inbox.Clear();
            _idleSince = _options.Clock.GetTimestamp();
            _logLines.Enqueue("Phone sensor: the phone left");
            if (connection.Dropped.Count > 0)
            {
                _logLines.Enqueue("Phone sensor: messages dropped: "
                    + string.Join(", ", connection.Dropped.OrderBy(d => d.Key, StringComparer.Ordinal).Select(d => $"{d.Value} {d.Key}")));
            }
        }
    }

    private async Task Start(int run)
    {
        WebApplication? site = null;
        var port = 0;
        try
        {
            var addresses = _options.Bind is { } bind ? [bind] : LanAddresses.Find();
            if (addresses.Count == 0)
            {
                Fail(run, "No local network address was found. Connect this machine to the Wi-Fi the phone uses, then turn the phone sensor on again.");
                return;
            }

            var folder = SensorFolder.Create(_options.DataFolder);
            port = _options.Port ?? PortChoice.Kept(folder) ?? PortChoice.Free(addresses[0]);
            var certificate = ServerCertificate.LoadOrCreate(folder, addresses, _options.Clock.GetUtcNow());
            site = PhoneSite.Build(this, addresses, port, certificate);
            await site.StartAsync();
            if (_options.Port is null)
            {
                PortChoice.Keep(folder, port);
            }

            if (!TakeUp(run, site, addresses[0], port, folder, certificate))
            {
                // Turned off while starting: the stop that did it waits for this start, so close here.
                await Close(site);
            }
        }
        catch (Exception failure) when (IsBusy(failure))
        {
            await Close(site);
            Fail(run, $"Port {port} is already in use by another program. Close that program, or start the game with --phone-port and another number.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException or System.Security.Cryptography.CryptographicException or InvalidOperationException)
        {
            await Close(site);
            Fail(run, $"The phone sensor could not start: {failure.Message}");
        }
    }

    // The started site becomes the running one, unless the run was turned off meanwhile.
    private bool TakeUp(int run, WebApplication site, IPAddress shown, int port, string folder, System.Security.Cryptography.X509Certificates.X509Certificate2 certificate)
    {
        lock (_gate)
        {
            if (run != _run)
            {
                return false;
            }

            (_site, _running, _folder, Port) = (site, new CancellationTokenSource(), folder, port);
            _address = $"https://{Host(shown)}:{port.ToString(CultureInfo.InvariantCulture)}/";
            _fingerprint = ServerCertificate.Fingerprint(certificate);
            _desk = new PairingDesk(_options.Clock);
            _status = PhoneSensorStatus.Waiting;
            _idleSince = _options.Clock.GetTimestamp();
            RefreshPairing();
            return true;
        }
    }

    private static bool IsBusy(Exception failure) =>
        failure is AddressInUseException || failure.InnerException is AddressInUseException
        || (failure is System.Net.Sockets.SocketException socket && socket.SocketErrorCode == System.Net.Sockets.SocketError.AddressAlreadyInUse);

    private static string Host(IPAddress address) =>
        address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetworkV6 ? $"[{address}]" : address.ToString();

    // Stopping first lets the phone's socket finish its polite close; disposing alone would cut
    // the connection under it. A phone that never answers is cut off when the grace runs out.
    private static async Task Close(WebApplication? site)
    {
        if (site is null)
        {
            return;
        }

        using var grace = new CancellationTokenSource(StopGrace);
        try
        {
            await site.StopAsync(grace.Token);
        }
        catch (OperationCanceledException)
        {
            // The grace ran out: disposing below cuts what is left.
        }

        await site.DisposeAsync();
    }

    private void Fail(int run, string problem)
    {
        lock (_gate)
        {
            if (run == _run)
            {
                (_status, _problem) = (PhoneSensorStatus.Failed, problem);
                _logLines.Enqueue($"Phone sensor: {problem}");
            }
        }
    }

    private void Stop(string? problem)
    {
        lock (_gate)
        {
            StopLocked(problem);
        }
    }

    private void StopLocked(string? problem)
    {
        if (_status == PhoneSensorStatus.Off)
        {
            return;
        }

        var wasUp = _site is not null;
        _run++;
        (_status, _problem) = (PhoneSensorStatus.Off, problem);
        var (site, running) = (_site, _running);
        (_site, _running, _desk, _pairing, _phone) = (null, null, null, null, null);
        _inbox.Clear();
        RemoveQrFiles();
        if (wasUp)
        {
            _logLines.Enqueue(problem is null ? "Phone sensor: stopped" : $"Phone sensor: {problem}");
        }

        var previous = _settled;
        _settled = Task.Run(async () =>
        {
            await previous;
            if (running is not null)
            {
                await running.CancelAsync();
                running.Dispose();
            }

            await Close(site);
        });
    }

    // Under the lock: a new code (used or expired) gets a new pairing, QR picture and log line.
    private void RefreshPairing()
    {
        if (_desk is not { } desk)
        {
            return;
        }

        var code = desk.CurrentCode();
        if (desk.Generation == _pairingGeneration && _pairing is not null)
        {
            return;
        }

        _pairingGeneration = desk.Generation;
        var link = $"{_address}#code={code}";
        RemoveQrFiles();
        var qr = Path.Combine(_folder, $"{QrFilePrefix}{_run.ToString(CultureInfo.InvariantCulture)}-{desk.Generation.ToString(CultureInfo.InvariantCulture)}.png");
        SensorFolder.WritePrivate(qr, PairingQr.Png(link));
        _pairing = new PhonePairing(_address, code, link, _fingerprint, qr);
        _logLines.Enqueue($"Phone sensor: {_address} code {code}");
    }

    private void RemoveQrFiles()
    {
        if (_folder.Length == 0 || !Directory.Exists(_folder))
        {
            return;
        }

        foreach (var file in Directory.EnumerateFiles(_folder, QrFilePrefix + "*.png"))
        {
            File.Delete(file);
        }
    }

    // The log is written on the game's thread, in the order things happened.
    private void WriteLog()
    {
        while (_logLines.TryDequeue(out var line))
        {
            Log.Runtime(line, LogKind.Info);
        }
    }
}
