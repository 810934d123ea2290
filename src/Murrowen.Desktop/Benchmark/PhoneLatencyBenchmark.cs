using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using Murrowen.Phone;
using Murrowen.Runtime;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// The phone sensor's latency on loopback: a phone of this process pairs with the game's server
/// and streams readings at 60 a second, each with its own x, and each reading's time runs from
/// its sending to the moment a frame takes it as its input (the tilt counter reads it in that
/// frame's update). Measured at the game's own frame rate, which adds the wait for the next
/// frame, and with the frame limit lifted.
/// </summary>
internal static class PhoneLatencyBenchmark
{
    /// <summary>Readings measured in each of the two runs.</summary>
    public const int Readings = 300;

    // Each reading's x is its number times this, so the frame tells which reading it holds.
    private const float Step = 1e-4f;

    /// <summary>Turns the sensor on, pairs, measures both runs, turns it off and returns the report's lines.</summary>
    public static string Run(IGameHost host)
    {
        var sensor = host.Engine.PhoneSensor;
        var watch = new WatchedSensor(sensor, Step, 2 * Readings);
        host.Engine.PhoneSensor = watch;
        sensor.TurnOn();
        for (var end = Stopwatch.StartNew(); sensor.Status == PhoneSensorStatus.Starting && end.Elapsed < TimeSpan.FromSeconds(20);)
        {
            Thread.Sleep(10);
            host.StepFrame();
        }

        if (sensor.Pairing is not { } pairing)
        {
            return $"phone.problem {sensor.Problem ?? sensor.Status.ToString()}";
        }

        try
        {
            using var phone = LoopbackPhone.Connect(pairing).GetAwaiter().GetResult();
            var rate = host.Engine.Time.TargetFrameRate;
            var paced = Measure(host, phone, watch, "paced", first: 1);
            host.Engine.Time.TargetFrameRate = 0;
            var unpaced = Measure(host, phone, watch, "unpaced", first: Readings + 1);
            host.Engine.Time.TargetFrameRate = rate;
            return paced + Environment.NewLine + unpaced;
        }
        finally
        {
            sensor.TurnOff();
            host.Engine.PhoneSensor = sensor;
        }
    }

    // The run's readings are numbered from first on, past those of an earlier run.
    private static string Measure(IGameHost host, LoopbackPhone phone, WatchedSensor watch, string name, int first)
    {
        var last = first + Readings - 1;
        var sentAt = new long[last + 1];
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var sending = phone.Stream(sentAt, first, Step, stop.Token);
        while (watch.LastSeen < last && !sending.IsFaulted && !stop.IsCancellationRequested)
        {
            host.StepFrame();
        }

        stop.Cancel();
        sending.Wait(TimeSpan.FromSeconds(5));
        var latencies = Enumerable.Range(first, Readings)
            .Where(n => watch.SeenAt[n] > 0 && Volatile.Read(ref sentAt[n]) > 0)
            .Select(n => Stopwatch.GetElapsedTime(sentAt[n], watch.SeenAt[n]).TotalMilliseconds)
            .Order()
            .ToList();
        return string.Create(CultureInfo.InvariantCulture, $"""
            phone.{name}.readings_seen {latencies.Count}
            phone.{name}.latency_p50_ms {NearestRank.Of(latencies, 0.50):F2}
            phone.{name}.latency_p95_ms {NearestRank.Of(latencies, 0.95):F2}
            phone.{name}.latency_max_ms {(latencies.Count > 0 ? latencies[^1] : 0):F2}
            """);
    }

    /// <summary>The game's sensor, noting when a frame first takes each numbered reading as its input.</summary>
    private sealed class WatchedSensor(IPhoneSensor sensor, float step, int readings) : IPhoneSensor
    {
        public long[] SeenAt { get; } = new long[readings + 1];

        public int LastSeen { get; private set; }

        public PhoneSensorStatus Status => sensor.Status;

        public PhonePairing? Pairing => sensor.Pairing;

        public string? Problem => sensor.Problem;

        public void TurnOn() => sensor.TurnOn();

        public void TurnOff() => sensor.TurnOff();

        public void Report(PhoneReport report) => sensor.Report(report);

        public PhoneInput TakeInput()
        {
            var input = sensor.TakeInput();
            var number = (int)MathF.Round(input.Reading.X / step);
            if (input.Connected && number > LastSeen && number <= readings)
            {
                SeenAt[number] = Stopwatch.GetTimestamp();
                LastSeen = number;
            }

            return input;
        }
    }

    /// <summary>A phone of this process on loopback, paired and connected, that streams numbered readings.</summary>
    private sealed class LoopbackPhone(PinnedPhoneClient client, ClientWebSocket socket) : IDisposable
    {
        public static async Task<LoopbackPhone> Connect(PhonePairing pairing)
        {
            var client = new PinnedPhoneClient(pairing.Address, pairing.Fingerprint);
            var (status, token) = await client.Pair(pairing.Code);
            if (token is null)
            {
                client.Dispose();
                throw new InvalidOperationException($"The benchmark's phone could not pair ({(int)status}).");
            }

            return new LoopbackPhone(client, await client.Connect(token));
        }

        // Readings numbered from first to the end of sentAt, at the rate a phone's browser sends them.
        public Task Stream(long[] sentAt, int first, float step, CancellationToken stop) => Task.Run(async () =>
        {
            for (var number = first; number < sentAt.Length && !stop.IsCancellationRequested; number++)
            {
                var text = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{{\"t\":\"motion\",\"x\":{number * step},\"y\":0,\"z\":-1}}"));
                Volatile.Write(ref sentAt[number], Stopwatch.GetTimestamp());
                // A send that is cancelled aborts the socket, so only the pause between readings is.
                await socket.SendAsync(text, WebSocketMessageType.Text, true, CancellationToken.None);
                await Task.Delay(16, CancellationToken.None);
            }
        }, stop);

        public void Dispose()
        {
            socket.Dispose();
            client.Dispose();
        }
    }
}
