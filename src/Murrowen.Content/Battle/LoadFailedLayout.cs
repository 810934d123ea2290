using Murrowen.Battle;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Battle;

/// <summary>The hidden message shown when the battle cannot be prepared: what failed and a button home.</summary>
internal static class LoadFailedLayout
{
    /// <summary>Builds the hidden message canvas and hands it to the controller.</summary>
    public static SceneObject Build(BattleManager manager)
    {
        var root = UiKit.Canvas("LoadFailed", BattleLayers.Failure);
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = UiKit.Panel("Card", root, Palette.Card, 32f).Centered(0f, 0f, 540f, 420f).SceneObject;
        UiKit.Panel("Accent", card, Palette.Foe, 4f).Centered(0f, -170f, 120f, 8f);
        UiKit.Text("Heading", card, "The battle cannot start", 38f, Palette.Ink, bold: true).Band(72f, 56f, 24f);
        UiKit.Text("Body", card, "A picture or effect it needs is missing.", 26f, Palette.InkSoft).Band(140f, 40f, 32f);
        var detail = UiKit.Text("Detail", card, string.Empty, 22f, Palette.InkSoft).Band(188f, 60f, 32f);
        UiKit.Button("HomeButton", card, "Home", ButtonRole.Primary, BattleExit.ToHome).PressedByEscape(EscapeRole.Back).Band(290f, 84f, 110f);
        manager.LoadFailedWindow = root;
        manager.LoadFailedText = detail;
        root.SetActive(false);
        return root;
    }
}
