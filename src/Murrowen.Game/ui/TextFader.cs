using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Fades a label's alpha: visible for <see cref="ViewSec"/>, then a smooth fade out and back in, over and over while enabled. Its colour stays.</summary>
public class TextFader : Component
{
    /// <summary>The fader's phase.</summary>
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
    public float ViewSec = 2f;

    /// <summary>Seconds of the fade out.</summary>
    public float FadeOutSec = 0.5f;

    /// <summary>Seconds of the fade in.</summary>
    public float FadeInSec = 0.5f;

    /// <summary>True: counts game time (slowed by the time scale); false: real time.</summary>
    public bool ScaledTime = false;

    /// <summary>Seconds spent in the current phase.</summary>
    public float ElapsedTime = 0f;

    /// <summary>The label to fade; none takes the one on the own object.</summary>
    public Label? Label;

    /// <summary>Restarts the cycle from the visible phase; runs at each enabling.</summary>
    public virtual void Init()
    {
        Label ??= GetComponent<Label>();
        if (Label is null)
        {
            return;
        }

        ElapsedTime = 0f;
        fadeStatus = FADE_STATUS.VIEWING;
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Init();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Label is null)
        {
            return;
        }

        var phase = (int)fadeStatus;
        var alpha = FadeCycle.Advance(ref phase, ref ElapsedTime, ScaledTime ? Time.DeltaTime : Time.UnscaledDeltaTime, ViewSec, FadeOutSec, FadeInSec);
        fadeStatus = (FADE_STATUS)phase;
        Label.Color = Label.Color.WithAlpha(alpha);
    }
}
