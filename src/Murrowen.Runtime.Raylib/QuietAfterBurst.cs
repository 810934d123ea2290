namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Tells when the game has gone quiet after a burst of allocation: a new screen, a loaded hero
/// or the start-up leave their garbage behind, and a steady frame allocates nothing, so the
/// moment the frames have allocated (next to) nothing for a while after such a burst is the
/// time to collect it: once per burst, and never while the game keeps allocating.
/// </summary>
internal sealed class QuietAfterBurst
{
    /// <summary>Garbage worth a collection's pause: about what a change of screen leaves.</summary>
    public const long BurstBytes = 2 * 1024 * 1024;

    /// <summary>Frames in a row that must be quiet: a second at the game's frame rate.</summary>
    public const int QuietFrames = 30;

    /// <summary>The most a frame may allocate and still count as quiet (a caret's blink, a timer's text).</summary>
    public const long QuietFrameBytes = 4 * 1024;

    // Counted from the process's start: what the start-up allocated before the first frame ended is the first burst.
    private long _lastTotal;
    private long _collectedAt;
    private int _quietFrames;

    /// <summary>Takes the process's allocated-bytes count at the end of a frame; true when now is the time to collect.</summary>
    public bool FrameEnded(long totalAllocatedBytes)
    {
        var frameBytes = totalAllocatedBytes - _lastTotal;
        _lastTotal = totalAllocatedBytes;
        _quietFrames = frameBytes <= QuietFrameBytes ? _quietFrames + 1 : 0;
        if (_quietFrames < QuietFrames || totalAllocatedBytes - _collectedAt < BurstBytes)
        {
            return false;
        }

        _collectedAt = totalAllocatedBytes;
        return true;
    }
}
