/*
 * Checks two label helpers: one colours a toggle's label by its state, the other writes a slider's
 * value as text. Each test builds its widgets on the fixture's canvas and steps a frame so the
 * components start, then acts through a click, a tap or a direct value. Slider texts depend on the
 * current culture, so those tests run inside WithCulture, which sets it and puts the previous one
 * back.
 */
using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Game.Tests.UI;

public sealed class ControlLabelTests : IDisposable
{
    private static readonly Color On = Color.FromHex("#FFCC00");
    private static readonly Color Off = Color.FromHex("#336699");
    private readonly WidgetFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_toggle_s_label_takes_the_colour_of_its_state_from_start_on(bool startOn)
    {
        var box = UiBuilders.Box("Toggle", _ui.Canvas).SceneObject;
        box.AddComponent<Image>();
        var toggle = box.AddComponent<Toggle>();
        // Set before the first frame, so the colour checked after the step comes from the
        // changer's start and not from a change of the toggle.
        toggle.IsOn = startOn;
        var label = box.AddComponent<Label>();
        var changer = box.AddComponent<ToggleButtonFontColorChanger>();
        changer.toggleButton = toggle;
        changer.OnTextColor = On;
        changer.OffTextColor = Off;
        _ui.Step();

        Assert.Equal(startOn ? On : Off, label.Color);

        // The click flips the state, so the expected colours swap.
        _ui.Click(toggle);
        Assert.Equal(startOn ? Off : On, label.Color);
    }

    /// <summary>
    /// Values are written with at most seven significant digits: a third becomes 0.3333333 and
    /// 1234567.8 rounds to 1234568. German writes the decimal separator as a comma.
    /// </summary>
    [Theory]
    [InlineData("", 0.5f, 0f, 1f, "0.5")]
    [InlineData("", 3f, 0f, 10f, "3")]
    [InlineData("", 1f / 3f, 0f, 1f, "0.3333333")]
    [InlineData("", 1234567.8f, 0f, 2000000f, "1234568")]
    [InlineData("", -2.25f, -5f, 5f, "-2.25")]
    [InlineData("de-DE", 0.75f, 0f, 1f, "0,75")]
    public void The_slider_label_shows_the_value_in_the_locale_s_general_format(string culture, float value, float min, float max, string text)
    {
        WithCulture(culture, () =>
        {
            var (slider, label) = AddSlider(min, max);
            slider.Value = value;

            Assert.Equal(text, label.Text);
        });
    }

    [Fact]
    public void The_slider_label_shows_the_start_value_and_follows_a_press_on_the_track()
    {
        WithCulture("", () =>
        {
            var (slider, label) = AddSlider(0f, 1f);
            // No change has happened yet, so this text must come from the getter's own start.
            Assert.Equal("0", label.Text);

            // The track begins at x = 100 and is 200 wide, so a press at 150 lands at (150 - 100)
            // / 200 = 0.25. The y of 20 is halfway down its height of 40.
            _ui.Driver.TapAt(150f, 20f);

            Assert.Equal(0.25f, slider.Value);
            Assert.Equal("0.25", label.Text);
        });
    }

    [Fact]
    public void A_slider_label_without_a_slider_stays_idle()
    {
        var box = UiBuilders.Box("Value", _ui.Canvas).SceneObject;
        var label = box.AddComponent<Label>();
        label.Text = "as authored";
        var getter = box.AddComponent<SliderValueGetter>();
        _ui.Step();

        // Called directly, as there is no slider to raise the event. Neither the start nor this
        // call may throw or touch the authored text.
        getter.OnValueChanged(4f);

        Assert.Equal("as authored", label.Text);
    }

    private static void WithCulture(string culture, Action test)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        // A failed assertion throws, so the culture is restored in the finally block; otherwise it
        // could leak into later code on this thread.
        try
        {
            test();
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    private (Slider Slider, Label Label) AddSlider(float min, float max)
    {
        var box = UiBuilders.Box("Slider", _ui.Canvas, 100, 0, 200, 40).SceneObject;
        box.AddComponent<Image>();
        var slider = box.AddComponent<Slider>();
        slider.MinValue = min;
        slider.MaxValue = max;
        var label = UiBuilders.AddLabel(box, "");
        var getter = box.AddComponent<SliderValueGetter>();
        getter.ValueText = label;

        // the layout binds the slider's change event
        slider.OnValueChanged.AddListener(getter.OnValueChanged);
        // This frame starts the getter, so the label already shows the slider's start value when
        // the pair is returned.
        _ui.Step();
        return (slider, label);
    }
}
