using Murrowen.App;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.View.Training;

/// <summary>
/// P (or a gamepad's Start) pauses and resumes the set or rest this component's counter object runs, through the same
/// pause flag the give-up window uses, and shows <see cref="Overlay"/> ("Paused", and how to go
/// on) while it holds the pause. It leaves a pause it did not make alone: P does nothing while
/// the give-up window has paused, and when something else clears the flag the overlay goes.
/// The components in <see cref="StillWhilePaused"/> (the tilt marker's movement) are switched
/// off while paused, so a tilt set stands still too; timers stand still on the flag itself.
/// </summary>
public sealed class PauseKey : Component
{
    /// <summary>The key that pauses and resumes.</summary>
    public const string Key = "P";

    /// <summary>The gamepad's button that pauses and resumes, as P does.</summary>
    public const string PadButton = PadButtons.Start;

    private bool _pausedHere;

    /// <summary>The "Paused" overlay, hidden while not paused by this key.</summary>
    public SceneObject? Overlay { get; set; }

    /// <summary>Components switched off while paused.</summary>
    public List<Component> StillWhilePaused { get; } = [];

    /// <summary>True while this key holds the pause.</summary>
    public bool IsPausedHere => _pausedHere;

    /// <summary>Pauses when nothing else has, or resumes the pause this key made; bound to the overlay's resume button too.</summary>
    public void Toggle()
    {
        var time = TimeManager.Instance;
        if (_pausedHere)
        {
            time.IsPause = false;
            Show(paused: false);
        }
        else if (!time.IsPause)
        {
            time.IsPause = true;
            Show(paused: true);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Show(paused: false);

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        // A set or rest that ends while paused (given up, or left) must not leave the next one standing still.
        if (_pausedHere)
        {
            TimeManager.Instance.IsPause = false;
        }

        Show(paused: false);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_pausedHere && !TimeManager.Instance.IsPause)
        {
            Show(paused: false);
        }

        var input = Engine.Current.Input;
        if ((input.WasKeyPressed(Key) || input.WasKeyPressed(PadButton)) && !UiEventSystem.Current.IsTyping)
        {
            Toggle();
        }
    }

    private void Show(bool paused)
    {
        _pausedHere = paused;
        Overlay?.SetActive(paused);
        foreach (var component in StillWhilePaused)
        {
            component.Enabled = !paused;
        }
    }
}
