namespace Murrowen.Runtime.Ui;

/// <summary>
/// Preferred sizes as the layout groups see them. The natural height of an object is, in this
/// order: what its own vertical layout group needs for its children, the height of its label's
/// wrapped lines, or its own <see cref="RectTransform.SizeDelta"/> height. A layout element with a
/// preferred size of 0 or more overrides the natural size.
/// </summary>
public static class LayoutUtility
{
    /// <summary>The height a layout group gives the object when it controls child heights, at the object's current width.</summary>
    public static float GetPreferredHeight(RectTransform rect) => GetPreferredHeight(rect, rect.Size.X);

    /// <summary>The height a layout group gives the object at a given width (wrapped text depends on it).</summary>
    public static float GetPreferredHeight(RectTransform rect, float width) =>
        rect.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, PreferredHeight: >= 0f } element
            ? element.PreferredHeight
            : GetNaturalHeight(rect, width);

    /// <summary>The width a layout group gives the object when it controls child widths without expanding them.</summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        rect.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, PreferredWidth: >= 0f } element
            ? element.PreferredWidth
            : MathF.Max(0f, rect.SizeDelta.X);

    /// <summary>The object's height at a given width, without its layout element's wish.</summary>
    public static float GetNaturalHeight(RectTransform rect, float width)
    {
        if (rect.GetComponent<ILayoutGroup>() is { IsActiveAndEnabled: true } group)
        {
            return group.GetPreferredHeight(width);
        }

        if (rect.GetComponent<Label>() is { IsActiveAndEnabled: true } label)
        {
            return label.GetPreferredHeight(width);
        }

        return MathF.Max(0f, rect.SizeDelta.Y);
    }

    /// <summary>True when a layout group places the object (active, with a rectangle, not ignoring layout).</summary>
    public static bool TakesPartInLayout(SceneObject sceneObject) =>
        sceneObject.ActiveSelf
        && sceneObject.GetComponent<RectTransform>() is not null
        && sceneObject.GetComponent<LayoutElement>() is not { IsActiveAndEnabled: true, IgnoreLayout: true };
}
