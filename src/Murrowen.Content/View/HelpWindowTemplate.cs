using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View;

namespace Murrowen.Content.View;

/// <summary>
/// The help window: one page of <see cref="HelpPages"/> at a time (a picture, a heading and large
/// dark text, or a list of pictured lines), with previous and next and a page count; the close
/// button ends it. On the landscape canvas the card is wider and shorter: a page's picture
/// stands left of its heading and text, and a list's lines stand two by two.
/// </summary>
public static class HelpWindowTemplate
{
    /// <summary>The template's address.</summary>
    public const string Address = WindowAddresses.Help;

    /// <summary>Where the pages start in the card.</summary>
    public const float PageTop = 124f;

    /// <summary>The pages' height, down to the buttons.</summary>
    public const float PageHeight = 712f;

    /// <summary>The height of one pictured line.</summary>
    public const float LineHeight = 160f;

    private const float PageInset = 40f;
    private const float LandscapeWidth = 880f;
    private const float LandscapePageTop = 116f;
    private const float LandscapePageHeight = 380f;
    private const float PictureColumn = 182f;
    private const float LineGap = 32f;

    /// <summary>Builds a detached window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, sortOrder: WindowFrame.SortOrder);
        var card = WindowFrame.Build(root, "Help", height: 960f, landscapeWidth: LandscapeWidth);
        var flipper = root.AddComponent<PageFlipper>();
        for (var i = 0; i < HelpPages.Pages.Count; i++)
        {
            var page = RectTransform.Create("Page" + (i + 1), card).StretchHorizontally(PageTop, PageHeight, PageInset, PageInset)
                .InLandscape(r => r.StretchHorizontally(LandscapePageTop, LandscapePageHeight, PageInset, PageInset)).SceneObject;
            if (HelpPages.Pages[i].Lines.Count > 0)
            {
                LinePage(page, HelpPages.Pages[i]);
            }
            else
            {
                TextPage(page, HelpPages.Pages[i]);
            }

            flipper.Pages.Add(page);
        }

        flipper.Previous = UiKit.Button("PreviousButton", card, "Back", ButtonRole.Secondary, flipper.OnClickPrevious, 28f)
            .Anchored(new Vector2(0f, 1f), 32f, -32f, 160f, 76f);
        flipper.Next = UiKit.Button("NextButton", card, "Next", ButtonRole.Primary, flipper.OnClickNext, 28f)
            .Anchored(new Vector2(1f, 1f), -32f, -32f, 160f, 76f);
        flipper.PageNumber = UiKit.Text("PageNumber", card, string.Empty, 26f, Palette.InkSoft).Anchored(new Vector2(0.5f, 1f), 0f, -32f, 180f, 76f);
        return root;
    }

    // The page's picture over its heading, and the text in large dark type under them.
    private static void TextPage(SceneObject page, HelpPage content)
    {
        if (content.IconOnDisc)
        {
            UiKit.Panel("Disc", page, Palette.Dusk, 999f).Anchored(new Vector2(0.5f, 0f), 0f, 0f, 150f, 150f).InLandscape(r => r.SetTopLeftRect(0f, 0f, 150f, 150f)).RaycastTarget = false;
            ViewKit.Picture("Picture", page, content.Picture).Anchored(new Vector2(0.5f, 0f), 0f, 30f, 90f, 90f).InLandscape(r => r.SetTopLeftRect(30f, 30f, 90f, 90f));
        }
        else
        {
            ViewKit.Picture("Picture", page, content.Picture).Anchored(new Vector2(0.5f, 0f), 0f, 0f, 150f, 150f).InLandscape(r => r.SetTopLeftRect(0f, 0f, 150f, 150f));
        }

        UiKit.Text("Title", page, content.Title, 40f, Palette.Ink, bold: true).Band(164f, 52f)
            .InLandscape(r => r.StretchHorizontally(0f, 52f, PictureColumn));
        var body = UiKit.Text("Body", page, content.Text, 29f, Palette.Ink, TextAnchor.UpperLeft).Band(232f, PageHeight - 232f)
            .InLandscape(r => r.StretchHorizontally(68f, LandscapePageHeight - 68f, PictureColumn));
        body.LineSpacing = 1.25f;
    }

    // The heading, then one line per item: its icon, its name in bold and its text beside.
    private static void LinePage(SceneObject page, HelpPage content)
    {
        UiKit.Text("Title", page, content.Title, 40f, Palette.Ink, bold: true).Band(0f, 52f);
        for (var i = 0; i < content.Lines.Count; i++)
        {
            var line = content.Lines[i];
            var (column, across) = (i % 2, i / 2);
            var row = RectTransform.Create("Line" + (i + 1), page).StretchHorizontally(68f + (i * LineHeight), LineHeight - 8f, 0f, 0f)
                .InLandscape(r => HalfOfPage(r, column, 68f + (across * LineHeight))).SceneObject;
            ViewKit.Picture("Icon", row, line.Icon).Anchored(Vector2.Zero, 0f, 4f, 84f, 84f);
            UiKit.Text("Name", row, line.Name, 28f, Palette.Ink, TextAnchor.UpperLeft, bold: true).GetComponent<RectTransform>()!.StretchHorizontally(0f, 36f, 100f, 0f);
            var text = UiKit.Text("Text", row, line.Text, 24f, Palette.Ink, TextAnchor.UpperLeft);
            text.GetComponent<RectTransform>()!.StretchHorizontally(38f, LineHeight - 46f, 100f, 0f);
            text.LineSpacing = 1.15f;
        }
    }

    // A line in the left (0) or right (1) half of the page, the halves apart by the gap.
    private static void HalfOfPage(RectTransform line, int column, float top)
    {
        line.AnchorMin = new(column * 0.5f, 0f);
        line.AnchorMax = new((column * 0.5f) + 0.5f, 0f);
        line.Pivot = Vector2.Zero;
        line.AnchoredPosition = new(column * LineGap / 2f, top);
        line.SizeDelta = new(-LineGap / 2f, LineHeight - 8f);
    }
}
