using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View;
using Murrowen.View.CharacterMake;

namespace Murrowen.Content.View;

/// <summary>
/// The player window of the settings: the character form over a dimmed screen, saving changes to
/// the existing character. The form is too tall for the landscape canvas, so there the card is
/// wider and the form stands in its two lying columns, as on character creation: the name, the
/// voices and the gender identities left, the body types large at the right over the confirm button.
/// </summary>
public static class CharacterSettingWindowTemplate
{
    /// <summary>The template's address.</summary>
    public const string Address = WindowAddresses.CharacterSetting;

    /// <summary>The caption of the confirm button.</summary>
    public const string Confirm = "Save changes";

    private const float FormTop = 130f;
    private const float Inset = 32f;

    // Lying, the card is as wide as the form's two columns, and as tall as the lying form under the heading.
    private const float LandscapeWidth = 1000f;
    private const float LandscapeHeight = 624f;
    private static readonly FormColumns Lying = new(Top: 116f, FormLeft: Inset, FormWidth: 420f, BodyLeft: 484f, BodyWidth: LandscapeWidth - 484f - Inset);

    /// <summary>Builds a detached window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, sortOrder: WindowFrame.SortOrder);
        var view = root.AddComponent<CharacterMakeView>();
        var card = WindowFrame.Build(root, "Player", height: 1040f, landscapeWidth: LandscapeWidth, landscapeHeight: LandscapeHeight);
        CharacterForm.Build(card, top: FormTop, inset: Inset, view, Lying);
        // A voice sample's words stand over the window's heading, left of its close button.
        CaptionBandLayout.Strip(root, new UiRect(36f, 56f, 470f, 120f)).GetComponent<RectTransform>()!
            .InLandscape(r => r.SetTopLeftRect(84f, 16f, 860f, 120f));
        view.ActivateButton = UiKit.Button("ConfirmButton", card, Confirm, ButtonRole.Primary, view.OnClickOKButtonModify, 36f)
            .Band(top: FormTop + CharacterForm.Height + 24f, height: 92f, inset: Inset)
            .InLandscape(r => r.SetTopLeftRect(Lying.BodyLeft, Lying.Top + FormColumns.LastRowTop, Lying.BodyWidth, FormColumns.RowHeight));
        return root;
    }
}
