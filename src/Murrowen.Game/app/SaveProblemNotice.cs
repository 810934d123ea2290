using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using R3;

namespace Murrowen.App;

/// <summary>
/// The notice over every screen that a save failed: the player's progress is not on disk, and
/// where it should be. It takes no taps and hides itself after a few seconds; each kind of
/// failure is shown once (the engine announces only the first of a kind).
/// </summary>
public sealed class SaveProblemNotice : Component
{
    /// <summary>How long the notice stays, in real seconds.</summary>
    public const float ShownSeconds = 8f;

    private IDisposable? _subscription;
    private double _hideAt;

    /// <summary>The card that is shown and hidden.</summary>
    public SceneObject? Card { get; set; }

    /// <summary>The line that says what failed.</summary>
    public Label? Message { get; set; }

    /// <summary>The line that says where.</summary>
    public Label? Where { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        Card?.SetActive(false);
        _subscription = Engine.Current.SaveProblems.Announced.Subscribe(Show);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Card is { ActiveSelf: true } && Engine.Current.Time.UnscaledTimeAsDouble >= _hideAt)
        {
            Card.SetActive(false);
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    private void Show(SaveProblem problem)
    {
        if (Message is not null)
        {
            Message.Text = problem.Message;
        }

        if (Where is not null)
        {
            Where.Text = "Data folder: " + problem.Folder;
        }

        _hideAt = Engine.Current.Time.UnscaledTimeAsDouble + ShownSeconds;
        Card?.SetActive(true);
    }
}
