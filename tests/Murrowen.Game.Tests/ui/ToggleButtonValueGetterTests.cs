/*
 * Tests a picker that reports the caption of the toggle that is on among a group's shown toggles.
 * The constructor builds three captioned toggles in one ToggleGroup and runs a frame, after which
 * Touch is on. The tests then click, call ChangeToggle or SetToggleActiveStatus, or silence the
 * group, step a frame and compare SelectValue; most also compare the compact picture from ShownOn.
 */
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using R3;

namespace Murrowen.Game.Tests.UI;

public sealed class ToggleButtonValueGetterTests : IDisposable
{
    private static readonly string[] Captions = ["Touch", "Tilt", "Time"];
    private readonly WidgetFixture _ui = new();
    private readonly ToggleGroup _group;
    private readonly Toggle[] _toggles;
    private readonly ToggleButtonValueGetter _picker;

    public ToggleButtonValueGetterTests()
    {
        var picker = UiBuilders.Box("Picker", _ui.Canvas, 0, 0, 640, 200).SceneObject;
        _group = picker.AddComponent<ToggleGroup>();
        _toggles = [.. Captions.Select((caption, i) => AddToggle(picker, caption, i))];
        _picker = picker.AddComponent<ToggleButtonValueGetter>();
        _picker.toggles = [.. _toggles];
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    private Toggle AddToggle(SceneObject parent, string caption, int index)
    {
        var box = UiBuilders.Box(caption, parent, index * 200, 0, 180, 60).SceneObject;
        box.AddComponent<Image>();
        UiBuilders.AddLabel(box, caption);
        var toggle = box.AddComponent<Toggle>();
        toggle.Group = _group;
        return toggle;
    }

    /// <summary>
    /// Gives one character per toggle in caption order: "-" hidden, "1" shown and on, "0" shown and
    /// off. "10-" means Touch is on, Tilt is off and Time is hidden, whatever Time's own flag says.
    /// </summary>
    private string ShownOn() =>
        string.Concat(_toggles.Select(t => !t.SceneObject.ActiveSelf ? "-" : t.IsOn ? "1" : "0"));

    [Fact]
    public void The_value_is_the_caption_of_the_toggle_that_is_on()
    {
        Assert.Equal("Touch", _picker.SelectValue);

        _ui.Click(_toggles[2]);
        _ui.Step();

        Assert.Equal("Time", _picker.SelectValue);
        Assert.Equal("001", ShownOn());
    }

    /// <summary>
    /// The indexes 3 and -1 lie outside the three toggles and must end on Touch, which was on
    /// already. In the last row Touch is hidden while on, and the choice still moves to Tilt.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, "001", "Time")]
    [InlineData(-1, 1, "010", "Tilt")]
    [InlineData(-1, 3, "100", "Touch")]
    [InlineData(-1, -1, "100", "Touch")]
    [InlineData(2, 0, "10-", "Touch")]
    [InlineData(0, 1, "-10", "Tilt")]
    public void ChangeToggle_turns_on_exactly_the_picked_shown_toggle(int hidden, int index, string shownOn, string value)
    {
        if (hidden >= 0)
        {
            _toggles[hidden].SceneObject.SetActive(false);
        }

        _picker.ChangeToggle(index);
        _ui.Step();

        Assert.Equal(shownOn, ShownOn());
        Assert.Equal(value, _picker.SelectValue);
    }

    [Fact]
    public void ChangeToggle_to_a_hidden_toggle_keeps_the_shown_one_on_and_only_flags_the_hidden_one()
    {
        _toggles[2].SceneObject.SetActive(false);

        _picker.ChangeToggle(2);
        _ui.Step();

        Assert.Equal("10-", ShownOn());
        // Two toggles carry the on flag here, Touch and the hidden Time; the value comes from the
        // shown one.
        Assert.True(_toggles[2].IsOn);
        Assert.Equal("Touch", _picker.SelectValue);
    }

    /// <summary>
    /// Indexes that match no toggle are ignored, as 7 is. When the toggle that was on gets hidden,
    /// the first shown one in toggle order takes over, not the first one listed: { 2, 1 } gives
    /// Tilt. With nothing shown the value is empty.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "---", "")]
    [InlineData(new[] { 1, 2 }, "-10", "Tilt")]
    [InlineData(new[] { 0, 7, 2 }, "1-0", "Touch")]
    [InlineData(new[] { 2 }, "--1", "Time")]
    [InlineData(new[] { 2, 1 }, "-10", "Tilt")]
    public void SetToggleActiveStatus_shows_the_listed_toggles_and_keeps_one_on(int[] valid, string shownOn, string value)
    {
        _picker.SetToggleActiveStatus(valid);
        _ui.Step();

        Assert.Equal(shownOn, ShownOn());
        Assert.Equal(value, _picker.SelectValue);
    }

    [Fact]
    public void A_toggle_shown_again_while_flagged_on_becomes_the_choice()
    {
        _picker.SetToggleActiveStatus([1]);
        _picker.ChangeToggle(2);
        // Tilt, the choice so far, is hidden by this call. Time comes back with the flag set by
        // ChangeToggle, so it wins over Touch although Touch comes first.
        _picker.SetToggleActiveStatus([0, 2]);
        _ui.Step();

        Assert.Equal("0-1", ShownOn());
        Assert.Equal("Time", _picker.SelectValue);
    }

    /// <summary>
    /// xUnit needs member data to be static, so each action takes the test instance in order to
    /// reach its group.
    /// </summary>
    public static TheoryData<string, Action<ToggleButtonValueGetterTests>> Silencers => new()
    {
        { "group disabled", t => t._group.Enabled = false },
        { "picker object hidden", t => t._group.SceneObject.SetActive(false) },
    };

    [Theory]
    [MemberData(nameof(Silencers))]
    public void An_inactive_or_disabled_group_reads_empty_from_the_next_frame(string name, Action<ToggleButtonValueGetterTests> silence)
    {
        Assert.NotEmpty(name);
        var seen = new List<string?>();
        using var subscription = _picker.ReactiveSelectValue.Subscribe(seen.Add);

        silence(this);
        // The value is brought up to date by the frame, not by the change itself, so it still
        // reads Touch here. Over the three frames that follow, subscribers get the empty value
        // just once.
        Assert.Equal("Touch", _picker.SelectValue);
        _ui.Step(3);

        Assert.Equal("", _picker.SelectValue);
        Assert.Equal(["Touch", ""], seen);
    }
}
