using System.Net.WebSockets;
using System.Text;

namespace Murrowen.Phone.Tests.Support;

/// <summary>The page's messages as a test sends them, and the server's as it reads them.</summary>
public static class PhoneClient
{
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
}
