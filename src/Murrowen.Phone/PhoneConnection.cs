using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Phone;

/// <summary>
/// One phone's WebSocket: its messages go into the inbox (a message the game cannot use is
/// dropped and counted, never fatal), and the game's state goes back to it, every change in
/// order. A message over <see cref="MaxMessageBytes"/> is dropped; one that goes on past
/// <see cref="MaxDiscardBytes"/> ends the connection.
/// </summary>
internal sealed class PhoneConnection(WebSocket socket, ReadingInbox inbox)
{
    /// <summary>The longest message read: a reading takes under a hundred bytes.</summary>
    public const int MaxMessageBytes = 1024;

    private const string StoppedReason = "The game stopped the phone sensor.";

    /// <summary>The longest message skipped before the connection is closed as abusive.</summary>
    public const int MaxDiscardBytes = 64 * 1024;

    /// <summary>The states kept for a phone that reads slower than the game changes; past them the oldest goes.</summary>
    public const int OutboxSize = 32;

    // Every change goes out in order, so the page never skips a count; only a phone that stopped
    // reading loses the oldest states, and it still gets the newest.
    private readonly Channel<PhoneReport> _outbox = Channel.CreateBounded<PhoneReport>(
        new BoundedChannelOptions(OutboxSize) { FullMode = BoundedChannelFullMode.DropOldest, SingleReader = true });

    private readonly Dictionary<string, int> _dropped = new(StringComparer.Ordinal);

    /// <summary>The messages dropped so far, by reason (read once the connection is over).</summary>
    public IReadOnlyDictionary<string, int> Dropped => _dropped;

    /// <summary>Queues the game's state for the phone, after the states not yet sent.</summary>
    public void Send(PhoneReport report) => _outbox.Writer.TryWrite(report);

    /// <summary>Reads the phone's messages until it leaves or <paramref name="stop"/> fires, sending the states queued meanwhile.</summary>
    public async Task Run(CancellationToken stop)
    {
        var sending = SendStates();
        // Stopping closes the socket the polite way, so the page can tell a stop from a lost connection.
        using var closing = stop.Register(() => _ = CloseOnStop());
        try
        {
            await Receive();
        }
        catch (Exception gone) when (gone is WebSocketException or IOException or OperationCanceledException)
        {
            // The phone went away or the server is stopping: the connection is over either way.
        }
        finally
        {
            _outbox.Writer.TryComplete();
            await sending;
        }

        if (socket.State == WebSocketState.CloseReceived)
        {
            await CloseQuietly(WebSocketCloseStatus.NormalClosure, "Goodbye.");
        }
    }

    /// <summary>Tells the phone why it cannot connect and closes the socket.</summary>
    public async Task Refuse(string message)
    {
        await SendText(Message("refused", message), CancellationToken.None);
        await CloseQuietly(WebSocketCloseStatus.PolicyViolation, "Another phone is connected.");
    }

    /// <summary>Tells a phone that came while the sensor was stopping that it stopped, and closes the socket.</summary>
    public Task Stopped() => CloseQuietly(WebSocketCloseStatus.NormalClosure, StoppedReason);

    private async Task Receive()
    {
        var buffer = new byte[MaxMessageBytes];
        var discard = ArrayPool<byte>.Shared.Rent(4096);
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                var length = 0;
                var total = 0;
                var tooLong = false;
                ValueWebSocketReceiveResult result;
                do
                {
                    var target = tooLong ? discard.AsMemory() : buffer.AsMemory(length);
                    result = await socket.ReceiveAsync(target, CancellationToken.None);
                    if (result.MessageType == WebSocketMessageType.Close)
                    {
                        return;
                    }

                    total += result.Count;
                    if (!tooLong)
                    {
                        length += result.Count;
                        tooLong = length == buffer.Length && !result.EndOfMessage;
                    }

                    if (total > MaxDiscardBytes)
                    {
                        Drop("too large");
                        await CloseQuietly(WebSocketCloseStatus.MessageTooBig, "Messages are limited in size.");
                        return;
                    }
                }
                while (!result.EndOfMessage);

                if (tooLong)
                {
                    Drop("too large");
                }
                else if (result.MessageType != WebSocketMessageType.Text)
                {
                    Drop("not text");
                }
                else
                {
                    Take(buffer.AsSpan(0, length));
                }
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(discard);
        }
    }

    private void Take(ReadOnlySpan<byte> text)
    {
        if (!PhoneMessages.TryRead(text, out var message, out var reason))
        {
            Drop(reason);
        }
        else if (message.Kind == PhoneMessageKind.Tap)
        {
            inbox.Tap();
        }
        else
        {
            inbox.Post(message.Reading);
        }
    }

    private void Drop(string reason) => _dropped[reason] = _dropped.GetValueOrDefault(reason) + 1;

    private async Task SendStates()
    {
        try
        {
            await foreach (var report in _outbox.Reader.ReadAllAsync())
            {
                await SendText(State(report), CancellationToken.None);
            }
        }
        catch (Exception gone) when (gone is WebSocketException or OperationCanceledException or IOException)
        {
            // The receiving side sees the same end and closes the connection.
        }
    }

    private async Task SendText(byte[] text, CancellationToken stop)
    {
        if (socket.State == WebSocketState.Open)
        {
            await socket.SendAsync(text, WebSocketMessageType.Text, endOfMessage: true, stop);
        }
    }

    // A phone that does not answer the close within a few seconds is cut off.
    private async Task CloseOnStop()
    {
        await CloseQuietly(WebSocketCloseStatus.NormalClosure, StoppedReason);
        await Task.Delay(TimeSpan.FromSeconds(2));
        try
        {
            socket.Abort();
        }
        catch (ObjectDisposedException)
        {
            // Closed and gone already.
        }
    }

    private async Task CloseQuietly(WebSocketCloseStatus status, string reason)
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            await socket.CloseOutputAsync(status, reason, timeout.Token);
        }
        catch (Exception gone) when (gone is WebSocketException or OperationCanceledException or IOException or InvalidOperationException or ObjectDisposedException)
        {
            // Already gone.
        }
    }

    private static byte[] State(PhoneReport report)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("t", "state");
            json.WriteString("screen", report.Screen);
            json.WriteString("exercise", report.Exercise);
            json.WriteNumber("count", report.Count);
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static byte[] Message(string type, string message) =>
        Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new Dictionary<string, string> { ["t"] = type, ["message"] = message }));
}
