using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View;
using Murrowen.View.CharacterMake;

namespace Murrowen.Content.View;

/// <summary>The player window of the settings: the character form over a dimmed screen, saving changes to the existing character.</summary>
public static class CharacterSettingWindowTemplate
{
    /// <summary>The template's address.</summary>
    public const string Address = WindowAddresses.CharacterSetting;

    /// <summary>The caption of the confirm button.</summary>
    public const string Confirm = "Save changes";

    /// <summary>Builds a detached window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, sortOrder: WindowFrame.SortOrder);
        var view = root.AddComponent<CharacterMakeView>();
        var card = WindowFrame.Build(root, "Player", height: 1040f);
        CharacterForm.Build(card, top: 130f, inset: 32f, view);
        // A voice sample's words stand over the window's heading, left of its close button.
        CaptionBandLayout.Strip(root, new UiRect(36f, 56f, 470f, 120f));
        view.ActivateButton = UiKit.Button("ConfirmButton", card, Confirm, ButtonRole.Primary, view.OnClickOKButtonModify, 36f)
            .Band(top: 130f + CharacterForm.Height + 24f, height: 92f, inset: 32f);
        return root;
    }
}
