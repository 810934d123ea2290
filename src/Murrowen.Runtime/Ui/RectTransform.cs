using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// The rectangle of a UI object, placed inside its parent's rectangle (or the canvas).
/// Convention: every normalised vector (<see cref="AnchorMin"/>, <see cref="AnchorMax"/>,
/// <see cref="Pivot"/>) measures from the TOP-LEFT, y down, like canvas coordinates: (0,0) is
/// the parent's top-left corner, (1,1) its bottom-right. <see cref="AnchoredPosition"/> is the
/// pivot's offset from the anchor reference point in canvas pixels (positive y moves down);
/// <see cref="SizeDelta"/> is the size beyond the anchors' span (for equal anchors: the size).
/// The object's <see cref="Transform.LocalScale"/> (x, y) scales the rectangle about its pivot
/// for drawing and hits, together with every scale above. Rectangles are computed whenever
/// they are read, so they always follow the current anchors, layout groups and fitters.
/// </summary>
public sealed partial class RectTransform : Component
{
    /// <summary>The top-left anchor, normalised in the parent (0,0 top left).</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>The bottom-right anchor, normalised in the parent (1,1 bottom right).</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of the rectangle that the position places and scaling keeps, normalised (0,0 top left).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the anchor reference point, in canvas pixels (y down).</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the anchors' span, in canvas pixels.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The rectangle as drawn, in canvas coordinates (layout, anchors, pivots and scales applied).</summary>
    public UiRect GetCanvasRect() => UiLayout.FrameOf(SceneObject).CanvasRect;

    /// <summary>The rectangle's width and height before scaling.</summary>
    public Vector2 Size => UiLayout.FrameOf(SceneObject).Rect.Size;

    /// <summary>The object's rectangle in its parent's layout space, from the anchors alone.</summary>
    internal UiRect RectInParent(UiRect parent)
    {
        var anchorMin = parent.PointAt(AnchorMin);
        var anchorMax = parent.PointAt(AnchorMax);
        var size = (anchorMax - anchorMin) + SizeDelta;
        if (GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter)
        {
            size = fitter.Fit(this, size);
        }

        var pivotPoint = Vector2.Lerp(anchorMin, anchorMax, Pivot) + AnchoredPosition;
        var topLeft = pivotPoint - (size * Pivot);
        return new UiRect(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    /// <summary>The frame of this object, given its parent's frame and, under a layout group, the rectangle the group gives it.</summary>
    internal UiFrame FrameIn(UiFrame parent, UiRect? arranged)
    {
        var rect = arranged ?? RectInParent(parent.Rect);
        var scale = Transform.LocalScale;
        return parent.Child(rect, rect.PointAt(Pivot), new Vector2(scale.X, scale.Y));
    }
}
