using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on the objects under its own object.
/// Time runs in scaled game time (<see cref="Time.DeltaTime"/> × <see cref="Speed"/> × the
/// state's speed). The animator advances and writes its pose in the engine's late phase, after
/// every component's Update, so a trigger set during Update shows in the same frame and the
/// pose wins over anything an Update wrote. Entering a state blends from the pose shown at that
/// moment into the new state over the controller's cross-fade length.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<(string Path, string Property), IAnimatedValue?> _bindings = [];
    private readonly Dictionary<IAnimatedValue, Vector4> _fadeFrom = [];
    private readonly Dictionary<AnimationEvent, AnimationEventTarget?> _eventTargets = [];
    private AnimatorController? _controller;
    private StatePlayback? _current;
    private string? _pendingTrigger;
    private float _fadeDuration;
    private float _fadeElapsed;
    private Engine? _engine;
    private Action<AnimationEvent>? _fire; // made once: a method group passed each frame would be a new delegate each frame

    /// <summary>The state machine; giving one starts its default state (or the state a trigger set before asked for).</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _bindings.Clear();
            _eventTargets.Clear();
            _fadeFrom.Clear();
            _current = null;
            if (value is null)
            {
                return;
            }

            var start = (_pendingTrigger is { } trigger ? value.FindByTrigger(trigger) : null)
                ?? (value.DefaultState is { } name ? value.FindState(name) : null);
            _pendingTrigger = null;
            if (start is not null)
            {
                Enter(start, 0f);
            }
        }
    }

    /// <summary>A factor on the playback rate of every state (0 pauses).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The name of the state playing (during a cross-fade, the one faded into), or none.</summary>
    public string? CurrentStateName => _current?.State.Name;

    /// <summary>Passes of the current state's clip done, with the fraction of the current pass (a state played once stops at 1).</summary>
    public float NormalizedTime => _current?.NormalizedTime ?? 0f;

    /// <summary>True while the pose is blending into the current state.</summary>
    public bool IsInTransition => _fadeElapsed < _fadeDuration;

    /// <summary>The weight of the current state in the pose (1 outside a cross-fade).</summary>
    public float TransitionWeight => _fadeDuration <= 0f ? 1f : Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f);

    /// <summary>
    /// Enters the state that the trigger names, cross-fading; entering the state playing starts it
    /// again. A trigger no state answers is ignored; one set before a controller is given is kept
    /// for it.
    /// </summary>
    public void SetTrigger(string trigger)
    {
        if (_controller is null)
        {
            _pendingTrigger = trigger;
            return;
        }

        if (_controller.FindByTrigger(trigger) is { } state)
        {
            Enter(state, _controller.CrossFadeDuration);
        }
    }

    /// <summary>Starts a state at once, without blending; false when the controller has no such state.</summary>
    public bool Play(string stateName) => CrossFade(stateName, 0f);

    /// <summary>Starts a state at once at a point of its clip (0 start, 1 end), without blending; events before that point do not fire.</summary>
    public bool Play(string stateName, float normalizedTime)
    {
        if (!Play(stateName))
        {
            return false;
        }

        _current!.Seek(normalizedTime * _current.Length);
        return true;
    }

    /// <summary>Starts a state, blending into it over the given seconds; false when the controller has no such state.</summary>
    public bool CrossFade(string stateName, float seconds)
    {
        if (_controller?.FindState(stateName) is not { } state)
        {
            return false;
        }

        Enter(state, seconds);
        return true;
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        _engine = Engine.Current;
        _engine.LateUpdatePhase += Tick;
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        if (_engine is not null)
        {
            _engine.LateUpdatePhase -= Tick;
            _engine = null;
        }
    }

    private void Enter(AnimatorState state, float fadeSeconds)
    {
        _fadeFrom.Clear();
        if (fadeSeconds > 0f && _current is not null)
        {
            // Blend from what is on screen now, so interrupting a fade never jumps.
            foreach (var value in _bindings.Values)
            {
                if (value is not null)
                {
                    _fadeFrom[value] = value.Get();
                }
            }
        }

        _fadeDuration = _fadeFrom.Count > 0 ? fadeSeconds : 0f;
        _fadeElapsed = 0f;
        _current = new StatePlayback(state);
    }

    private void Tick()
    {
        if (_current is not { } playback || !IsActiveAndEnabled)
        {
            return;
        }

        var seconds = Time.DeltaTime * Speed * playback.State.Speed;
        _fadeElapsed += Time.DeltaTime * Speed;
        playback.Advance(seconds, _fire ??= Fire);
        if (!ReferenceEquals(playback, _current))
        {
            return; // an event changed the state: the new one shows from the next frame
        }

        Apply(playback);
        if (playback.IsFinished && playback.State.ReturnState is { } next && _controller is not null)
        {
            CrossFade(next, _controller.CrossFadeDuration);
        }
    }

    private void Apply(StatePlayback playback)
    {
        var clip = playback.State.Clip;
        var time = playback.ClipTime;
        float? loop = playback.State.Loop ? clip.Length : null;
        var weight = SmoothWeight();
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (Bind(track) is not { } target)
            {
                continue;
            }

            var value = track.Sample(time, loop);
            if (weight < 1f)
            {
                if (!_fadeFrom.TryGetValue(target, out var from))
                {
                    from = target.Get();
                    _fadeFrom[target] = from;
                }

                value = PoseMath.Blend(track.Kind, from, value, weight);
            }

            target.Set(value);
        }
    }

    private float SmoothWeight()
    {
        var w = TransitionWeight;
        return w * w * (3f - (2f * w));
    }

    private IAnimatedValue? Bind(AnimationTrack track)
    {
        var key = (track.Path, track.Property);
        if (!_bindings.TryGetValue(key, out var value))
        {
            var target = track.Path.Length == 0 ? SceneObject : SceneObject.Find(track.Path);
            value = target is null ? null : AnimationProperties.Bind(target, track.Property);
            _bindings[key] = value;
        }

        return value;
    }

    private void Fire(AnimationEvent animationEvent)
    {
        if (!_eventTargets.TryGetValue(animationEvent, out var target))
        {
            target = AnimationEventTarget.Find(SceneObject, animationEvent);
            _eventTargets[animationEvent] = target;
            if (target is null)
            {
                Log.Runtime($"Animation event has no receiver: object = {SceneObject.Path}, method = {animationEvent.FunctionName}", LogKind.Warning);
            }
        }

        target?.Invoke();
    }
}
