namespace Murrowen.Runtime;

/// <summary>
/// One state of an animator controller: the clip it plays, the trigger that enters it, whether it
/// loops (by default as its clip does) and, for a state played once, the state that follows its end.
/// </summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    /// <summary>The trigger that enters the state (by default its name).</summary>
    public string Trigger { get; init; } = Name;

    /// <summary>True when the state repeats its clip; false plays it once.</summary>
    public bool Loop { get; init; } = Clip.Loop;

    /// <summary>The state entered when a state played once ends; none holds its last pose.</summary>
    public string? ReturnState { get; init; }

    /// <summary>Playback speed of this state, multiplied with the animator's.</summary>
    public float Speed { get; init; } = 1f;
}
