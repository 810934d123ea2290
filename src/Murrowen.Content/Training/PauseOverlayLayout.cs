using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// The pause key of a set or rest and its "Paused" overlay: a dim over the whole screen (so no
/// tap counts while paused), the word, how to go on, and a resume button that Escape presses too.
/// In landscape the card stands above the caption strip at the foot of the count's column.
/// </summary>
/// <remarks>
/// PauseOverlay (inactive) [Canvas] / Dim, Card / Title, Hint, ResumeButton
/// </remarks>
public static class PauseOverlayLayout
{
    /// <summary>Above the training screen's own controls, below the windows opened over it.</summary>
    public const int SortOrder = 150;

    /// <summary>Puts a <see cref="PauseKey"/> on the counter's root with its overlay below it.</summary>
    public static PauseKey Add(SceneObject root)
    {
        var pause = root.AddComponent<PauseKey>();
        var overlay = RectTransform.Create("PauseOverlay", root).StretchToParent().SceneObject;
        overlay.AddComponent<Canvas>().SortOrder = SortOrder;
        UiKit.Panel("Dim", overlay, Palette.Dim);
        var card = UiKit.Panel("Card", overlay, Palette.Card, cornerRadius: 28f).Centered(0f, -40f, 480f, 380f)
            .InLandscape(r => r.Centered(0f, -70f, 480f, 380f)).SceneObject;
        UiKit.Text("Title", card, "Paused", 56f, Palette.Ink, bold: true).Centered(0f, -110f, 440f, 90f);
        UiKit.Text("Hint", card, "Press P to resume", 32f, Palette.InkSoft).Centered(0f, -20f, 440f, 60f);
        UiKit.Button("ResumeButton", card, "Resume", ButtonRole.Primary, pause.Toggle).PressedByEscape(EscapeRole.Cancel).Centered(0f, 100f, 300f, 90f);
        pause.Overlay = overlay;
        overlay.SetActive(false);
        return pause;
    }
}
