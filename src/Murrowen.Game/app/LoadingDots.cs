using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.App;

/// <summary>The loading window's dots: each brightens in turn, so the window shows that work goes on.</summary>
public sealed class LoadingDots : Component
{
    private const float DimAlpha = 0.25f;
    private float _phase;

    /// <summary>The dots, brightened from first to last.</summary>
    public IReadOnlyList<Graphic> Dots { get; set; } = [];

    /// <summary>Seconds for one sweep over all dots.</summary>
    public float Period { get; set; } = 0.9f;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Dots.Count == 0 || Period <= 0f)
        {
            return;
        }

        // Unscaled: the window keeps moving while the game's time is stopped or slowed.
        _phase = (_phase + (Time.UnscaledDeltaTime / Period)) % 1f;
        for (var i = 0; i < Dots.Count; i++)
        {
            var distance = Math.Abs((_phase * Dots.Count) - i - 0.5f);
            var brightness = Math.Clamp(1f - (distance / 1.5f), 0f, 1f);
            Dots[i].Color = Dots[i].Color.WithAlpha(DimAlpha + ((1f - DimAlpha) * brightness));
        }
    }
}
