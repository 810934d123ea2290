namespace Murrowen.Runtime.Ui;

/// <summary>Computes the frame of one UI object from the canvas down, applying the layout groups on the way.</summary>
internal static class UiLayout
{
    /// <summary>The frame of an object: the canvas for a canvas object, its parent's frame for an object without a rectangle.</summary>
    internal static UiFrame FrameOf(SceneObject sceneObject)
    {
        if (sceneObject.GetComponent<Canvas>() is { } canvas)
        {
            return UiFrame.RootOf(canvas);
        }

        var parentFrame = sceneObject.Parent is { } parent ? FrameOf(parent) : UiFrame.Root;
        return sceneObject.GetComponent<RectTransform>() is { } rect
            ? rect.FrameIn(parentFrame, ArrangedRect(sceneObject, parentFrame.Rect))
            : parentFrame;
    }

    /// <summary>The rectangle the parent's layout group gives the object, or none when no group places it.</summary>
    internal static UiRect? ArrangedRect(SceneObject sceneObject, UiRect parentRect) =>
        sceneObject.Parent?.GetComponent<ILayoutGroup>() is { IsActiveAndEnabled: true } group
            ? group.RectOf(sceneObject, parentRect)
            : null;

    /// <summary>The size an object's anchors, size and fitter give it inside a parent of the given size.</summary>
    internal static System.Numerics.Vector2 OwnSize(RectTransform rect, System.Numerics.Vector2 parentSize) =>
        rect.RectInParent(new UiRect(0f, 0f, parentSize.X, parentSize.Y)).Size;
}
