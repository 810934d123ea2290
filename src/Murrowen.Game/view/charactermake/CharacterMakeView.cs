using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.View.CharacterMake;

/// <summary>
/// The character form: a name and three choices (body type, voice, gender identity). In the
/// "CharacterMake" scene its confirm creates the character and opens home; in the settings'
/// player window it changes the existing character and closes the window.
/// </summary>
public sealed class CharacterMakeView : Component
{
    /// <summary>Attack of a new character.</summary>
    public const int StartAttack = 482;

    /// <summary>Agility of a new character.</summary>
    public const int StartAgility = 100;

    /// <summary>HP of a new character.</summary>
    public const int StartHP = 2000;

    /// <summary>Defence of a new character.</summary>
    public const int StartDefence = 128;

    /// <summary>The label that shows the name input's text.</summary>
    public Label? NameBox;

    /// <summary>The body-type choice.</summary>
    public ToggleGroup? CharacterVisual;

    /// <summary>The voice choice.</summary>
    public ToggleGroup? CharacterVoice;

    /// <summary>The gender-identity choice.</summary>
    public ToggleGroup? GenderIdentity;

    /// <summary>The confirm button.</summary>
    public Button? ActivateButton;

    /// <summary>The card that says the stored profile could not be read, or the new hero not saved.</summary>
    public ProfileProblemCard? ProblemCard;

    /// <summary>The player's profile, taken at start.</summary>
    public UserData? UserData { get; private set; }

    /// <summary>True when a name is given (spaces alone are none) and every group has a choice.</summary>
    public bool IsComplete =>
        NameBox is { Exists: true } && !string.IsNullOrWhiteSpace(NameBox.Text)
        && HasChoice(CharacterVisual) && HasChoice(CharacterVoice) && HasChoice(GenderIdentity);

    /// <summary>
    /// Creates the character with its starting stats (or the stats the player kept from a profile
    /// that could not be read), saves it and opens home; a hero that could not be saved stays on
    /// the form with the card saying why.
    /// </summary>
    public void OnClickOKButton() => Create().Forget();

    /// <summary>Changes name and choices of the existing character, saves it and closes the window; the stats stay.</summary>
    public void OnClickOKButtonModify() => Modify().Forget();

    /// <inheritdoc/>
    protected override void Start() => Fill().Forget();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (ActivateButton is not null)
        {
            ActivateButton.Interactable = IsComplete;
        }
    }

    private async Task Create()
    {
        var profile = await Profile();
        var stats = ProblemCard?.KeptStats ?? ProfileStats.Start;
        profile.Name = TypedName;
        profile.Attack = stats.Attack;
        profile.Agility = stats.Agility;
        profile.HP = stats.HP;
        profile.Defence = stats.Defence;
        TakeChoices(profile);
        profile.Save();
        if (profile.SaveFailure is { } failure)
        {
            ProblemCard?.ShowSaveFailure(failure);
            return;
        }

        Messenger.Publish(HomeScreen.Open());
    }

    private async Task Modify()
    {
        var profile = await Profile();
        profile.Name = TypedName;
        TakeChoices(profile);
        profile.Save();
        SceneObject.Destroy(SceneObject);
    }

    private async Task Fill()
    {
        var profile = await Profile();
        if (!string.IsNullOrEmpty(profile.Name))
        {
            if (NameBox?.SceneObject.GetComponentInParent<InputField>() is { } field)
            {
                field.Text = profile.Name;
            }

            Select(CharacterVisual, profile.CharacterType);
            Select(CharacterVoice, profile.VoiceType);
            Select(GenderIdentity, profile.GenderIdentity);
        }
        else if (ProfileCheck.Find(profile) is { } problem)
        {
            ProblemCard?.Show(problem);
        }

        if (ActivateButton is not null)
        {
            ActivateButton.Interactable = false;
        }

        LoadingWindowManager.Instance?.UnsetLoadingWindow();
    }

    private async Task<UserData> Profile() => UserData ??= await ModelRequests.Profile(this);

    // Spaces before and after a name show as nothing on the status card and in battle: they are not kept.
    private string TypedName => (NameBox?.Text ?? string.Empty).Trim();

    private static bool HasChoice(ToggleGroup? group) => group is { Exists: true } && group.AnyTogglesOn();

    private static void Select(ToggleGroup? group, int value)
    {
        if (group is not null)
        {
            ToggleGroupNumbers.Select(group, value);
        }
    }

    private static int Read(ToggleGroup? group) => group is null ? 0 : ToggleGroupNumbers.Read(group);

    private void TakeChoices(UserData profile)
    {
        profile.CharacterType = Read(CharacterVisual);
        profile.VoiceType = Read(CharacterVoice);
        profile.GenderIdentity = Read(GenderIdentity);
    }
}
