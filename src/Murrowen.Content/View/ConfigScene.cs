using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View;

namespace Murrowen.Content.View;

/// <summary>
/// The settings screen: a heading over a card holding a vertical list of rows (player, sound,
/// the captions switch, the layout's shape, the phone sensor's switch, help, the two web pages, back to the title). More rows go into the list with <see cref="AddRow"/>.
/// </summary>
public static class ConfigScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_CONFIG;

    /// <summary>The height of one row of the list.</summary>
    public const float RowHeight = 80f;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("Canvas");
        var view = canvas.AddComponent<ConfigView>();
        UiKit.Panel("Background", canvas, Palette.Night);
        UiKit.Panel("Glow", canvas, Palette.Dusk.WithAlpha(0.55f)).Band(top: 0f, height: 136f);
        UiKit.Text("Heading", canvas, "Settings", 48f, Palette.Ember, bold: true).Band(top: 36f, height: 64f, inset: 180f);

        var rows = Rows(canvas);
        AddRow(rows, ViewKit.CaptionedButton("PlayerButton", rows, "Player", "icon_settings", ButtonRole.Secondary, view.OnClickPlayerSetting));
        AddRow(rows, ViewKit.CaptionedButton("SoundButton", rows, "Sound", "icon_sound", ButtonRole.Secondary, view.OnClickConfig));
        AddRow(rows, CaptionsSwitchRow.Build(rows));
        AddRow(rows, LayoutChoiceRow.Build(rows));
        AddRow(rows, Phone.PhoneSensorRow.Build(rows));
        AddRow(rows, ViewKit.CaptionedButton("HelpButton", rows, "Help", "icon_help", ButtonRole.Secondary, view.OnClickHelp));
        PageLinksRow.AddRows(rows, view);
        Backup.BackupButtons.AddRows(rows);
        AddRow(rows, UiKit.Button("TitleButton", rows, "Back to title", ButtonRole.Secondary, view.OnClickGoTitle, 30f));
        scene.Add(canvas);
    }

    /// <summary>Adds a control as the next row of the list, one row high.</summary>
    public static void AddRow(SceneObject rows, Component row) =>
        row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;

    /// <summary>Adds a line of small text as the next row of the list, of its own height; its owner changes what it says.</summary>
    public static Label AddMessage(SceneObject rows, string name, string text, float height)
    {
        var message = UiKit.Text(name, rows, text, 22f, Palette.InkSoft);
        message.SceneObject.AddComponent<LayoutElement>().PreferredHeight = height;
        return message;
    }

    /// <summary>Fits a control to the left (<paramref name="from"/> 0) or right (0.5) half of its row, leaving <paramref name="gap"/> between the halves.</summary>
    public static void PlaceHalf(Component control, float from, float gap = 0f)
    {
        var rect = control.GetComponent<RectTransform>()!;
        rect.AnchorMin = new(from, 0f);
        rect.AnchorMax = new(from + 0.5f, 1f);
        rect.AnchoredPosition = new(from == 0f ? -gap / 4f : gap / 4f, 0f);
        rect.SizeDelta = new(-gap / 2f, 0f);
    }

    // The card grows with its rows, so rows added later need no new layout.
    private static SceneObject Rows(SceneObject canvas)
    {
        var card = UiKit.Panel("Card", canvas, Palette.Card, ViewKit.CardRadius).SceneObject;
        var rect = card.GetComponent<RectTransform>()!;
        rect.StretchHorizontally(top: 152f, height: 0f, left: 24f, right: 24f);
        var list = card.AddComponent<VerticalLayoutGroup>();
        list.Padding = RectOffset.All(28f);
        list.Spacing = 14f;
        card.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return card;
    }
}
