using R3;

namespace Murrowen.Runtime;

/// <summary>
/// The running game's engine: the frame loop and everything it drives. One engine runs at a
/// time; starting a new one forgets all process-wide state of the previous game.
/// </summary>
public sealed partial class Engine
{
    private static Engine? _current;
    private readonly FrameLoopProvider _frameProvider = new();

    // Phase listeners are kept as lists rather than multicast delegates, so that raising them
    // each on its own guard needs no invocation-list copy per frame.
    private readonly List<Action> _inputPhase = [];
    private readonly List<Action> _lateUpdatePhase = [];
    private readonly List<Action> _raising = [];

    private Engine()
    {
    }

    /// <summary>The running engine.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>True while an engine is running.</summary>
    public static bool IsRunning => _current is not null;

    /// <summary>The frame clock.</summary>
    public TimeState Time { get; } = new();

    /// <summary>The loaded scenes.</summary>
    public SceneWorld Scenes { get; } = new();

    /// <summary>The running per-frame routines.</summary>
    public RoutineRunner Routines { get; } = new();

    /// <summary>The context that resumes task continuations on the main thread.</summary>
    public MainThreadContext MainThread { get; } = new();

    /// <summary>True once something asked the application to quit.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>True once the quit has begun; from then on no singleton is handed out.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Raised at the start of each frame, after the clock advanced: input is read and dispatched here.</summary>
    public event Action InputPhase
    {
        add => _inputPhase.Add(value);
        remove => _inputPhase.Remove(value);
    }

    /// <summary>Raised after the updates of each frame: layout and animation settle here.</summary>
    public event Action LateUpdatePhase
    {
        add => _lateUpdatePhase.Add(value);
        remove => _lateUpdatePhase.Remove(value);
    }

    /// <summary>Raised once when the application quits, before the components hear of it.</summary>
    public event Action? Quitting;

    internal ComponentRegistry Components { get; } = new();

    internal FrameWaiters Waiters { get; } = new();

    internal Destroyer Destroyer { get; } = new();

    /// <summary>Starts a fresh engine with fresh process-wide state and makes it current.</summary>
    public static Engine Start()
    {
        _current = null;
        Log.ResetForNewProcess();
        ProcessState.Reset();
        var engine = new Engine();
        ObservableSystem.DefaultFrameProvider = engine._frameProvider;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Uncaught);
        _current = engine;
        return engine;
    }

    /// <summary>Runs code with the main thread's context installed, so its awaits resume through the frame loop.</summary>
    public void RunOnMainThread(Action action)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            action();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>Runs one frame: input (the phone's after the backend's, a script's last), due starts, updates, late phase, reactive frame work, routines, task continuations, destructions.</summary>
    public void StepFrame(float unscaledDeltaSeconds)
    {
        // The same steps as RunOnMainThread, written out so that a frame makes no closure.
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            Time.Advance(unscaledDeltaSeconds);
            Lifecycle.Guard(this, static engine => engine.Audio.Update(engine.Time.UnscaledDeltaTime));
            Lifecycle.Guard(this, static engine => engine.Input.ApplyPhone(engine.PhoneSensor.TakeInput()));
            Input.ApplyScripted();
            RaiseEach(_inputPhase);
            Components.RunStarts();
            Components.RunUpdates();
            RaiseEach(_lateUpdatePhase);
            _frameProvider.Run();
            Routines.Run();
            Waiters.Run();
            Assets.Pump();
            MainThread.Pump();
            Destroyer.Run(Time.TimeAsDouble);
            Input.EndFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    // Each listener on its own guard: one that throws must neither end the frame nor silence the
    // others. A copy is walked, so a listener may add or remove listeners while the phase runs.
    private void RaiseEach(List<Action> phase)
    {
        if (phase.Count == 0)
        {
            return;
        }

        _raising.Clear();
        _raising.AddRange(phase);
        foreach (var listener in _raising)
        {
            Lifecycle.Guard(listener);
        }

        _raising.Clear();
    }

    /// <summary>Asks the application to quit at the end of the frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Quits: the quit listeners and then every live component hear of it, once.</summary>
    public void Shutdown()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        RunOnMainThread(() =>
        {
            Lifecycle.Guard(() => Quitting?.Invoke());
            Components.RunQuit();
        });
    }
}
