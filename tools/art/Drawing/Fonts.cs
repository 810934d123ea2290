using SkiaSharp;

namespace Murrowen.Tools.Art.Drawing;

/// <summary>The game's bundled font (M+ 1), regular and bold, as the pictures' typefaces.</summary>
public static class Fonts
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    /// <summary>The regular face.</summary>
    public static SKTypeface Regular { get; } = Load("Mplus1-Regular.otf");

    /// <summary>The bold face.</summary>
    public static SKTypeface Bold { get; } = Load("Mplus1-Bold.otf");

    private static SKTypeface Load(string file)
    {
        var path = Path.Combine(Folder, file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The game's font could not be read: {path}", path);
    }
}
