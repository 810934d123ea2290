/*
 * Counts the distinct colours in an image file by sampling pixels on a grid; a single-colour image
 * gives 1.
 */
using Raylib_cs;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>Reads a screenshot and tells whether it shows something: a blank or single-colour image does not.</summary>
internal static class ScreenshotCheck
{
    public static int DistinctColours(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0 && image.Height > 0, $"{path} is not a readable image.");
            var colours = new HashSet<int>();
            // Sampling every fourth pixel each way turns a 540x960 image into 135 x 240 = 32,400
            // reads, but misses a detail lying between the sampled points.
            for (var y = 0; y < image.Height; y += 4)
            {
                for (var x = 0; x < image.Width; x += 4)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    colours.Add((c.R << 16) | (c.G << 8) | c.B);
                }
            }

            return colours.Count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
