namespace Murrowen.Runtime;

/// <summary>
/// A part of the canvas in normalized units: (0, 0) is the canvas's top left corner and
/// (1, 1) its bottom right, so a full-canvas viewport is (0, 0, 1, 1).
/// </summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole canvas.</summary>
    public static ViewportRect Full { get; } = new(0f, 0f, 1f, 1f);
}
