namespace Murrowen.Runtime.Ui;

/// <summary>Computes the frame of one UI object from the canvas down, applying the layout groups on the way.</summary>
internal static class UiLayout
{
    /// <summary>The frame of an object: the canvas for a canvas object, its parent's frame for an object without a rectangle.</summary>
    internal static UiFrame FrameOf(SceneObject sceneObject)
    {
        if (sceneObject.GetComponent<Canvas>() is not null)
        {
            return UiFrame.Root;
        }

        var parentFrame = sceneObject.Parent is { } parent ? FrameOf(parent) : UiFrame.Root;
        return sceneObject.GetComponent<RectTransform>() is { } rect
            ? rect.FrameIn(parentFrame, ArrangedRect(sceneObject, parentFrame.Rect))
            : parentFrame;
    }

    /// <summary>The rectangle the parent's layout group gives the object, or none when no group places it.</summary>
    internal static UiRect? ArrangedRect(SceneObject sceneObject, UiRect parentRect) =>
        sceneObject.Parent?.GetComponent<VerticalLayoutGroup>() is { IsActiveAndEnabled: true } group
            ? group.RectOf(sceneObject, parentRect)
            : null;

    /// <summary>The height an object's anchors and size give it inside a parent of the given height.</summary>
    internal static float OwnHeight(RectTransform rect, float parentHeight) =>
        rect.RectInParent(new UiRect(0f, 0f, 0f, parentHeight)).Height;

    /// <summary>The width an object's anchors and size give it inside a parent of the given width.</summary>
    internal static float OwnWidth(RectTransform rect, float parentWidth) =>
        rect.RectInParent(new UiRect(0f, 0f, parentWidth, 0f)).Width;
}
