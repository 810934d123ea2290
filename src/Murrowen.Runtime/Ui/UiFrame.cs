using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// A rectangle in its object's own layout space plus the mapping of that space to the canvas
/// (canvas = Origin + point × Scale), which carries the scales of the object and its ancestors.
/// </summary>
public readonly record struct UiFrame(UiRect Rect, Vector2 Origin, Vector2 Scale)
{
    /// <summary>The frame of a canvas: the whole reference area, unscaled.</summary>
    public static UiFrame Root => new(Canvas.ReferenceRect, Vector2.Zero, Vector2.One);

    /// <summary>The frame of a canvas: its own area, unscaled.</summary>
    public static UiFrame RootOf(Canvas canvas) => new(new UiRect(0f, 0f, canvas.Size.X, canvas.Size.Y), Vector2.Zero, Vector2.One);

    /// <summary>The rectangle as drawn, in canvas coordinates.</summary>
    public UiRect CanvasRect => UiRect.FromCorners(ToCanvas(new(Rect.Left, Rect.Top)), ToCanvas(new(Rect.Right, Rect.Bottom)));

    /// <summary>Maps a point of the layout space to the canvas.</summary>
    public Vector2 ToCanvas(Vector2 point) => Origin + (point * Scale);

    /// <summary>The frame of a child whose rectangle (in this frame's space) is scaled by <paramref name="scale"/> about <paramref name="pivotPoint"/>.</summary>
    public UiFrame Child(UiRect rect, Vector2 pivotPoint, Vector2 scale) =>
        new(rect, Origin + (pivotPoint * Scale * (Vector2.One - scale)), Scale * scale);
}
