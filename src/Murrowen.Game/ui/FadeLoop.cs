using Murrowen.Runtime;

namespace Murrowen.UI;

/// <summary>The visible, fade-out, fade-in cycle the blinking image and the fading text share; a subclass finds its target and applies the alpha.</summary>
public abstract class FadeLoop : Component
{
    /// <summary>The phase of the cycle.</summary>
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
    public float ViewSec;

    /// <summary>Seconds of the fade out.</summary>
    public float FadeOutSec = 0.5f;

    /// <summary>Seconds of the fade in.</summary>
    public float FadeInSec = 0.5f;

    /// <summary>True: counts game time (slowed by the time scale); false: real time.</summary>
    public bool ScaledTime;

    /// <summary>Seconds spent in the current phase.</summary>
    public float ElapsedTime;

    /// <summary>
    /// The alpha the fade bottoms out at (0 by default: it fades out completely); a prompt the
    /// player must read sets more, so it stays readable at its dimmest.
    /// </summary>
    public float MinimumAlpha;

    /// <summary>Makes a cycle that stays fully visible for <paramref name="viewSec"/> seconds.</summary>
    protected FadeLoop(float viewSec) => ViewSec = viewSec;

    /// <summary>Restarts the cycle from the visible phase; runs at each enabling. Without a target the component stays idle.</summary>
    public virtual void Init()
    {
        if (!BindTarget())
        {
            return;
        }

        ElapsedTime = 0f;
        fadeStatus = FADE_STATUS.VIEWING;
    }

    /// <summary>Smooth step from <paramref name="from"/> to <paramref name="to"/> at <paramref name="t"/> (clamped to 0..1).</summary>
    private static float SmoothStep(float from, float to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return from + ((to - from) * t * t * (3f - (2f * t)));
    }

    /// <summary>Takes the target (the layout's, else the one on the own object) and remembers what it needs of it; false when there is none.</summary>
    protected abstract bool BindTarget();

    /// <summary>True once a target is bound.</summary>
    protected abstract bool HasTarget { get; }

    /// <summary>Shows the target at <paramref name="alpha"/>.</summary>
    protected abstract void ApplyAlpha(float alpha);

    /// <inheritdoc/>
    protected override void OnEnable() => Init();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (HasTarget)
        {
            var alpha = Advance(ScaledTime ? Time.DeltaTime : Time.UnscaledDeltaTime);
            ApplyAlpha(MinimumAlpha + ((1f - MinimumAlpha) * alpha));
        }
    }

    private float Advance(float delta)
    {
        ElapsedTime += delta;
        var (alpha, length, next) = fadeStatus switch
        {
            FADE_STATUS.FADEOUT => (FadeOutSec > 0f ? SmoothStep(1f, 0f, ElapsedTime / FadeOutSec) : 0f, FadeOutSec, FADE_STATUS.FADEIN),
            FADE_STATUS.FADEIN => (FadeInSec > 0f ? SmoothStep(0f, 1f, ElapsedTime / FadeInSec) : 0f, FadeInSec, FADE_STATUS.VIEWING),
            _ => (1f, ViewSec, FADE_STATUS.FADEOUT),
        };

        if (ElapsedTime > length)
        {
            ElapsedTime = 0f;
            fadeStatus = next;
        }

        return alpha;
    }
}
