using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// One graphic to draw, as <see cref="UiTree.Drawables(List{UiDrawItem})"/> lists them in draw order.
/// <see cref="Color"/> is the graphic's colour × its tint with the canvas groups' alpha
/// multiplied in; <see cref="Rect"/> is the scaled rectangle in canvas coordinates;
/// <see cref="Rotation"/> (degrees, clockwise on screen, the sum of the z turns of the object and
/// its ancestors, positive z being counter-clockwise) turns it about <see cref="Pivot"/>; hits ignore it.
/// The backend reads the rest (sprite, fill, text, offsets) from <see cref="Graphic"/>.
/// </summary>
public readonly record struct UiDrawItem(Graphic Graphic, UiRect Rect, Vector2 Pivot, float Rotation, Color Color, Canvas Canvas);
