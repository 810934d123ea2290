using Murrowen.Battle;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.Battle;

/// <summary>The win and lose windows: a banner, a heading, a line of text and the close button that goes home.</summary>
public static class ResultWindowTemplate
{
    /// <summary>The address of the window shown on a win.</summary>
    public const string WinAddress = BattleManager.WinWindowAddress;

    /// <summary>The address of the window shown on a loss.</summary>
    public const string LoseAddress = BattleManager.LoseWindowAddress;

    /// <summary>Builds a detached win window.</summary>
    public static SceneObject BuildWin() =>
        Build(WinAddress, "Victory!", "Tavrikamon is down.\nIt will come back stronger.", Palette.Ember, "battle_win");

    /// <summary>Builds a detached lose window.</summary>
    public static SceneObject BuildLose() =>
        Build(LoseAddress, "Defeated", "Tavrikamon was too strong this time.\nEvery training makes you stronger.", Palette.Foe, "battle_lose");

    private static SceneObject Build(string address, string banner, string body, Color accent, string bannerAddress)
    {
        var root = UiKit.Canvas(address, BattleLayers.Windows);
        UiKit.Panel("Dim", root, Palette.Dim);
        // The banner picture stands inside the card's top, clear of its edge. Lying, the card is
        // wider and lower, its banner smaller, so that it and the caption under it fit the canvas's height.
        var card = UiKit.Panel("Card", root, Palette.Card, 32f).Centered(0f, 20f, 540f, 620f)
            .RectTransform.InLandscape(r => r.Centered(0f, -40f, 720f, 420f)).SceneObject;
        var plate = UiKit.Panel("BannerPlate", card, accent, 28f).Band(50f, 150f, 40f)
            .RectTransform.InLandscape(r => r.Band(34f, 140f, 170f)).SceneObject;
        UiKit.Text("BannerText", plate, banner, 60f, Palette.Light, bold: true).WordWrap = false;
        var picture = UiKit.Panel("Banner", card, Color.White).Band(24f, 250f, 24f);
        picture.RectTransform.InLandscape(r => r.Band(20f, 170f, 24f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var art = picture.SceneObject.AddComponent<SpriteByAddress>();
        art.Address = bannerAddress;
        art.Fallback = plate;
        UiKit.Text("Body", card, body, 30f, Palette.Ink, TextAnchor.UpperCenter).Band(292f, 100f, 56f)
            .RectTransform.InLandscape(r => r.Band(198f, 72f, 56f));
        UiKit.Text("WinCount", card, string.Empty, 26f, Palette.InkSoft).Band(400f, 40f)
            .RectTransform.InLandscape(r => r.Band(270f, 36f)).SceneObject.AddComponent<WinCountLabel>();
        var close = root.AddComponent<ResultCloseButton>();
        UiKit.Button("CloseButton", card, "Close", ButtonRole.Primary, close.OnClickClose).PressedByEscape(EscapeRole.Cancel).Band(484f, 88f, 110f)
            .GetComponent<RectTransform>()!.InLandscape(r => r.Band(316f, 84f, 200f));

        // The last words of the battle (a fighter's cry as it falls) stand under the card, not over its text.
        CaptionBandLayout.Strip(root, new UiRect(28f, 912f, CanvasShapes.PortraitSize.X - 56f, 120f))
            .GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(248f, 504f, 640f, 120f));
        return root;
    }
}
