using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.View.CharacterMake;

/// <summary>
/// The card over the character form that says the stored profile could not be read (and where
/// its copy is), offering back the stats that could still be read; or that the new hero could
/// not be saved, so the game does not go on without it.
/// </summary>
public sealed class ProfileProblemCard : Component
{
    private ProfileStats? _offered;

    /// <summary>The dimmed layer with the card, hidden until there is something to say.</summary>
    public SceneObject? Layer { get; set; }

    /// <summary>The card's heading.</summary>
    public Label? Heading { get; set; }

    /// <summary>What happened and where the copy is.</summary>
    public Label? Body { get; set; }

    /// <summary>The stats that could still be read.</summary>
    public Label? StatsLine { get; set; }

    /// <summary>Takes the offered stats for the new hero.</summary>
    public Button? KeepButton { get; set; }

    /// <summary>Starts the new hero with the starting stats.</summary>
    public Button? FreshButton { get; set; }

    /// <summary>Closes a card that offers nothing.</summary>
    public Button? OkButton { get; set; }

    /// <summary>The stats the player chose to keep for the new hero; none for the starting stats.</summary>
    public ProfileStats? KeptStats { get; private set; }

    /// <summary>True while the card is shown.</summary>
    public bool IsShown => Layer is { ActiveSelf: true };

    /// <summary>Says that the profile could not be read, with its stats to take back if any could be read.</summary>
    public void Show(ProfileProblem problem)
    {
        _offered = problem.Stats;
        Open(
            "Your profile could not be read",
            problem.Message,
            problem.Stats is { } stats ? "Stats still readable in it (starting values for the rest):\n" + stats.Text : "No stats could be read from it: the new hero starts with the starting ones.",
            problem.Stats is not null);
    }

    /// <summary>Says that the new hero could not be saved, and why.</summary>
    public void ShowSaveFailure(string reason)
    {
        _offered = null;
        Open("Your hero could not be saved", $"{reason}\n\nMurrowen does not go on with a hero it cannot save. Free some space or make the data folder writable, then try again.", string.Empty, offersStats: false);
    }

    /// <summary>Keep button: the new hero starts with the stats that could be read.</summary>
    public void Keep()
    {
        KeptStats = _offered;
        Close();
    }

    /// <summary>Fresh button: the new hero starts with the starting stats.</summary>
    public void Fresh()
    {
        KeptStats = null;
        Close();
    }

    /// <summary>Closes the card.</summary>
    public void Close() => Layer?.SetActive(false);

    /// <inheritdoc/>
    protected override void Awake() => Layer?.SetActive(false);

    private void Open(string heading, string body, string stats, bool offersStats)
    {
        SetText(Heading, heading);
        SetText(Body, body);
        SetText(StatsLine, stats);
        KeepButton?.SceneObject.SetActive(offersStats);
        FreshButton?.SceneObject.SetActive(offersStats);
        OkButton?.SceneObject.SetActive(!offersStats);
        Layer?.SetActive(true);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
