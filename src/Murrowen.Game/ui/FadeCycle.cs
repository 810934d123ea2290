namespace Murrowen.UI;

/// <summary>The visible, fade-out, fade-in cycle the blinking image and the fading text share.</summary>
internal static class FadeCycle
{
    /// <summary>Phase numbers, the same in both faders' own enumerations.</summary>
    internal const int Viewing = 0;

    /// <summary>Fading out.</summary>
    internal const int FadeOut = 1;

    /// <summary>Fading in.</summary>
    internal const int FadeIn = 2;

    /// <summary>Smooth step from <paramref name="from"/> to <paramref name="to"/> at <paramref name="t"/> (clamped to 0..1).</summary>
    internal static float SmoothStep(float from, float to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return from + ((to - from) * t * t * (3f - (2f * t)));
    }

    /// <summary>Adds the frame time, gives the alpha of the phase, and moves to the next phase once this one has run its time.</summary>
    internal static float Advance(ref int phase, ref float elapsed, float delta, float viewSec, float fadeOutSec, float fadeInSec)
    {
        elapsed += delta;
        var (alpha, length, next) = phase switch
        {
            FadeOut => (fadeOutSec > 0f ? SmoothStep(1f, 0f, elapsed / fadeOutSec) : 0f, fadeOutSec, FadeIn),
            FadeIn => (fadeInSec > 0f ? SmoothStep(0f, 1f, elapsed / fadeInSec) : 0f, fadeInSec, Viewing),
            _ => (1f, viewSec, FadeOut),
        };

        if (elapsed > length)
        {
            elapsed = 0f;
            phase = next;
        }

        return alpha;
    }
}
