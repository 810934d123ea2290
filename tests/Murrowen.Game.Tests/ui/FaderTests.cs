/*
 * Steps ImageBlinker and TextFader by eighths of a second and checks the phase and alpha each
 * frame leaves behind. Record advances the fixture and has Frame write every result as text, so
 * "1:0.5" is phase 1 at alpha 0.5 and a whole cycle compares as one list. Phase 0 is visible, 1
 * fades out and 2 fades in. Other tests cover the alpha floor, scaled time, re-enabling and a
 * missing graphic.
 */
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Game.Tests.UI;

public sealed class FaderTests : IDisposable
{
    private static readonly Color Tinted = new(0.2f, 0.4f, 0.6f, 0.9f);
    private readonly WidgetFixture _ui = new();

    /// <summary>
    /// An eighth is exact in binary, so four frames add up to exactly 0.5 and the strict end of a
    /// phase falls on a predictable frame. The fixture's own 0.1 would gather rounding errors.
    /// </summary>
    public FaderTests() => _ui.Host.FrameSeconds = 0.125f;

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The invariant format keeps the decimal point under any culture and drops trailing zeros, so
    /// full alpha reads "1".
    /// </summary>
    private static string Frame(int phase, float alpha) => FormattableString.Invariant($"{phase}:{alpha:0.#####}");

    /// <summary>
    /// The phase and alpha come in as delegates because the two faders have separate status enums
    /// and graphics.
    /// </summary>
    private List<string> Record<T>(T fader, Func<T, int> phase, Func<float> alpha, int frames)
    {
        var seen = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            _ui.Step();
            seen.Add(Frame(phase(fader), alpha()));
        }

