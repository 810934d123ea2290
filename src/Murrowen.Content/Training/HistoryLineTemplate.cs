using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>One line of the history list: the date on the left and the repetitions and sets on the right, or the empty notice, over its background picture.</summary>
/// <remarks>HistoryLine [Image, LayoutElement, HistoryLineSetter] / Data, Set, Empty</remarks>
public static class HistoryLineTemplate
{
    /// <summary>The address the history list loads it from.</summary>
    public const string Address = HistoryManager.LineAddress;

    /// <summary>Builds a detached line.</summary>
    public static SceneObject Build()
    {
        var root = RectTransform.Create(Address).StretchToParent().SceneObject;
        var background = root.AddComponent<Image>();
        background.RaycastTarget = false;
        background.Type = ImageType.Sliced;
        root.AddComponent<LayoutElement>().PreferredHeight = HistoryWindowTemplate.LineHeight;
        var setter = root.AddComponent<HistoryLineSetter>();
        setter.Background = background;
        setter.Data = UiKit.Text("Data", root, string.Empty, 28f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Anchored(new(0f, 0.5f), 24f, 0f, 260f, 48f);
        setter.Set = UiKit.Text("Set", root, string.Empty, 28f, Palette.Ink, TextAnchor.MiddleRight).Anchored(new(1f, 0.5f), -24f, 0f, 260f, 48f);
        setter.Empty = UiKit.Text("Empty", root, "No training yet. Your first one will show here.", 24f, Palette.InkSoft);
        setter.Empty.SceneObject.SetActive(false);
        return root;
    }
}
