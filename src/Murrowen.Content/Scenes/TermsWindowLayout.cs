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

    /// <summary>Builds the hidden window under the canvas, its buttons bound to the start-up component.</summary>
    public static SceneObject Build(SceneObject canvas, Initializer initializer)
    {
        var window = UiKit.Panel("AcceptWindow", canvas, Palette.Dim).SceneObject;
        var card = UiKit.Panel("Card", window, Palette.Card, cornerRadius: 32f).Centered(0f, 0f, 560f, 720f).SceneObject;
        UiKit.Panel("Accent", card, Palette.Ember, cornerRadius: 4f).Centered(0f, -300f, 120f, 8f);
        UiKit.Text("Heading", card, "Terms of Service", 44f, Palette.Ink, bold: true).Band(top: 84f, height: 60f);
        var body = UiKit.Text("Body", card, Body, 27f, Palette.InkSoft, TextAnchor.UpperCenter).Band(top: 176f, height: 250f, inset: 48f);
        body.LineSpacing = 1.25f;
        var terms = TermsTextWindow(canvas, initializer);
        UiKit.Link("TermsLink", card, "Read the terms of service", () => terms.SetActive(true)).Band(top: 440f, height: 56f, inset: 80f);
        UiKit.Button("AcceptButton", card, "Accept", ButtonRole.Primary, initializer.OnClickAccept).Band(top: 520f, height: 88f, inset: 64f);
        UiKit.Button("DeclineButton", card, "Decline", ButtonRole.Secondary, initializer.OnClickNoAccept, 28f).Band(top: 624f, height: 64f, inset: 140f);
        window.SetActive(false);
        return window;
    }

    // The terms themselves, in the game: the shipped text scrolling in a card, with the web page beside it.
    private static SceneObject TermsTextWindow(SceneObject canvas, Initializer initializer)
    {
        var window = UiKit.Panel("TermsTextWindow", canvas, Palette.Dim).SceneObject;
        var card = UiKit.Panel("Card", window, Palette.Card, cornerRadius: 32f).Centered(0f, 0f, 600f, 1040f).SceneObject;
        UiKit.Text("Heading", card, "Terms of use", 40f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Anchored(Vector2.Zero, 36f, 28f, 400f, 60f);
        var view = UiKit.Text("Text", card, string.Empty, 26f, Palette.Ink, TextAnchor.UpperLeft).Anchored(Vector2.Zero, 36f, 110f, 456f, 760f);
        view.LineSpacing = 1.3f;
        view.RaycastTarget = true;
        var scrolling = view.SceneObject.AddComponent<ScrollingText>();
        scrolling.View = view;
        card.AddComponent<TermsText>().View = scrolling;
        Arrow(card, "ScrollUp", "▲", "Up", -1, 120f, scrolling);
        Arrow(card, "ScrollDown", "▼", "Down", 1, 780f, scrolling);
        UiKit.Link("WebLink", card, "Open them on the web", initializer.OnClickTermOfService, 26f).Anchored(new Vector2(0f, 1f), 36f, -36f, 300f, 64f);
        UiKit.Button("CloseButton", card, "Close", ButtonRole.Primary, () => window.SetActive(false), 28f)
            .PressedByEscape(EscapeRole.Cancel).Anchored(new Vector2(1f, 1f), -36f, -36f, 200f, 72f);
        window.SetActive(false);
        return window;
    }

    // A page's worth of lines less two, so a line of context stays in view.
    private static void Arrow(SceneObject card, string name, string glyph, string key, int direction, float top, ScrollingText text)
    {
        var arrow = UiKit.Button(name, card, glyph, ButtonRole.Secondary, () => text.Scroll(direction * Math.Max(1, text.VisibleLines - 2)), 26f)
            .Anchored(new Vector2(1f, 0f), -28f, top, 64f, 90f);
        arrow.SceneObject.AddComponent(new KeyShortcut { Keys = [key] });
    }
}
