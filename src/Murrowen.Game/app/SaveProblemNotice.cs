using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.App;

/// <summary>
/// The notice over every screen that a save failed: the player's progress is not on disk, and
/// where it should be. It takes no taps and stays until a save reaches the disk again. Each
/// failure after a success shows it again, but not more often than once a minute, so saves that
/// fail and succeed by turns do not make it flicker.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    /// <summary>The shortest time between two showings, in real seconds.</summary>
    public const float MinSecondsBetweenShowings = 60f;

    private double? _shownAt;

    /// <summary>The card that is shown and hidden.</summary>
    public SceneObject? Card { get; set; }

    /// <summary>The line that says what failed.</summary>
    public Label? Message { get; set; }

    /// <summary>The line that says where.</summary>
    public Label? Where { get; set; }

    /// <inheritdoc/>
    protected override void Awake() => Card?.SetActive(false);

    /// <inheritdoc/>
    protected override void Update()
    {
        var problem = Engine.Current.SaveProblems.Outstanding;
        if (problem is null)
        {
            Card?.SetActive(false);
            return;
        }

        var now = Engine.Current.Time.UnscaledTimeAsDouble;
        if (Card is { ActiveSelf: false } && (_shownAt is not { } last || now - last >= MinSecondsBetweenShowings))
        {
            _shownAt = now;
            Card.SetActive(true);
        }

        if (Card is { ActiveSelf: true })
        {
            Show(problem);
        }
    }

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
    }
}
