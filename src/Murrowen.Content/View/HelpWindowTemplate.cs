using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View;

namespace Murrowen.Content.View;

/// <summary>The help window: one page of <see cref="HelpPages"/> at a time, with previous and next and a page count; the close button ends it.</summary>
public static class HelpWindowTemplate
{
    /// <summary>The template's address.</summary>
    public const string Address = WindowAddresses.Help;

    /// <summary>Builds a detached window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, sortOrder: WindowFrame.SortOrder);
        var card = WindowFrame.Build(root, "Help", height: 960f);
        var flipper = root.AddComponent<PageFlipper>();
        for (var i = 0; i < HelpPages.Pages.Count; i++)
        {
            var (title, text) = HelpPages.Pages[i];
            var page = RectTransform.Create("Page" + (i + 1), card).StretchHorizontally(130f, 690f, 40f, 40f).SceneObject;
            page.AddComponent(new VerticalLayoutGroup { Spacing = 16f });
            UiKit.Text("Title", page, title, 34f, Palette.Ink, TextAnchor.UpperLeft, bold: true);
            var body = UiKit.Text("Body", page, text, 26f, Palette.InkSoft, TextAnchor.UpperLeft);
            body.LineSpacing = 1.3f;
            flipper.Pages.Add(page);
        }

        flipper.Previous = UiKit.Button("PreviousButton", card, "Back", ButtonRole.Secondary, flipper.OnClickPrevious, 28f)
            .Anchored(new Vector2(0f, 1f), 32f, -32f, 160f, 76f);
        flipper.Next = UiKit.Button("NextButton", card, "Next", ButtonRole.Primary, flipper.OnClickNext, 28f)
            .Anchored(new Vector2(1f, 1f), -32f, -32f, 160f, 76f);
        flipper.PageNumber = UiKit.Text("PageNumber", card, string.Empty, 26f, Palette.InkSoft).Anchored(new Vector2(0.5f, 1f), 0f, -32f, 180f, 76f);
        return root;
    }
}
