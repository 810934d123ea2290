using System.Globalization;

namespace Murrowen.Runtime.Raylib;

/// <summary>How the desktop window opens: its size in screen points, title and the font files.</summary>
public sealed record WindowOptions
{
    /// <summary>The window's width when it opens.</summary>
    public int Width { get; init; } = 540;

    /// <summary>The window's height when it opens.</summary>
    public int Height { get; init; } = 960;

    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "Murrowen";

    /// <summary>The regular face of the game's font (TrueType or OpenType).</summary>
    public string FontPath { get; init; } = DefaultFont("Mplus1-Regular.otf");

    /// <summary>The bold face of the game's font.</summary>
    public string BoldFontPath { get; init; } = DefaultFont("Mplus1-Bold.otf");

    /// <summary>The picture the window shows as its icon (the hero's); none, or a missing file, keeps the system's.</summary>
    public string? IconPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets", "Images", "Characters", "icon_tavrikamon1.png");

    /// <summary>True to try opening a sound device; false plays silently from the start.</summary>
    public bool Audio { get; init; } = true;

    /// <summary>The smallest window side the host accepts, in screen points.</summary>
    public const int MinimumSide = 160;

    /// <summary>The largest window side the host accepts, in screen points.</summary>
    public const int MaximumSide = 16384;

    /// <summary>Reads a size written as "WxH" (such as "540x960"); none when it is not one.</summary>
    public static (int Width, int Height)? ParseSize(string? text)
    {
        var parts = text?.Split('x', 'X');
        if (parts is not { Length: 2 }
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width is < MinimumSide or > MaximumSide || height is < MinimumSide or > MaximumSide)
        {
            return null;
        }

        return (width, height);
    }

    private static string DefaultFont(string file) => Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", file);
}
