using System.Net;
using System.Net.Http.Json;
using System.Net.Security;
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;

namespace Murrowen.Phone;

/// <summary>
/// A phone on this machine as the server sees one: pairs over HTTPS and opens the readings'
/// WebSocket, trusting only the certificate whose fingerprint the pairing card shows. The
/// benchmark measures the latency through it; the tests talk to the server through it.
/// </summary>
public sealed class PinnedPhoneClient : IDisposable
{
    private readonly HttpClient _http;
    private readonly string _fingerprint;

    /// <summary>A client of the page's address that trusts the certificate with that fingerprint only.</summary>
    public PinnedPhoneClient(string address, string fingerprint)
    {
        Address = new Uri(address);
        _fingerprint = fingerprint;
        _http = new HttpClient(new SocketsHttpHandler { SslOptions = { RemoteCertificateValidationCallback = Pinned } }) { BaseAddress = Address, Timeout = TimeSpan.FromSeconds(10) };
    }

    /// <summary>The page's address.</summary>
    public Uri Address { get; }

    /// <summary>The fingerprint of the certificate the server last showed, in the card's form.</summary>
    public string? SeenFingerprint { get; private set; }

    /// <summary>A certificate's SHA-256 fingerprint in the pairing card's form (pairs of hex digits joined by colons).</summary>
    public static string FingerprintOf(X509Certificate certificate) => ServerCertificate.Fingerprint(certificate);

    /// <summary>Trades a code for a token: the answer's status, and the token when it is 200.</summary>
    public async Task<(HttpStatusCode Status, string? Token)> Pair(string code)
    {
        using var answer = await _http.PostAsJsonAsync("/pair", new { code });
        if (answer.StatusCode != HttpStatusCode.OK)
        {
            return (answer.StatusCode, null);
        }

        using var body = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        return (answer.StatusCode, body.RootElement.GetProperty("token").GetString());
    }

    /// <summary>Posts a body of the given type.</summary>
    public Task<HttpResponseMessage> Post(string path, string body, string type) =>
        _http.PostAsync(path, new StringContent(body, Encoding.UTF8, type));

    /// <summary>Gets a path.</summary>
    public Task<HttpResponseMessage> Get(string path) => _http.GetAsync(path);

    /// <summary>Opens the readings' socket with a token.</summary>
    public async Task<ClientWebSocket> Connect(string token)
    {
        var socket = new ClientWebSocket();
        socket.Options.RemoteCertificateValidationCallback = Pinned;
        var uri = new UriBuilder(Address) { Scheme = "wss", Path = "/ws", Query = "token=" + Uri.EscapeDataString(token) }.Uri;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        await socket.ConnectAsync(uri, timeout.Token);
        return socket;
    }

    /// <inheritdoc/>
    public void Dispose() => _http.Dispose();

    private bool Pinned(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (certificate is null)
        {
            return false;
        }

        SeenFingerprint = ServerCertificate.Fingerprint(certificate);
        return SeenFingerprint == _fingerprint;
    }
}
