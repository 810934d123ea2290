using System.Diagnostics;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// The game plays in a window on a sound server of its own (Debian's PulseAudio, which the set-up
/// installs), the server stops while the game runs, and quitting still ends the process: the sound
/// device, which can then never close, is left behind after its bound.
/// </summary>
public sealed class SoundServerGoneTests : IDisposable
{
    private readonly WindowRun _run = new();
    private Process? _server;

    public void Dispose()
    {
        if (_server is { HasExited: false })
        {
            _server.Kill();
        }

        _server?.Dispose();
        _run.Dispose();
    }

    [Fact]
    public void Quitting_ends_the_process_when_the_sound_server_went_away_while_the_game_ran()
    {
        if (WindowRun.VirtualScreen is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("The window test needs a display or xvfb-run (apt-get install xvfb xauth; ./test.sh does it).");
        }

        var socket = StartServer();
        _run.ExtraEnvironment["PULSE_SERVER"] = "unix:" + socket;
        // Once the first screen is on its way the game has long opened its sound device on the server.
        void StopServerOnceStarted(string line)
        {
            if (line.StartsWith("All AssetSize", StringComparison.Ordinal) && _server is { HasExited: false })
            {
                _server.Kill();
            }
        }

        var (exitCode, output, errors) = _run.Play("frames 1\n", StopServerOnceStarted, "--frames", "150");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{errors}\n{output}");
        Assert.True(_server!.HasExited, "the sound server was not stopped during the run");
        Assert.DoesNotContain("No sound device", output, StringComparison.Ordinal);
        Assert.Contains("The sound device did not close within 2 s", output, StringComparison.Ordinal);
    }

    private string StartServer()
    {
        var runtime = Path.Combine(_run.Folder, "pulse-runtime");
        Directory.CreateDirectory(runtime);
        if (!OperatingSystem.IsWindows())
        {
            // The server wants its runtime folder its owner's alone.
            File.SetUnixFileMode(runtime, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        var socket = Path.Combine(_run.Folder, "pulse.sock");
        var start = new ProcessStartInfo("pulseaudio")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_RUNTIME_DIR"] = runtime, ["HOME"] = runtime },
        };
        foreach (var argument in new[]
                 {
                     "-n", "--daemonize=no", "--exit-idle-time=-1", "--disable-shm=true", "--log-target=stderr",
                     "-L", "module-null-sink", "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1",
                 })
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            _server = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Assert.Fail("The sound test needs Debian's pulseaudio (apt-get install pulseaudio; ./test.sh does it).");
        }

        _server!.BeginOutputReadLine();
        _server.BeginErrorReadLine();
        for (var wait = 0; wait < 100 && !File.Exists(socket); wait++)
        {
            Thread.Sleep(100);
        }

        Assert.True(File.Exists(socket), "the sound server did not open its socket");
        return socket;
    }
}
