using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Paces the window's frames on a schedule of its own, by sleeping, instead of raylib's frame
/// limiter, which spins through the end of each wait and, after frames it did not draw (a still
/// screen is not drawn), lets the next drawn frame go without waiting. A frame is drawn first and
/// shown at its slot, one frame after the last slot, so the frames reach the window evenly
/// however long each took to draw (the software renderer draws on its threads meanwhile); a
/// still frame sleeps to its slot as well. A frame that ran more than a frame late starts the
/// schedule afresh rather than hurrying the next ones. With no frame rate (the limit lifted), a
/// frame that shows nothing sleeps a moment instead of spinning a core on the same picture.
/// </summary>
internal sealed class FramePacer
{
    private const int StillPauseMilliseconds = 1;
    private double _nextSlot;

    /// <summary>Waits for the frame's slot: before it is shown, or, for a frame that shows nothing, before the next frame begins.</summary>
    public void WaitForSlot(int targetFps, bool shown)
    {
        if (targetFps <= 0)
        {
            _nextSlot = 0;
            if (!shown)
            {
                Thread.Sleep(StillPauseMilliseconds);
            }

            return;
        }

        var frame = 1.0 / targetFps;
        var now = GetTime();
        if (_nextSlot <= 0 || now - _nextSlot > frame)
        {
            _nextSlot = now + frame;
            return;
        }

        var left = _nextSlot - now;
        if (left > 0)
        {
            // Whole milliseconds, rounded down: a frame a fraction early keeps the schedule, a sleep past it would not.
            Thread.Sleep((int)(left * 1000));
        }

        _nextSlot += frame;
    }
}
