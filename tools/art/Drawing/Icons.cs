using SkiaSharp;
using Svg.Skia;

namespace Murrowen.Tools.Art.Drawing;

/// <summary>The icon set's SVG files shipped with the tool (24 x 24 line icons drawn in "currentColor"), drawn in the game's colours.</summary>
public static class Icons
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "icons");

    /// <summary>
    /// Draws an icon into a square of <paramref name="size"/> at <paramref name="at"/> (its top
    /// left) in a colour with the given stroke width (in the icon's 24-unit grid).
    /// </summary>
    public static void Draw(SKCanvas canvas, string name, SKPoint at, float size, SKColor color, float strokeWidth = 2f)
    {
        var path = Path.Combine(Folder, name + ".svg");
        var text = File.ReadAllText(path)
            .Replace("currentColor", $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}", StringComparison.Ordinal)
            .Replace("stroke-width=\"2\"", FormattableString.Invariant($"stroke-width=\"{strokeWidth}\""), StringComparison.Ordinal);
        using var svg = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
        var picture = svg.Load(stream) ?? throw new InvalidDataException($"The icon could not be read: {path}");
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(size / 24f);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(color.Alpha) };
        canvas.DrawPicture(picture, paint);
        canvas.Restore();
    }
}
