namespace Murrowen.Runtime.Raylib;

/// <summary>
/// A pixel rectangle the 3D cameras' views are laid into: the canvas on the window, or an
/// off-screen picture. Drawing between <see cref="BeginPixels"/> and <see cref="EndPixels"/> is in
/// the rectangle's pixels, its top left at 0,0, and stays inside it.
/// </summary>
internal interface IViewTarget
{
    /// <summary>The rectangle's width in pixels.</summary>
    int Width { get; }

    /// <summary>The rectangle's height in pixels.</summary>
    int Height { get; }

    /// <summary>Begins drawing in the rectangle's pixels.</summary>
    void BeginPixels();

    /// <summary>Ends drawing in the rectangle's pixels.</summary>
    void EndPixels();
}
