using System.Collections;
using Murrowen.Runtime;

namespace Murrowen.UI;

/// <summary>
/// Runs one tween at a time as a per-frame routine of its owner; a new tween takes over from
/// the running one. On an owner that is not shown the tween jumps to its end at once.
/// </summary>
public sealed class TweenRunner<T>
    where T : struct, ITweenValue
{
    private Component? _owner;
    private T _running;

    /// <summary>The routine of the tween running now, if any.</summary>
    public Routine? m_Tween { get; private set; }

    /// <summary>True while a tween is under way.</summary>
    public bool IsRunning => m_Tween is { IsDone: false };

    /// <summary>Binds the runner to the component whose routines carry its tweens.</summary>
    public void Init(Component owner) => _owner = owner;

    /// <summary>Stops the running tween and starts this one (or applies its end at once when the owner is not shown).</summary>
    public void StartTween(T tween)
    {
        if (_owner is null)
        {
            throw new InvalidOperationException("The tween runner has no owner: call Init first.");
        }

        StopTween();
        if (!_owner.SceneObject.ActiveInHierarchy)
        {
            tween.TweenValue(1f);
            tween.Finish();
            return;
        }

        _running = tween;
        m_Tween = _owner.StartRoutine(Run(tween));
    }

    /// <summary>Stops the running tween where it is.</summary>
    public void StopTween()
    {
        _owner?.StopRoutine(m_Tween);
        m_Tween = null;
    }

    /// <summary>Ends the running tween at its target at once (nothing when none runs).</summary>
    public void CompleteTween()
    {
        if (!IsRunning)
        {
            return;
        }

        StopTween();
        _running.TweenValue(1f);
        _running.Finish();
    }

    private static IEnumerator Run(T tween)
    {
        var elapsed = 0f;
        while (elapsed < tween.Duration)
        {
            elapsed += tween.IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
            tween.TweenValue(Math.Clamp(elapsed / tween.Duration, 0f, 1f));
            yield return null;
        }

        tween.TweenValue(1f);
        tween.Finish();
    }
}
