using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Blinks an image: fully visible for <see cref="FadeLoop.ViewSec"/>, then a smooth fade out and back in, over and over while enabled.</summary>
public class ImageBlinker : FadeLoop
{
    /// <summary>The image to blink; none takes the one on the own object.</summary>
    public Image? image;

    /// <summary>The image's red when the blinker started.</summary>
    public float red;

    /// <summary>The image's green when the blinker started.</summary>
    public float green;

    /// <summary>The image's blue when the blinker started.</summary>
    public float blue;

    /// <summary>Makes a blinker that starts fading at once.</summary>
    public ImageBlinker()
        : base(viewSec: 0f)
    {
    }

    /// <inheritdoc/>
    protected override bool HasTarget => image is not null;

    /// <inheritdoc/>
    protected override bool BindTarget()
    {
        image ??= GetComponent<Image>();
        if (image is null)
        {
            return false;
        }

        (red, green, blue) = (image.Color.R, image.Color.G, image.Color.B);
        return true;
    }

    /// <inheritdoc/>
    protected override void ApplyAlpha(float alpha) => image!.Color = new Color(red, green, blue, alpha);
}
