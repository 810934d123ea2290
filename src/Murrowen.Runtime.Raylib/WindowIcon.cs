using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>Gives the window its icon from a PNG file.</summary>
internal static class WindowIcon
{
    /// <summary>Sets the icon; a missing or unreadable picture leaves the system's icon, with a log line.</summary>
    public static void Set(string? path)
    {
        if (path is null)
        {
            return;
        }

        var image = File.Exists(path) ? LoadImage(path) : default;
        if (!IsImageValid(image))
        {
            Log.Runtime($"The window icon could not be read: {path}", LogKind.Warning);
            return;
        }

        // The window system takes the icon as 8-bit RGBA.
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        SetWindowIcon(image);
        UnloadImage(image);
    }
}
