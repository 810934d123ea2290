using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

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
        UiKit.Link("TermsLink", card, "Read the terms of service", initializer.OnClickTermOfService).Band(top: 440f, height: 56f, inset: 80f);
        UiKit.Button("AcceptButton", card, "Accept", ButtonRole.Primary, initializer.OnClickAccept).Band(top: 520f, height: 88f, inset: 64f);
        UiKit.Button("DeclineButton", card, "Decline", ButtonRole.Secondary, initializer.OnClickNoAccept, 28f).Band(top: 624f, height: 64f, inset: 140f);
        window.SetActive(false);
        return window;
    }
}
