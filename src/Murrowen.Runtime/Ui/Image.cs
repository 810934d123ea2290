using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Draws a sprite, or without a sprite a plain rectangle of its colour (rounded by
/// <see cref="CornerRadius"/>), over its rectangle. A filled image draws only the part that
/// <see cref="FillMethod"/>, <see cref="FillOrigin"/>, <see cref="FillAmount"/> and
/// <see cref="FillClockwise"/> describe; <see cref="PreserveAspect"/> fits the sprite inside the
/// rectangle keeping its proportions, centred. <see cref="ImageFill"/> gives the revealed geometry.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture; none draws a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Simple, sliced or filled drawing.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>The fill shape of a filled image.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Where the fill starts (see <see cref="Ui.FillMethod"/> for each method's origins).</summary>
    public int FillOrigin { get; set; }

    /// <summary>The revealed part of a filled image, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>True: a radial fill sweeps clockwise on screen.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>True: the sprite keeps its proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner rounding of a plain rectangle, in canvas pixels (0: square corners).</summary>
    public float CornerRadius { get; set; }

    /// <summary>How the window draws the image (see <see cref="UiStyle"/>); flat unless the layout says otherwise.</summary>
    public UiStyle Style { get; set; } = UiStyle.Flat;

    /// <summary>Sizes the rectangle to the sprite's pixel size (nothing without a sprite).</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } sprite)
        {
            RectTransform.SetSizeWithCurrentAnchors(new Vector2(sprite.Width, sprite.Height));
        }
    }

    /// <summary>The part of <paramref name="rect"/> the sprite covers: all of it, or the centred fit when the aspect is kept.</summary>
    public UiRect ContentRect(UiRect rect)
    {
        if (!PreserveAspect || Sprite is not { Width: > 0, Height: > 0 } sprite || rect.Width <= 0f || rect.Height <= 0f)
        {
            return rect;
        }

        var scale = MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
        var size = new Vector2(sprite.Width * scale, sprite.Height * scale);
        return new UiRect(rect.Center.X - (size.X / 2f), rect.Center.Y - (size.Y / 2f), size.X, size.Y);
    }
}
