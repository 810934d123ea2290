using System.Globalization;
using Murrowen.App;
using Murrowen.Model;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.View.Top;

/// <summary>The home screen's status panel: the body type's icon, the name and the four stats, written once when the panel starts.</summary>
public sealed class StatusSetter : Component
{
    /// <summary>The address of a body type's icon is this followed by its number.</summary>
    public const string IconPrefix = "icon_player";

    /// <summary>Shows the body type's icon.</summary>
    public Image? Icon;

    /// <summary>Shows the name.</summary>
    public new Label? Name;

    /// <summary>Shows the attack.</summary>
    public Label? Attack;

    /// <summary>Shows the HP.</summary>
    public Label? Hp;

    /// <summary>Shows the defence.</summary>
    public Label? Defence;

    /// <summary>Shows the agility.</summary>
    public Label? Agirity;

    /// <summary>The player's profile, taken at start.</summary>
    public UserData? UserData { get; private set; }

    /// <inheritdoc/>
    protected override void Start() => Fill().Forget();

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private async Task Fill()
    {
        LoadingWindowManager.Instance?.UnsetLoadingWindow();
        UserData = await ModelRequests.Profile(this);
        if (Icon is not null)
        {
            var sprite = await ResourceLoader.Load<Sprite>(IconPrefix + Number(UserData.CharacterType));
            if (!Exists)
            {
                return;
            }

            Pictures.Show(Icon, sprite);
        }

        Write(Name, UserData.Name ?? string.Empty);
        Write(Attack, Number(UserData.Attack));
        Write(Hp, Number(UserData.HP));
        Write(Defence, Number(UserData.Defence));
        Write(Agirity, Number(UserData.Agility));
    }
}
