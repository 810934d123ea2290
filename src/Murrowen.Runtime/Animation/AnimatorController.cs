namespace Murrowen.Runtime;

/// <summary>An animator's state machine as an asset: states entered by triggers, a default state and the cross-fade length between states.</summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorState> _states = [];

    /// <summary>The controller's name.</summary>
    public string Name { get; } = name;

    /// <summary>The states in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The state played when the controller is given to an animator (by default the first added).</summary>
    public string? DefaultState { get; set; }

    /// <summary>Seconds over which the pose blends from one state into the next.</summary>
    public float CrossFadeDuration { get; set; } = 0.2f;

    /// <summary>Adds a state; names are unique.</summary>
    public AnimatorController Add(AnimatorState state)
    {
        if (FindState(state.Name) is not null)
        {
            throw new InvalidOperationException($"The controller '{Name}' has a state '{state.Name}' already.");
        }

        _states.Add(state);
        DefaultState ??= state.Name;
        return this;
    }

    /// <summary>The state of a name, or none.</summary>
    public AnimatorState? FindState(string name) => _states.Find(s => s.Name == name);

    /// <summary>The state a trigger enters, or none.</summary>
    public AnimatorState? FindByTrigger(string trigger) => _states.Find(s => s.Trigger == trigger);
}
