using System.Runtime.InteropServices;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Paces the window's frames by sleeping, instead of raylib's frame limiter, which spins through
/// the end of each wait and, after frames it did not draw (a still screen is not drawn), lets
/// the next drawn frame go without waiting. A frame is drawn and finished first, then waits for
/// its slot, and only the swap of the window's buffers comes after it. The next slot is counted
/// from when the swap ended, less the time a swap usually takes, so one slow swap makes one
/// long interval instead of a long one and then a short one; a still frame sleeps to its slot
/// as well. With no frame rate (the limit lifted), a frame that shows nothing sleeps a moment
/// instead of spinning a core on the same picture.
/// </summary>
internal sealed partial class FramePacer
{
    private const int StillPauseMicroseconds = 1000;
    // How quickly the usual swap time follows the measured ones.
    private const double SwapWeight = 0.1;
    private static bool _microSleep = OperatingSystem.IsLinux();
    private double _nextSlot;
    private double _slotStart;
    private double _usualSwap;

    /// <summary>Waits for the frame's slot: before its buffers are swapped, or, for a frame that shows nothing, before the next frame begins.</summary>
    public void WaitForSlot(int targetFps, bool shown)
    {
        if (targetFps <= 0)
        {
            _nextSlot = 0;
            if (!shown)
            {
                Sleep(StillPauseMicroseconds / 1e6);
            }

            return;
        }

        var frame = 1.0 / targetFps;
        var now = GetTime();
        if (_nextSlot <= 0 || now - _nextSlot > frame)
        {
            // The first paced frame, or one more than a frame late: the schedule starts from it.
            _nextSlot = now;
        }

        Sleep(_nextSlot - now);
        _slotStart = Math.Max(now, _nextSlot);
        _nextSlot += frame;
    }

    /// <summary>Notes that a frame's buffers were swapped, so the next slot counts from the swap's end.</summary>
    public void Swapped(int targetFps)
    {
        if (targetFps <= 0 || _slotStart <= 0)
        {
            return;
        }

        var end = GetTime();
        var swap = end - _slotStart;
        _usualSwap = _usualSwap <= 0 ? swap : _usualSwap + (SwapWeight * (swap - _usualSwap));
        _nextSlot = end + (1.0 / targetFps) - _usualSwap;
    }

    // Sleeps to the microsecond where the C library offers it (Thread.Sleep rounds down to whole
    // milliseconds); a C library that cannot be reached leaves Thread.Sleep.
    private static void Sleep(double seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        if (_microSleep)
        {
            try
            {
                _ = MicroSleep((uint)(seconds * 1e6));
                return;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                _microSleep = false;
            }
        }

        Thread.Sleep(TimeSpan.FromSeconds(seconds));
    }

    [LibraryImport("libc", EntryPoint = "usleep")]
    private static partial int MicroSleep(uint microseconds);
}
