using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.Scenes;

/// <summary>The terms-of-service window of the start-up scene: a card over a dimmed screen with the link, accept and decline.</summary>
public static class TermsWindowLayout
{
    /// <summary>The text of the window.</summary>
    public const string Body =
        "Murrowen is a free fitness game. Your profile, settings and training history stay on this computer.\n\n"
        + "Please read the terms of use and accept them to begin training.";

    // Lying, both cards are this wide: a comfortable line, centred.
    private const float CardWidth = 760f;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>
    /// Builds the hidden window under the canvas, its buttons bound to the start-up component.
    /// Lying, the card is wider and shorter, with Accept and Decline side by side.
    /// </summary>
    public static SceneObject Build(SceneObject canvas, Initializer initializer)
    {
        var window = UiKit.Panel("AcceptWindow", canvas, Palette.Dim).SceneObject;
        var card = UiKit.Panel("Card", window, Palette.Card, cornerRadius: 32f).Centered(0f, 0f, 560f, 720f);
        card.RectTransform.InLandscape(r => r.SetFixed(Middle, Vector2.Zero, new(CardWidth, 540f)));
        UiKit.Panel("Accent", card.SceneObject, Palette.Ember, cornerRadius: 4f).Centered(0f, -300f, 120f, 8f).RectTransform.InLandscape(r => r.SetFixed(Middle, new(0f, -230f), new(120f, 8f)));
        UiKit.Text("Heading", card.SceneObject, "Terms of Service", 44f, Palette.Ink, bold: true).Band(top: 84f, height: 60f).RectTransform.InLandscape(r => r.StretchHorizontally(64f, 60f));
        var body = UiKit.Text("Body", card.SceneObject, Body, 27f, Palette.InkSoft, TextAnchor.UpperCenter).Band(top: 176f, height: 250f, inset: 48f);
        body.RectTransform.InLandscape(r => r.StretchHorizontally(150f, 180f, 56f, 56f));
        body.LineSpacing = 1.25f;
        var terms = TermsTextWindow(canvas, initializer);
        UiKit.Link("TermsLink", card.SceneObject, "Read the terms of service", () => terms.SetActive(true)).Band(top: 440f, height: 56f, inset: 80f)
            .GetComponent<RectTransform>()!.InLandscape(r => r.StretchHorizontally(340f, 56f, 160f, 160f));
        UiKit.Button("AcceptButton", card.SceneObject, "Accept", ButtonRole.Primary, initializer.OnClickAccept).Band(top: 520f, height: 88f, inset: 64f)
            .GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(64f, 420f, 300f, 88f));
        UiKit.Button("DeclineButton", card.SceneObject, "Decline", ButtonRole.Secondary, initializer.OnClickNoAccept, 28f).Band(top: 624f, height: 64f, inset: 140f)
            .GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(CardWidth - 364f, 420f, 300f, 88f));
        window.SetActive(false);
        return window;
    }

    // The terms themselves, in the game: the shipped text scrolling in a card, with the web page
    // beside it. Lying, the card is wider and the text shows fewer, longer lines.
    private static SceneObject TermsTextWindow(SceneObject canvas, Initializer initializer)
    {
        var window = UiKit.Panel("TermsTextWindow", canvas, Palette.Dim).SceneObject;
        var card = UiKit.Panel("Card", window, Palette.Card, cornerRadius: 32f).Centered(0f, 0f, 600f, 1040f);
        card.RectTransform.InLandscape(r => r.SetFixed(Middle, Vector2.Zero, new(CardWidth, 600f)));
        UiKit.Text("Heading", card.SceneObject, "Terms of use", 40f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Anchored(Vector2.Zero, 36f, 28f, 400f, 60f);
        var view = UiKit.Text("Text", card.SceneObject, string.Empty, 26f, Palette.Ink, TextAnchor.UpperLeft).Anchored(Vector2.Zero, 36f, 110f, 456f, 760f);
        view.RectTransform.InLandscape(r => r.SetTopLeftRect(36f, 110f, CardWidth - 164f, 370f));
        view.LineSpacing = 1.3f;
        view.RaycastTarget = true;
        var scrolling = view.SceneObject.AddComponent<ScrollingText>();
        scrolling.View = view;
        card.SceneObject.AddComponent<TermsText>().View = scrolling;
        Arrow(card.SceneObject, "ScrollUp", "▲", "Up", -1, 120f, scrolling);
        Arrow(card.SceneObject, "ScrollDown", "▼", "Down", 1, 780f, scrolling).InLandscape(r => r.SetFixed(new(1f, 0f), new(-28f, 390f), new(64f, 90f)));
        UiKit.Link("WebLink", card.SceneObject, "Open them on the web", initializer.OnClickTermOfService, 26f).Anchored(new Vector2(0f, 1f), 36f, -36f, 300f, 64f);
        UiKit.Button("CloseButton", card.SceneObject, "Close", ButtonRole.Primary, () => window.SetActive(false), 28f)
            .PressedByEscape(EscapeRole.Cancel).Anchored(new Vector2(1f, 1f), -36f, -36f, 200f, 72f);
        window.SetActive(false);
        return window;
    }

    // A page's worth of lines less two, so a line of context stays in view.
    private static RectTransform Arrow(SceneObject card, string name, string glyph, string key, int direction, float top, ScrollingText text)
    {
        var arrow = UiKit.Button(name, card, glyph, ButtonRole.Secondary, () => text.Scroll(direction * Math.Max(1, text.VisibleLines - 2)), 26f)
            .Anchored(new Vector2(1f, 0f), -28f, top, 64f, 90f);
        arrow.SceneObject.AddComponent(new KeyShortcut { Keys = [key] });
        return arrow.GetComponent<RectTransform>()!;
    }
}
