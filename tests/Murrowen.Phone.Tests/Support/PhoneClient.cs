using System.Net;
using System.Net.Http.Json;
using System.Net.Security;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;

namespace Murrowen.Phone.Tests.Support;

/// <summary>
/// A phone as the server sees one, on loopback: pairs over HTTPS (trusting only the certificate
/// whose fingerprint the card shows) and talks over the readings' WebSocket.
/// </summary>
public sealed class PhoneClient : IDisposable
{
    private readonly HttpClient _http;
    private readonly string _fingerprint;

    public PhoneClient(string address, string fingerprint)
    {
        Address = new Uri(address);
        _fingerprint = fingerprint;
        _http = new HttpClient(new SocketsHttpHandler { SslOptions = { RemoteCertificateValidationCallback = Pinned } }) { BaseAddress = Address, Timeout = TimeSpan.FromSeconds(10) };
    }

    public Uri Address { get; }

    /// <summary>The fingerprint of the certificate the server last showed, in the card's form.</summary>
    public string? SeenFingerprint { get; private set; }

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

    public Task<HttpResponseMessage> Post(string path, string body, string type) =>
        _http.PostAsync(path, new StringContent(body, Encoding.UTF8, type));

    public Task<HttpResponseMessage> Get(string path) => _http.GetAsync(path);

    public async Task<ClientWebSocket> Connect(string token)
    {
        var socket = new ClientWebSocket();
        socket.Options.RemoteCertificateValidationCallback = Pinned;
        var uri = new UriBuilder(Address) { Scheme = "wss", Path = "/ws", Query = "token=" + Uri.EscapeDataString(token) }.Uri;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        await socket.ConnectAsync(uri, timeout.Token);
        return socket;
    }

    public static Task Send(ClientWebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);

    public static Task Motion(ClientWebSocket socket, System.Numerics.Vector3 g) =>
        Send(socket, FormattableString.Invariant($"{{\"t\":\"motion\",\"x\":{g.X},\"y\":{g.Y},\"z\":{g.Z}}}"));

    public static Task Tap(ClientWebSocket socket) => Send(socket, "{\"t\":\"tap\"}");

    /// <summary>The next text message, or none when the server closed the socket (its close status is then on the socket).</summary>
    public static async Task<string?> Receive(ClientWebSocket socket, TimeSpan? wait = null)
    {
        using var timeout = new CancellationTokenSource(wait ?? TimeSpan.FromSeconds(10));
        var buffer = new byte[4096];
        using var text = new MemoryStream();
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer, timeout.Token);
            if (result.MessageType == WebSocketMessageType.Close)
            {
                return null;
            }

            text.Write(buffer, 0, result.Count);
            if (result.EndOfMessage)
            {
                return Encoding.UTF8.GetString(text.ToArray());
            }
        }
    }

    public void Dispose() => _http.Dispose();

    private bool Pinned(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (certificate is null)
        {
            return false;
        }

        SeenFingerprint = string.Join(':', Convert.ToHexString(SHA256.HashData(certificate.GetRawCertData())).Chunk(2).Select(p => new string(p)));
        return SeenFingerprint == _fingerprint;
    }
}
