using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// The give-up window of the training screen: the training stands paused while it asks whether
/// to give up or keep going. In landscape its card stands above the caption strip at the foot
/// of the count's column.
/// </summary>
public static class GiveUpWindowLayout
{
    /// <summary>Builds the hidden window into the screen's canvas.</summary>
    public static SceneObject Build(SceneObject root, TrainingView view)
    {
        var window = UiKit.Panel("GiveUpWindow", root, Palette.Dim).SceneObject;
        var card = UiKit.Panel("Card", window, Palette.Card, cornerRadius: 28f).Centered(0f, 0f, 520f, 400f)
            .InLandscape(r => r.Centered(0f, -80f, 520f, 400f)).SceneObject;
        UiKit.Text("Title", card, "Paused", 48f, Palette.Ink, bold: true).Band(36f, 64f);
        UiKit.Text("Question", card, "Give up this training? It will not count toward your stats or history.", 26f, Palette.InkSoft).Band(110f, 96f, 36f);
        UiKit.Button("ConfirmButton", card, "Give up", ButtonRole.Destructive, view.OnClickGiveUpConfirm).Anchored(new(0f, 1f), 36f, -36f, 210f, 84f);
        UiKit.Button("CancelButton", card, "Keep going", ButtonRole.Primary, view.OnClickGiveUpCancel).PressedByEscape(EscapeRole.Cancel).Anchored(new(1f, 1f), -36f, -36f, 210f, 84f);
        window.SetActive(false);
        return window;
    }
}
