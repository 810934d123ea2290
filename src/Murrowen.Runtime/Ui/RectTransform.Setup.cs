using System.Numerics;

namespace Murrowen.Runtime.Ui;

public sealed partial class RectTransform
{
    /// <summary>Makes a UI object with a rectangle, under <paramref name="parent"/> (or detached).</summary>
    public static RectTransform Create(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).AddComponent<RectTransform>();

    /// <summary>Fills the parent's rectangle, less the given insets (canvas pixels).</summary>
    public RectTransform StretchToParent(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = new Vector2((left - right) / 2f, (top - bottom) / 2f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        return this;
    }

    /// <summary>
    /// A fixed size at one anchor point of the parent: the rectangle's own point <paramref name="pivot"/>
    /// (by default the same as the anchor) sits at the anchor moved by <paramref name="position"/>.
    /// </summary>
    public RectTransform SetFixed(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>A fixed rectangle measured from the parent's top-left corner.</summary>
    public RectTransform SetTopLeftRect(float x, float y, float width, float height) =>
        SetFixed(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A band across the parent's width, <paramref name="height"/> tall, its top <paramref name="top"/> below the parent's top.</summary>
    public RectTransform StretchHorizontally(float top, float height, float left = 0f, float right = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = new Vector2(1f, 0f);
        Pivot = new Vector2(0.5f, 0f);
        AnchoredPosition = new Vector2((left - right) / 2f, top);
        SizeDelta = new Vector2(-(left + right), height);
        return this;
    }

    /// <summary>
    /// Gives the rectangle a landscape arrangement: its placement now is kept for portrait, and
    /// <paramref name="arrange"/> places it for landscape (with the same helpers). It then follows
    /// the canvas's shape (see <see cref="ShapeLayout"/>).
    /// </summary>
    public RectTransform InLandscape(Action<RectTransform> arrange)
    {
        var portrait = RectPlacement.Of(this);
        arrange(this);
        var landscape = RectPlacement.Of(this);
        ShapeLayout.Of(SceneObject).Place(portrait, landscape);
        return this;
    }

    /// <summary>Sets the unscaled size the rectangle ends up with, whatever its anchors span.</summary>
    public void SetSizeWithCurrentAnchors(Vector2 size)
    {
        var parent = SceneObject.Parent is { } p ? UiLayout.FrameOf(p).Rect : Canvas.ReferenceRect;
        var span = (AnchorMax - AnchorMin) * parent.Size;
        SizeDelta = size - span;
    }
}
