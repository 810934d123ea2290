using System.Numerics;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// How the reference canvas (of its current shape) sits in the window: scaled by the smaller of the two size ratios
/// and centred, with bars on the two sides that are left over.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 CanvasSize)
{
    /// <summary>The canvas's size on the window.</summary>
    public Vector2 DrawnSize => CanvasSize * Scale;

    /// <summary>Fits a canvas into a window of the given size.</summary>
    public static Letterbox Fit(Vector2 windowSize, Vector2 canvasSize)
    {
        if (windowSize.X <= 0f || windowSize.Y <= 0f)
        {
            return new Letterbox(0f, Vector2.Zero, canvasSize);
        }

        var scale = MathF.Min(windowSize.X / canvasSize.X, windowSize.Y / canvasSize.Y);
        var offset = (windowSize - (canvasSize * scale)) / 2f;
        return new Letterbox(scale, offset, canvasSize);
    }

    /// <summary>Maps a window point into canvas coordinates (points on the bars fall outside the canvas).</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) =>
        Scale > 0f ? (windowPoint - Offset) / Scale : new Vector2(-1f, -1f);

    /// <summary>Maps a canvas point onto the window.</summary>
    public Vector2 ToWindow(Vector2 canvasPoint) => Offset + (canvasPoint * Scale);
}
