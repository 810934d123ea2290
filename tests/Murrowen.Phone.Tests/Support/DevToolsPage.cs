using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Murrowen.Phone.Tests.Support;

/// <summary>One page of the headless browser, driven over the DevTools protocol's WebSocket: calls answered by id, events left aside.</summary>
public sealed class DevToolsPage : IDisposable
{
    private readonly ClientWebSocket _socket = new();
    private int _nextId;

    private DevToolsPage()
    {
    }

    public static async Task<DevToolsPage> Open(Uri debuggerUrl)
    {
        var page = new DevToolsPage();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        await page._socket.ConnectAsync(debuggerUrl, timeout.Token);
        return page;
    }

    /// <summary>Calls a method and returns its result; a protocol error fails the test with the method's name.</summary>
    public async Task<JsonNode?> Call(string method, object? parameters = null)
    {
        var id = ++_nextId;
        var request = JsonSerializer.Serialize(new { id, method, @params = parameters ?? new { } });
        await _socket.SendAsync(Encoding.UTF8.GetBytes(request), WebSocketMessageType.Text, true, CancellationToken.None);
        while (true)
        {
            var message = JsonNode.Parse(await Receive())!;
            if (message["id"]?.GetValue<int>() != id)
            {
                continue;
            }

            Assert.True(message["error"] is null, $"{method} failed: {message["error"]?.ToJsonString()}");
            return message["result"];
        }
    }

    /// <summary>The value of a script expression in the page (promises awaited), as JSON.</summary>
    public async Task<JsonNode?> Evaluate(string expression)
    {
        var result = await Call("Runtime.evaluate", new { expression, returnByValue = true, awaitPromise = true, userGesture = true });
        Assert.True(result?["exceptionDetails"] is null, $"{expression} threw: {result?["exceptionDetails"]?.ToJsonString()}");
        return result?["result"]?["value"];
    }

    /// <summary>Waits until a script expression is true in the page; a timeout fails with what the page's message line says.</summary>
    public async Task Until(string what, string expression, double seconds = 10)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while ((await Evaluate(expression))?.GetValue<bool>() != true)
        {
            if (DateTime.UtcNow >= end)
            {
                var said = await Evaluate("document.getElementById('message')?.textContent ?? ''");
                Assert.Fail($"waited {seconds} s in the browser for {what}; the page says: {said}");
            }

            await Task.Delay(20);
        }
    }

    /// <summary>The centre of an element in the page's coordinates.</summary>
    public async Task<(double X, double Y)> CentreOf(string id)
    {
        var box = await Evaluate($"(() => {{ const r = document.getElementById('{id}').getBoundingClientRect(); return [r.x + r.width / 2, r.y + r.height / 2]; }})()");
        return (box![0]!.GetValue<double>(), box[1]!.GetValue<double>());
    }

    /// <summary>A touch on the point, as a finger puts it down and lifts it.</summary>
    public async Task Touch((double X, double Y) at)
    {
        await Call("Input.dispatchTouchEvent", new { type = "touchStart", touchPoints = new[] { new { x = at.X, y = at.Y } } });
        await Call("Input.dispatchTouchEvent", new { type = "touchEnd", touchPoints = Array.Empty<object>() });
    }

    /// <summary>Saves what the page shows as a PNG.</summary>
    public async Task Screenshot(string path)
    {
        var shot = await Call("Page.captureScreenshot", new { format = "png" });
        await File.WriteAllBytesAsync(path, Convert.FromBase64String(shot!["data"]!.GetValue<string>()));
    }

    public void Dispose() => _socket.Dispose();

    private async Task<string> Receive()
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var buffer = new byte[64 * 1024];
        using var text = new MemoryStream();
        while (true)
        {
            var result = await _socket.ReceiveAsync(buffer, timeout.Token);
            text.Write(buffer, 0, result.Count);
            if (result.EndOfMessage)
            {
                return Encoding.UTF8.GetString(text.ToArray());
            }
        }
    }
}