        return seen;
    }

    // each entry: the phase after the frame and the alpha drawn in it; a phase runs until its time is strictly passed
    public static TheoryData<float, float, float, string[]> BlinkCycles => new()
    {
        { 0f, 0.5f, 0.5f, ["1:1", "1:0.84375", "1:0.5", "1:0.15625", "1:0", "2:0", "2:0.15625", "2:0.5", "2:0.84375", "2:1", "0:1", "1:1"] },
        { 0f, 0f, 0.5f, ["1:1", "2:0", "2:0.15625", "2:0.5", "2:0.84375", "2:1", "0:1", "1:1"] },
        { 0f, 0.25f, 0f, ["1:1", "1:0.5", "1:0", "2:0", "0:0", "1:1"] },
        { 0.25f, 0f, 0f, ["0:1", "0:1", "1:1", "2:0", "0:0", "0:1"] },
    };

    /// <summary>
    /// The expected alphas follow a smoothstep: a quarter of the way through a fade-out, 3 * 0.0625
    /// - 2 * 0.015625 = 0.15625 has gone, which leaves 0.84375.
    /// </summary>
    [Theory]
    [MemberData(nameof(BlinkCycles))]
    public void The_blinker_runs_visible_then_out_then_in_keeping_its_colour(float view, float fadeOut, float fadeIn, string[] frames)
    {
        var image = UiBuilders.Box("Blink", _ui.Canvas).SceneObject.AddComponent<Image>();
        // The tint starts at alpha 0.9 but the first frame is expected at 1: the blinker sets
        // alpha itself and keeps only red, green and blue.
        image.Color = Tinted;
        var blinker = image.SceneObject.AddComponent<ImageBlinker>();
        blinker.ViewSec = view;
        blinker.FadeOutSec = fadeOut;
        blinker.FadeInSec = fadeIn;

        var seen = Record(blinker, b => (int)b.fadeStatus, () => image.Color.A, frames.Length);

        Assert.Equal(frames, seen);
        Assert.Equal((Tinted.R, Tinted.G, Tinted.B), (image.Color.R, image.Color.G, image.Color.B));
    }

    [Fact]
    public void The_text_fader_stays_two_seconds_then_fades_its_alpha_only()
    {
        var label = UiBuilders.AddLabel(_ui.Canvas, "Tap to start");
        label.Color = Tinted;
        var fader = label.SceneObject.AddComponent<TextFader>();

        // 28 frames are the 17 up to the start of the fade-out plus the 11 listed below.
        var seen = Record(fader, f => (int)f.fadeStatus, () => label.Color.A, 28);

        // 2 s are 16 frames; the phase ends on the 17th, the first one past its time
        Assert.Equal(Enumerable.Repeat("0:1", 16).Append("1:1"), seen.Take(17));
        Assert.Equal(["1:0.84375", "1:0.5", "1:0.15625", "1:0", "2:0", "2:0.15625", "2:0.5", "2:0.84375", "2:1", "0:1", "0:1"], seen.Skip(17));
        Assert.Equal(Tinted.WithAlpha(1f), label.Color);
    }

    [Fact]
    public void A_fade_with_a_floor_bottoms_out_at_it_and_still_comes_back_to_full()
    {
        var label = UiBuilders.AddLabel(_ui.Canvas, "Tap to start");
        var fader = label.SceneObject.AddComponent<TextFader>();
        fader.MinimumAlpha = 0.6f;

        var seen = Record(fader, f => (int)f.fadeStatus, () => label.Color.A, 28);
        // Cutting two characters removes the phase digit and the colon: "1:0.84375" becomes
        // 0.84375.
        var alphas = seen.Select(s => float.Parse(s[2..], System.Globalization.CultureInfo.InvariantCulture)).ToList();

        Assert.Equal(0.6f, alphas.Min(), 3);
        Assert.Equal(1f, alphas[^1], 3);
        Assert.Contains(alphas, a => a is > 0.6f and < 1f);
    }

    [Theory]
    [InlineData(false, 0.5f, 2)]
    [InlineData(true, 0.5f, 1)]
    [InlineData(true, 0f, 0)]
    [InlineData(false, 0f, 2)]
    public void Scaled_time_follows_the_time_scale_and_real_time_does_not(bool scaled, float timeScale, int phase)
    {
        var image = UiBuilders.Box("Blink", _ui.Canvas).SceneObject.AddComponent<Image>();
        var blinker = image.SceneObject.AddComponent<ImageBlinker>();
        blinker.ScaledTime = scaled;
        blinker.ViewSec = 0.1f;
        // At half speed a frame is worth 0.0625 s to a scaled blinker, so the second one passes
        // the 0.1 s view. At scale 0 no time passes and it stays in phase 0.
        Time.TimeScale = timeScale;

        // 0.75 s of real time: past the view and the fade-out at full speed, only past the view at half speed
        _ui.Step(6);

        Assert.Equal(phase, (int)blinker.fadeStatus);
    }

    [Fact]
    public void Re_enabling_restarts_from_visible_with_the_colour_it_then_has()
    {
        var image = UiBuilders.Box("Blink", _ui.Canvas).SceneObject.AddComponent<Image>();
        var blinker = image.SceneObject.AddComponent<ImageBlinker>();
        _ui.Step(3);
        Assert.Equal(ImageBlinker.FADE_STATUS.FADEOUT, blinker.fadeStatus);

        blinker.Enabled = false;
        // The colour changes while the blinker is off; enabling it must pick up the new one at
        // once, as no frame is stepped before the checks.
        image.Color = Tinted;
        blinker.Enabled = true;

        Assert.Equal((ImageBlinker.FADE_STATUS.VIEWING, 0f), (blinker.fadeStatus, blinker.ElapsedTime));
        Assert.Equal((Tinted.R, Tinted.G, Tinted.B), (blinker.red, blinker.green, blinker.blue));
    }

    [Fact]
    public void Faders_without_their_graphic_stay_idle()
    {
        var bare = UiBuilders.Box("Bare", _ui.Canvas).SceneObject;
        var blinker = bare.AddComponent<ImageBlinker>();
        var fader = bare.AddComponent<TextFader>();
        using var log = new LogCapture();
        var errors = log.Entries;

        // 30 frames are 3.75 s, longer than the text fader's two-second view, so a timer that ran
        // without a graphic would show.
        _ui.Step(30);

        Assert.Equal((ImageBlinker.FADE_STATUS.VIEWING, 0f), (blinker.fadeStatus, blinker.ElapsedTime));
        Assert.Equal((TextFader.FADE_STATUS.VIEWING, 0f), (fader.fadeStatus, fader.ElapsedTime));
        Assert.Empty(errors);
    }
}
