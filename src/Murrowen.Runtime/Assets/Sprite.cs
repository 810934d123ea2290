using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>
/// An image to draw: a PNG file with its pixel size and, for panels and buttons, the border
/// (left, bottom, right, top in pixels) that nine-slice drawing keeps unstretched.
/// </summary>
public sealed class Sprite(string name, string filePath, int width, int height, Vector4 border = default)
{
    /// <summary>The sprite's name (its address).</summary>
    public string Name { get; } = name;

    /// <summary>The PNG file the pixels come from.</summary>
    public string FilePath { get; } = filePath;

    /// <summary>Width in pixels.</summary>
    public int Width { get; } = width;

    /// <summary>Height in pixels.</summary>
    public int Height { get; } = height;

    /// <summary>A sprite of a PNG file, its size read from the file's header.</summary>
    public static Sprite FromFile(string name, string filePath, Vector4 border = default)
    {
        var (width, height) = PngSize.Read(filePath);
        return new Sprite(name, filePath, width, height, border);
    }

    /// <summary>The nine-slice border in pixels: left, bottom, right, top (zero: no slicing).</summary>
    public Vector4 Border { get; } = border;
}
