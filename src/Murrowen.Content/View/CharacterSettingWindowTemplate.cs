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
/// wider and the form stands in two columns: the name and the body types left, the voices, the
/// gender identities and the confirm button right.
/// </summary>
public static class CharacterSettingWindowTemplate
{
    /// <summary>The template's address.</summary>
    public const string Address = WindowAddresses.CharacterSetting;

    /// <summary>The caption of the confirm button.</summary>
    public const string Confirm = "Save changes";

    private const float FormTop = 130f;
    private const float Inset = 32f;
    private const float LandscapeWidth = 1000f;
    private const float ColumnGap = 32f;

    // Each part of the form by its name, the column it stands in and its top there; every part keeps its height.
    private static readonly (string Name, int Column, float Top)[] Columns =
    [
        ("NameTitle", 0, 132f), ("NameField", 0, 176f), ("NameHint", 0, 264f), ("BodyTitle", 0, 308f), ("BodyTypes", 0, 352f),
        ("VoiceTitle", 1, 132f), ("Voices", 1, 176f), ("GenderTitle", 1, 284f), ("Genders", 1, 328f), ("ConfirmButton", 1, 460f),
    ];

    /// <summary>Builds a detached window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, sortOrder: WindowFrame.SortOrder);
        var view = root.AddComponent<CharacterMakeView>();
        var card = WindowFrame.Build(root, "Player", height: 1040f, landscapeWidth: LandscapeWidth);
        CharacterForm.Build(card, top: FormTop, inset: Inset, view);
        // A voice sample's words stand over the window's heading, left of its close button.
        CaptionBandLayout.Strip(root, new UiRect(36f, 56f, 470f, 120f)).GetComponent<RectTransform>()!
            .InLandscape(r => r.SetTopLeftRect(84f, 38f, 860f, 120f));
        view.ActivateButton = UiKit.Button("ConfirmButton", card, Confirm, ButtonRole.Primary, view.OnClickOKButtonModify, 36f)
            .Band(top: FormTop + CharacterForm.Height + 24f, height: 92f, inset: Inset);
        InTwoColumns(card);
        return root;
    }

    private static void InTwoColumns(SceneObject card)
    {
        var width = (LandscapeWidth - (2f * Inset) - ColumnGap) / 2f;
        foreach (var (name, column, top) in Columns)
        {
            var left = Inset + (column * (width + ColumnGap));
            card.Find(name)!.GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(left, top, width, r.SizeDelta.Y));
        }
    }
}
