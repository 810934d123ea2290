/*
 * Runs the game with its phone sensor on while a simulated phone in the test process pairs with it
 * over the network. Play blocks until the game exits, so the phone is started from its line
 * callback, as soon as the log shows the address and code, and runs alongside the script. After
 * the exit the test waits for the phone task, then checks the sensor's log lines and the two
 * screenshots. The stop token ends a phone that is still sending when the test is torn down.
 */
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;
using Murrowen.Phone;
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// The phone sensor in the real window, turned on by <c>--phone</c> and bound to loopback: the
/// settings row shows it on, the pairing card opens from its Pair button, and a phone that pairs
/// with the code from the log line shows as connected on the training screen's badge.
/// </summary>
public sealed partial class PhoneWindowTests : IDisposable
{
    private readonly WindowRun _run = new();
    private readonly CancellationTokenSource _phoneStop = new();

    public void Dispose()
    {
        // Cancelling comes first so that a phone left running by a failed assertion stops at its
        // next delay instead of outliving the test.
        _phoneStop.Cancel();
        _phoneStop.Dispose();
        _run.Dispose();
    }

    [Fact]
    public async Task The_pairing_card_and_the_training_badge_show_a_phone_paired_from_the_log_line()
    {
        Assert.True(WindowRun.VirtualScreen is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "The window test needs a display or xvfb-run.");
        Directory.CreateDirectory(_run.DataDirectory);
        // With a profile already in place the script can go from the title straight to Settings,
        // with no character form to fill in. The folder has to be made here because the game has
        // not started yet.
        File.WriteAllText(Path.Combine(_run.DataDirectory, "UserData"), "{\"Name\":\"Mika\",\"Attack\":\"100\",\"HP\":\"200\",\"Defence\":\"50\",\"Agility\":\"30\"}");
        var card = Path.Combine(_run.Folder, "phone-pairing-card.png");
        var badge = Path.Combine(_run.Folder, "phone-training-badge.png");
        var script = new StringBuilder()
            .AppendLine("frames 45").AppendLine("click-text Accept").AppendLine("seconds 2").AppendLine("click-text Tap to start").AppendLine("seconds 2")
            .AppendLine("click-text Settings").AppendLine("seconds 1.5")
            .AppendLine("click Canvas/Card/PhoneSensorRow/PairButton").AppendLine("seconds 1.5").AppendLine("screenshot " + card)
            .AppendLine("click-text Done").AppendLine("frames 5").AppendLine("click-text Home").AppendLine("seconds 2")
            .AppendLine("click-text Training").AppendLine("seconds 1.5").AppendLine("click Canvas/Exercises/Squat").AppendLine("frames 5")
            .AppendLine("click Canvas/Config/DetectionMethod/Method1").AppendLine("click-text Start training").AppendLine("seconds 1.5")
            .AppendLine("click-text Start").AppendLine("seconds 2").AppendLine("screenshot " + badge);
        Task? phone = null;
        var (exitCode, output, errors) = _run.Play(script.ToString(), line =>
        {
            // The null check lets only the first matching line start a phone. The task is not
            // awaited here, so the reading of the game's output carries on.
            if (phone is null && SensorUp().Match(line) is { Success: true } up)
            {
                phone = Phone(new Uri(up.Groups[1].Value), up.Groups[2].Value, _phoneStop.Token);
            }
        }, "--frames", "1", "--phone", "--phone-bind", "127.0.0.1");

        // Shows at most the last 3000 characters: an output of 120 is shown whole, since the index
        // becomes ^120.
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{errors}\n{output[^Math.Min(output.Length, 3000)..]}");
        Assert.NotNull(phone);
        // The game has exited by now, so the phone's loop should end soon; awaiting it also brings
        // out a failure in pairing or connecting, which would otherwise go unseen.
        await phone!.WaitAsync(TimeSpan.FromSeconds(10));
        // The collected output is joined with the platform's line ending, so a trailing carriage
        // return is cut off before the exact comparisons below.
        var lines = output.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.StartsWith("Phone sensor:", StringComparison.Ordinal)).ToList();
        Assert.Matches(SensorUp(), lines[0]);
        Assert.Contains("Phone sensor: a phone connected (127.0.0.1)", lines);
        // Either ending is accepted, as the phone goes away only when the game itself shuts down.
        Assert.Contains(lines, l => l is "Phone sensor: the phone left" or "Phone sensor: stopped");
        foreach (var shot in new[] { card, badge })
        {
            Assert.True(File.Exists(shot), $"{shot} was not written.\n{errors}");
            Assert.False(Screenshots.IsBlank(shot), $"{shot} is blank.");
            KeptScreenshots.Keep(shot);
        }
    }

    // Pairs with the logged code, trusting only the certificate the game keeps, and holds the phone level until the game stops.
    private async Task Phone(Uri address, string code, CancellationToken stop)
    {
        using var kept = X509Certificate2.CreateFromPem(await File.ReadAllTextAsync(Path.Combine(_run.DataDirectory, "phone-sensor", "certificate.pem"), stop));
        using var client = new PinnedPhoneClient(address.ToString(), PinnedPhoneClient.FingerprintOf(kept));
        var (_, token) = await client.Pair(code);
        using var socket = await client.Connect(token!);
        var level = Encoding.UTF8.GetBytes("{\"t\":\"motion\",\"x\":0,\"y\":0,\"z\":-1}");
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                // The send takes no stop token because cancelling a send aborts the socket; a stop
                // takes effect in the delay instead, at most about 100 ms later.
                await socket.SendAsync(level, WebSocketMessageType.Text, true, CancellationToken.None);
                await Task.Delay(100, stop);
            }
        }
        catch (Exception gone) when (gone is WebSocketException or OperationCanceledException)
        {
            // The game quit at the end of its script.
        }
    }

    [GeneratedRegex(@"^Phone sensor: (https://127\.0\.0\.1:\d+/) code (\d{6})$")]
    private static partial Regex SensorUp();
}
