/*
 * Checks that a watched value is compared once per stepped frame, so what happens between two
 * frames is seen only as its end result.
 */
using R3;

namespace Murrowen.Runtime.Tests.Reactive;

public sealed class ValueWatchTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_value_watch_calls_once_when_made_then_once_per_frame_on_change()
    {
        var source = new Box { Value = 1 };
        var seen = new List<int>();
        using var watch = Observable.EveryValueChanged(source, s => s.Value).Subscribe(seen.Add);
        Assert.Equal([1], seen);

        // The 4 is overwritten before the frame looks, and the later move to 6 and back to 5
        // equals the last value seen, so neither is reported.
        source.Value = 4;
        source.Value = 5;
        _host.StepFrame();
        source.Value = 6;
        source.Value = 5;
        _host.StepFrame();
        _host.StepFrame();
        source.Value = 7;
        _host.StepFrame();

        Assert.Equal([1, 5, 7], seen);
    }

    private sealed class Box
    {
        public int Value { get; set; }
    }
}
