using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Blinks an image: fully visible for <see cref="ViewSec"/>, then a smooth fade out and back in, over and over while enabled.</summary>
public class ImageBlinker : Component
{
    /// <summary>The blinker's phase.</summary>
    public enum FADE_STATUS
    {
        /// <summary>Fully visible, waiting.</summary>
        VIEWING = 0,

        /// <summary>Fading out.</summary>
        FADEOUT = 1,

        /// <summary>Fading in.</summary>
        FADEIN = 2,
    }

    /// <summary>The current phase.</summary>
    public FADE_STATUS fadeStatus = FADE_STATUS.VIEWING;

    /// <summary>Seconds fully visible.</summary>
    public float ViewSec = 0f;

    /// <summary>Seconds of the fade out.</summary>
    public float FadeOutSec = 0.5f;

    /// <summary>Seconds of the fade in.</summary>
    public float FadeInSec = 0.5f;

    /// <summary>True: counts game time (slowed by the time scale); false: real time.</summary>
    public bool ScaledTime = false;

    /// <summary>Seconds spent in the current phase.</summary>
    public float ElapsedTime = 0f;

    /// <summary>The image to blink; none takes the one on the own object.</summary>
    public Image? image;

    /// <summary>The image's red when the blinker started.</summary>
    public float red;

    /// <summary>The image's green when the blinker started.</summary>
    public float green;

    /// <summary>The image's blue when the blinker started.</summary>
    public float blue;

    /// <summary>Restarts the cycle from the visible phase, remembering the image's colour; runs at each enabling.</summary>
    public virtual void Init()
    {
        image ??= GetComponent<Image>();
        if (image is null)
        {
            return;
        }

        ElapsedTime = 0f;
        fadeStatus = FADE_STATUS.VIEWING;
        (red, green, blue) = (image.Color.R, image.Color.G, image.Color.B);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Init();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (image is null)
        {
            return;
        }

        var phase = (int)fadeStatus;
        var alpha = FadeCycle.Advance(ref phase, ref ElapsedTime, ScaledTime ? Time.DeltaTime : Time.UnscaledDeltaTime, ViewSec, FadeOutSec, FadeInSec);
        fadeStatus = (FADE_STATUS)phase;
        image.Color = new Color(red, green, blue, alpha);
    }
}
