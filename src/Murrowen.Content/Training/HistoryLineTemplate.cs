using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// One line of the history list: the date on the left and the repetitions and sets on the right,
/// or the empty notice, over its background picture. On the landscape canvas, where two lines
/// share a row, the texts are a size smaller and closer to the edges.
/// </summary>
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
        setter.Data = UiKit.Text("Data", root, string.Empty, 28f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Anchored(new(0f, 0.5f), 24f, 0f, 260f, 48f)
            .InLandscape(r => r.SetFixed(new(0f, 0.5f), new(12f, 0f), new(182f, 44f)));
        setter.Set = UiKit.Text("Set", root, string.Empty, 28f, Palette.Ink, TextAnchor.MiddleRight).Anchored(new(1f, 0.5f), -24f, 0f, 260f, 48f)
            .InLandscape(r => r.SetFixed(new(1f, 0.5f), new(-12f, 0f), new(150f, 44f)));
        setter.Empty = UiKit.Text("Empty", root, "No training yet. Your first one will show here.", 24f, Palette.InkSoft);
        setter.Empty.SceneObject.SetActive(false);
        ShapeLayout.OnShape(root, shape =>
        {
            var landscape = shape == CanvasShape.Landscape;
            setter.Data.FontSize = setter.Set.FontSize = landscape ? 26f : 28f;
            setter.Empty.FontSize = landscape ? 22f : 24f;
        });
        return root;
    }
}
