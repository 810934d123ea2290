using Murrowen.Battle;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Battle;

/// <summary>The in-battle menu: a card over the dimmed battle with the way back into it and the give-up button.</summary>
public static class BattleMenuWindowTemplate
{
    /// <summary>The address the menu button instantiates.</summary>
    public const string Address = BattleManager.MenuWindowAddress;

    /// <summary>Builds a detached menu window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, BattleLayers.Windows);
        var window = root.AddComponent<BattleMenuWindow>();
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = UiKit.Panel("Card", root, Palette.Card, 32f).Centered(0f, 0f, 520f, 470f).SceneObject;
        UiKit.Panel("Accent", card, Palette.Ember, 4f).Centered(0f, -195f, 120f, 8f);
        UiKit.Text("Heading", card, "Menu", 44f, Palette.Ink, bold: true).Band(64f, 60f);
        UiKit.Text("Body", card, "Giving up ends this battle and records nothing.", 26f, Palette.InkSoft).Band(136f, 80f, 48f);
        UiKit.Button("CloseButton", card, "Resume", ButtonRole.Primary, window.OnClickClose).PressedByEscape(EscapeRole.Cancel).Band(240f, 88f, 64f);
        UiKit.Button("GiveUpButton", card, "Give up", ButtonRole.Destructive, window.OnClickGiveUp, 28f).Band(346f, 72f, 120f);
        return root;
    }
}
