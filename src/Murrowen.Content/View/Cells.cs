using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.View;

/// <summary>Places controls side by side: a band across the parent split into equal cells.</summary>
public static class Cells
{
    /// <summary>A band across the parent at a height, inset from both sides.</summary>
    public static SceneObject Row(string name, SceneObject parent, float top, float height, float inset) =>
        RectTransform.Create(name, parent).StretchHorizontally(top, height, inset, inset).SceneObject;

    /// <summary>Places a component's rectangle in cell <paramref name="index"/> of <paramref name="count"/> equal cells of its parent row, with a gap between cells.</summary>
    public static T Cell<T>(this T component, int index, int count, float gap = 16f)
        where T : Component
    {
        var rect = component.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(index / (float)count, 0f);
        rect.AnchorMax = new Vector2((index + 1) / (float)count, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(-gap, 0f);
        return component;
    }
}
