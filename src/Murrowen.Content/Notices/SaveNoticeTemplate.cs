using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Notices;

/// <summary>
/// The built-in save-failure notice: a card across the top of every screen, above the loading
/// window, that takes no taps. It carries the <see cref="SaveProblemNotice"/>.
/// </summary>
public static class SaveNoticeTemplate
{
    /// <summary>The built-in path the start-up loads it from.</summary>
    public const string Path = "Prefab/SaveNotice";

    /// <summary>Drawn above every screen, window and the loading window.</summary>
    public const int SortOrder = 1100;

    /// <summary>Where the card's top stands when the canvas lies.</summary>
    public const float LyingTop = 8f;

    /// <summary>Where the card ends when the canvas lies: a card meant to be read beside it (a failed save's) starts below.</summary>
    public const float LyingBottom = 144f;

    /// <summary>Builds a detached notice, hidden until a save fails.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas("SaveNotice", SortOrder);
        var notice = root.AddComponent<SaveProblemNotice>();
        // Lying, the card keeps a reading width at the top's middle and is shorter, its lines longer.
        var card = UiKit.Panel("Card", root, Palette.Dusk, cornerRadius: 24f).Band(top: 24f, height: 176f, inset: 24f);
        card.RectTransform.InLandscape(r => r.SetFixed(new(0.5f, 0f), new(0f, LyingTop), new(760f, LyingBottom - LyingTop)));
        card.RaycastTarget = false;
        var accent = UiKit.Panel("Accent", card.SceneObject, Palette.Ember, cornerRadius: 4f).Anchored(new(0f, 0f), 20f, 24f, 8f, 128f);
        accent.RectTransform.InLandscape(r => r.SetTopLeftRect(20f, 16f, 8f, 104f));
        accent.RaycastTarget = false;
        notice.Card = card.SceneObject;
        notice.Message = UiKit.Text("Message", card.SceneObject, string.Empty, 28f, Palette.Light, TextAnchor.UpperLeft, bold: true).Band(top: 20f, height: 80f, inset: 48f);
        notice.Message.RectTransform.InLandscape(r => r.StretchHorizontally(14f, 60f, 48f, 48f));
        notice.Where = UiKit.Text("Where", card.SceneObject, string.Empty, 22f, Palette.Quiet, TextAnchor.UpperLeft).Band(top: 108f, height: 56f, inset: 48f);
        notice.Where.RectTransform.InLandscape(r => r.StretchHorizontally(80f, 44f, 48f, 48f));
        return root;
    }
}
