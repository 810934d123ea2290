using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Battle;

/// <summary>
/// Where a combatant stands in one arrangement, in canvas pixels: its picture's centre and
/// (square) size, and its status card's top-left corner and width.
/// </summary>
internal readonly record struct CombatantPlace(Vector2 PictureCentre, float PictureSize, Vector2 CardCorner, float CardWidth)
{
    /// <summary>The picture's centre as an offset from the canvas's centre (y down) in a shape.</summary>
    public Vector2 PictureOffset(CanvasShape shape) => PictureCentre - (CanvasShapes.SizeOf(shape) / 2f);
}
