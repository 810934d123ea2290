namespace Murrowen.Runtime.Ui;

/// <summary>The geometry of a filled image, so every backend reveals the same part.</summary>
public static class ImageFill
{
    /// <summary>
    /// For a horizontal or vertical fill: the revealed part of <paramref name="rect"/> and the same part
    /// as fractions of the sprite (x, y, width, height in 0..1, y down), to cut the texture with.
    /// </summary>
    public static (UiRect Drawn, UiRect SpritePart) Linear(Image image, UiRect rect)
    {
        var amount = image.FillAmount;
        if (image.FillMethod == FillMethod.Horizontal)
        {
            var fromRight = image.FillOrigin == 1;
            var x = fromRight ? 1f - amount : 0f;
            return (new UiRect(rect.X + (rect.Width * x), rect.Y, rect.Width * amount, rect.Height), new UiRect(x, 0f, amount, 1f));
        }

        var fromTop = image.FillOrigin == 1;
        var y = fromTop ? 0f : 1f - amount;
        return (new UiRect(rect.X, rect.Y + (rect.Height * y), rect.Width, rect.Height * amount), new UiRect(0f, y, 1f, amount));
    }

    /// <summary>
    /// For a radial fill: the swept sector in degrees about the rectangle's centre, 0 pointing right and
    /// angles growing clockwise on screen; <c>End</c> is below <c>Start</c> for a counter-clockwise fill.
    /// </summary>
    public static (float Start, float End) Radial(Image image)
    {
        var start = image.FillOrigin switch
        {
            1 => 0f,
            2 => 270f,
            3 => 180f,
            _ => 90f,
        };
        var sweep = 360f * image.FillAmount;
        return (start, image.FillClockwise ? start + sweep : start - sweep);
    }
}
