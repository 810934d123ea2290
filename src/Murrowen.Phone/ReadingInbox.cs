using System.Numerics;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Phone;

/// <summary>
/// The phone's readings and touches between frames: the newest reading wins, a reading older
/// than <see cref="StaleAfter"/> counts as level, and touches add up until the frame takes them.
/// Written by the connection's thread, read by the game's.
/// </summary>
internal sealed class ReadingInbox(TimeProvider clock)
{
    /// <summary>A reading this old no longer moves the tilt counter.</summary>
    public static readonly TimeSpan StaleAfter = TimeSpan.FromMilliseconds(500);

    private readonly Lock _gate = new();
    private Vector3 _reading = PhoneInput.Level;
    private long _readAt;
    private bool _hasReading;
    private int _taps;

    /// <summary>Keeps a reading as the newest.</summary>
    public void Post(Vector3 reading)
    {
        lock (_gate)
        {
            _reading = reading;
            _readAt = clock.GetTimestamp();
            _hasReading = true;
        }
    }

    /// <summary>Counts one touch.</summary>
    public void Tap()
    {
        lock (_gate)
        {
            _taps++;
        }
    }

    /// <summary>True when a reading came within <see cref="StaleAfter"/>, or none came yet (a phone only tapping is not paused).</summary>
    public bool IsFresh
    {
        get
        {
            lock (_gate)
            {
                return !_hasReading || IsRecentLocked();
            }
        }
    }

    /// <summary>Forgets the reading and the touches of a phone that left.</summary>
    public void Clear()
    {
        lock (_gate)
        {
            (_reading, _hasReading, _taps) = (PhoneInput.Level, false, 0);
        }
    }

    /// <summary>The frame's input from a connected phone: the reading (level when stale or none) and the touches since the last frame.</summary>
    public PhoneInput Take()
    {
        lock (_gate)
        {
            var taps = _taps;
            _taps = 0;
            return new PhoneInput(true, _hasReading && IsRecentLocked() ? _reading : PhoneInput.Level, taps);
        }
    }

    // Under the lock: the kept reading came within the stale limit.
    private bool IsRecentLocked() => clock.GetElapsedTime(_readAt) <= StaleAfter;
}
