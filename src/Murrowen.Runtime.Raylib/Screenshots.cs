using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>Checks on saved screenshots, for the window tests: a broken drawing shows as a blank picture.</summary>
public static class Screenshots
{
    /// <summary>The number of distinct colours in a PNG file (0 when it cannot be read); needs no window.</summary>
    public static unsafe int DistinctColors(string path)
    {
        if (!File.Exists(path))
        {
            return 0;
        }

        var image = LoadImage(path);
        if (!IsImageValid(image))
        {
            return 0;
        }

        var colors = LoadImageColors(image);
        var seen = new HashSet<uint>();
        for (var i = 0; i < image.Width * image.Height; i++)
        {
            var c = colors[i];
            seen.Add((uint)((c.R << 24) | (c.G << 16) | (c.B << 8) | c.A));
        }

        UnloadImageColors(colors);
        UnloadImage(image);
        return seen.Count;
    }

    /// <summary>True when the picture holds so few colours that nothing can have been drawn (a flat fill, bars and all).</summary>
    public static bool IsBlank(string path) => DistinctColors(path) < 16;

    /// <summary>The red, green and blue of one pixel of a PNG file (0, 0, 0 when it cannot be read); needs no window.</summary>
    public static (byte R, byte G, byte B) PixelAt(string path, int x, int y)
    {
        var image = LoadImage(path);
        if (!IsImageValid(image))
        {
            return default;
        }

        var colour = GetImageColor(image, x, y);
        UnloadImage(image);
        return (colour.R, colour.G, colour.B);
    }

    /// <summary>True when two PNG files hold the same picture, pixel for pixel; needs no window.</summary>
    public static unsafe bool SamePixels(string a, string b)
    {
        var first = LoadImage(a);
        var second = LoadImage(b);
        try
        {
            if (first.Width != second.Width || first.Height != second.Height)
            {
                return false;
            }

            var left = LoadImageColors(first);
            var right = LoadImageColors(second);
            var same = new ReadOnlySpan<byte>(left, first.Width * first.Height * 4).SequenceEqual(new ReadOnlySpan<byte>(right, second.Width * second.Height * 4));
            UnloadImageColors(left);
            UnloadImageColors(right);
            return same;
        }
        finally
        {
            UnloadImage(first);
            UnloadImage(second);
        }
    }
}
