namespace Murrowen.Runtime;

/// <summary>Where one state is in its clip: seconds since it was entered (not wrapped), and the events that time has passed.</summary>
internal sealed class StatePlayback(AnimatorState state)
{
    // A frame longer than this many passes fires each event at most this often.
    private const int MaxPassesPerFrame = 64;

    private bool _fresh = true;

    public AnimatorState State { get; } = state;

    public double Elapsed { get; private set; }

    public float Length => State.Clip.Length;

    /// <summary>True once a state played once has reached its end.</summary>
    public bool IsFinished => !State.Loop && Elapsed >= Length;

    /// <summary>The time within the clip.</summary>
    public float ClipTime => State.Loop ? (float)(Elapsed % Length) : (float)Math.Min(Elapsed, Length);

    /// <summary>Passes done, with the fraction of the current one.</summary>
    public float NormalizedTime => State.Loop ? (float)(Elapsed / Length) : (float)Math.Min(Elapsed / Length, 1.0);

    /// <summary>Jumps to a time since entry without firing the events passed.</summary>
    public void Seek(double seconds)
    {
        Elapsed = Math.Max(0.0, seconds);
        _fresh = Elapsed == 0.0;
    }

    /// <summary>Moves on by seconds and reports each event passed, in time order: once in every pass that reaches its time.</summary>
    public void Advance(double seconds, Action<AnimationEvent> fire)
    {
        var from = Elapsed;
        var to = State.Loop ? from + seconds : Math.Min(from + seconds, Length);
        var includeFrom = _fresh;
        _fresh = false;
        Elapsed = to;
        var events = State.Clip.Events;
        if (events.Count == 0 || to < from)
        {
            return;
        }

        var firstPass = (long)Math.Floor(from / Length);
        var lastPass = State.Loop ? (long)Math.Floor(to / Length) : 0;
        firstPass = Math.Max(firstPass, lastPass - MaxPassesPerFrame + 1);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var animationEvent = events[i];
                var at = (pass * (double)Length) + animationEvent.Time;
                if ((at > from || (includeFrom && at == from)) && at <= to)
                {
                    fire(animationEvent);
                }
            }
        }
    }
}
