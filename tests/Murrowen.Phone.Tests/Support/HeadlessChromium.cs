using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Murrowen.Phone.Tests.Support;

/// <summary>
/// Debian's Chromium, headless, on a fresh profile, told to take the game's self-signed
/// certificate; its DevTools endpoint listens on a port of loopback that it picks itself.
/// </summary>
public sealed partial class HeadlessChromium : IDisposable
{
    private readonly Process _process;
    private readonly string _profile = Path.Combine(Path.GetTempPath(), "murrowen-chromium-" + Guid.NewGuid().ToString("N"));

    private HeadlessChromium(string executable)
    {
        Directory.CreateDirectory(_profile);
        var start = new ProcessStartInfo(executable) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        string[] flags =
        [
            "--headless", "--disable-gpu", "--disable-quic", "--no-first-run", "--disable-background-networking",
            "--disable-component-update", "--disable-sync", "--ignore-certificate-errors",
            "--user-data-dir=" + _profile, "--remote-debugging-address=127.0.0.1", "--remote-debugging-port=0", "--window-size=390,844",
        ];
        foreach (var flag in flags)
        {
            start.ArgumentList.Add(flag);
        }

        // Chromium's sandbox will not start for root; a player's account never needs this.
        if (Environment.IsPrivilegedProcess)
        {
            start.ArgumentList.Add("--no-sandbox");
        }

        start.ArgumentList.Add("about:blank");
        _process = Process.Start(start) ?? throw new InvalidOperationException("Chromium did not start.");
        _process.StandardOutput.ReadToEndAsync();
    }

    /// <summary>The browser on PATH (or named by MURROWEN_CHROMIUM), or none.</summary>
    public static string? Find() =>
        Environment.GetEnvironmentVariable("MURROWEN_CHROMIUM") is { Length: > 0 } named ? named
        : (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator)
            .SelectMany(dir => new[] { "chromium", "chromium-browser" }.Select(name => Path.Combine(dir, name)))
            .FirstOrDefault(File.Exists);

    /// <summary>Starts the browser and opens its first page over DevTools.</summary>
    public static async Task<(HeadlessChromium Browser, DevToolsPage Page)> Start()
    {
        var executable = Find();
        Assert.True(executable is not null, "The browser test needs Debian's chromium on PATH (apt-get install chromium; ./test.sh installs it).");
        var browser = new HeadlessChromium(executable!);
        try
        {
            var port = await browser.DevToolsPort();
            using var http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}/"), Timeout = TimeSpan.FromSeconds(10) };
            var targets = JsonNode.Parse(await http.GetStringAsync("json/list"))!.AsArray();
            var page = targets.First(t => t!["type"]!.GetValue<string>() == "page")!;
            return (browser, await DevToolsPage.Open(new Uri(page["webSocketDebuggerUrl"]!.GetValue<string>())));
        }
        catch
        {
            browser.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }

        _process.Dispose();
        try
        {
            Directory.Delete(_profile, recursive: true);
        }
        catch (IOException)
        {
            // A file still held by a closing helper only leaves a temporary folder behind.
        }
    }

    // Chromium says where DevTools listens on its first lines of standard error.
    private async Task<int> DevToolsPort()
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (await _process.StandardError.ReadLineAsync(timeout.Token) is { } line)
        {
            if (Listening().Match(line) is { Success: true } found)
            {
                _ = _process.StandardError.ReadToEndAsync();
                return int.Parse(found.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        throw new InvalidOperationException("Chromium ended before it said where DevTools listens.");
    }

    [GeneratedRegex(@"DevTools listening on ws://127\.0\.0\.1:(\d+)/")]
    private static partial Regex Listening();
}
