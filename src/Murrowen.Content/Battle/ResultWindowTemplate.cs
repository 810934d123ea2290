using Murrowen.Battle;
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
        Build(WinAddress, "Victory!", "Tavrikamon is down. It will come back stronger.", Palette.Ember, "battle_win");

    /// <summary>Builds a detached lose window.</summary>
    public static SceneObject BuildLose() =>
        Build(LoseAddress, "Defeated", "Train a little more and try again.", Palette.Foe, "battle_lose");

    private static SceneObject Build(string address, string heading, string body, Color accent, string bannerAddress)
    {
        var root = UiKit.Canvas(address, BattleLayers.Windows);
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = UiKit.Panel("Card", root, Palette.Card, 32f).Centered(0f, 40f, 540f, 600f).SceneObject;
        var plate = UiKit.Panel("BannerPlate", card, accent, 28f).Band(-70f, 150f, 40f).SceneObject;
        UiKit.Text("BannerText", plate, heading, 60f, Palette.Light, bold: true).WordWrap = false;
        var banner = UiKit.Panel("Banner", card, Color.White).Band(-110f, 230f, 10f);
        banner.PreserveAspect = true;
        banner.RaycastTarget = false;
        var picture = banner.SceneObject.AddComponent<AddressedImage>();
        picture.Address = bannerAddress;
        picture.Fallback = plate;
        UiKit.Text("Heading", card, heading, 44f, Palette.Ink, bold: true).Band(150f, 60f);
        UiKit.Text("Body", card, body, 28f, Palette.InkSoft, TextAnchor.UpperCenter).Band(228f, 110f, 56f);
        var close = root.AddComponent<ResultCloseButton>();
        UiKit.Button("CloseButton", card, "Close", Palette.Ember, Palette.Light, close.OnClickClose).Band(470f, 88f, 110f);
        return root;
    }
}
