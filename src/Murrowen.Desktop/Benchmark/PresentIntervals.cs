namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// The pacing of the frames a window showed: the intervals between one shown frame and the next.
/// At a frame rate, an interval between frames shown one after the other is on time within
/// 90%-111% of a frame (30-37 ms at 30 fps); after frames that were deliberately not shown (a
/// still screen keeps its picture) the next shown frame is on time when it does not come early.
/// Kept in arrays made beforehand, so noting a frame allocates nothing.
/// </summary>
public sealed class PresentIntervals(int frames, int frameRate)
{
    private const double Early = 0.9;
    private const double Late = 1.11;
    private readonly double[] _intervals = new double[Math.Max(1, frames)];
    private readonly bool[] _afterStill = new bool[Math.Max(1, frames)];
    private long _lastCount = -1;
    private double _lastAt;
    private int _framesSince;

    /// <summary>The intervals noted.</summary>
    public int Count { get; private set; }

    /// <summary>The share of the intervals on time (1 when there are none or the rate is unlimited).</summary>
    public double OnTimeShare
    {
        get
        {
            if (Count == 0 || frameRate <= 0)
            {
                return 1;
            }

            var frame = 1.0 / frameRate;
            var onTime = 0;
            for (var i = 0; i < Count; i++)
            {
                var early = _intervals[i] < Early * frame;
                var late = !_afterStill[i] && _intervals[i] > Late * frame;
                onTime += early || late ? 0 : 1;
            }

            return onTime / (double)Count;
        }
    }

    /// <summary>Notes a frame's end: the window's count of shown frames and when it showed the last.</summary>
    public void FrameEnded(long presentedFrames, double lastPresentedAt)
    {
        _framesSince++;
        if (presentedFrames == _lastCount)
        {
            return;
        }

        if (_lastCount >= 0 && Count < _intervals.Length)
        {
            _intervals[Count] = lastPresentedAt - _lastAt;
            _afterStill[Count] = _framesSince > 1;
            Count++;
        }

        _lastCount = presentedFrames;
        _lastAt = lastPresentedAt;
        _framesSince = 0;
    }
}
