using System.Diagnostics;
using System.Globalization;

namespace Murrowen.Tools.SaveTorture;

/// <summary>
/// A child process that prints "ready N" once it has started and then one number per finished
/// round: started, given a moment of work, and killed hard.
/// </summary>
public static class KilledChild
{
    /// <summary>Starts the command, waits until it is ready, lets it work and kills it; the round it started from and the last round it reported (0 for none).</summary>
    public static (int StartRound, int LastRound) Run(IReadOnlyList<string> command, int millisecondsOfWork)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in command.Skip(1))
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The child did not start.");
        var lastRound = 0;
        var startRound = 0;
        var ready = new ManualResetEventSlim();
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("ready ", StringComparison.Ordinal) == true)
            {
                Volatile.Write(ref startRound, int.Parse(line.Data[6..], CultureInfo.InvariantCulture));
                ready.Set();
            }
            else if (line.Data?.StartsWith("log ", StringComparison.Ordinal) == true)
            {
                Console.Error.WriteLine(line.Data);
            }
            else if (int.TryParse(line.Data, out var round))
            {
                Volatile.Write(ref lastRound, round);
            }
        };
        child.BeginOutputReadLine();
        if (!ready.Wait(TimeSpan.FromSeconds(30)))
        {
            child.Kill(entireProcessTree: true);
            throw new TimeoutException("The child did not get ready.");
        }

        Thread.Sleep(millisecondsOfWork);
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        return (Volatile.Read(ref startRound), Volatile.Read(ref lastRound));
    }
}
