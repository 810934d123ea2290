/*
 * Tests a number stepped by a left and a right arrow between a minimum and a maximum. The
 * constructor builds the row hidden and wires the arrows; Begin sets the bounds, shows the row and
 * runs the first frame, so it must come before any click. Value and arrows are checked through
 * Click and Arrows, and the label follows the value a frame later.
 */
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using R3;

namespace Murrowen.Game.Tests.UI;

public sealed class ValueChangerTests : IDisposable
{
    private readonly WidgetFixture _ui = new();
    private readonly Button _left;
    private readonly Button _right;
    private readonly ValueChanger _changer;

    public ValueChangerTests()
    {
        var row = UiBuilders.Box("Row", _ui.Canvas, 0, 0, 640, 100).SceneObject;
        // Keeps the changer from starting before it has its arrows and the bounds that Begin sets.
        row.SetActive(false);
        _left = UiBuilders.AddButton("Left", row, 0, 0);
        _right = UiBuilders.AddButton("Right", row, 300, 0);
        var number = UiBuilders.Box("Number", row, 150, 0).SceneObject;
        number.AddComponent<Label>();
        _changer = number.AddComponent<ValueChanger>();
        _changer.LeftButton = _left;
        _changer.RightButton = _right;

        // the layout binds the arrows' clicks
        _left.OnClick.AddListener(_changer.OnClickDecrease);
        _right.OnClick.AddListener(_changer.OnClickIncrease);
    }

    public void Dispose() => _ui.Dispose();

    private void Begin(int initial, int min, int max)
    {
        _changer.initialValue = initial;
        _changer.minValue = min;
        _changer.MaxValue = max;
        _changer.SceneObject.Parent!.SetActive(true);
        _ui.Step();
    }

    private void Click(char arrow) => _ui.Click(arrow == '+' ? _right : _left);

    private (bool Left, bool Right) Arrows() => (_left.SceneObject.ActiveSelf, _right.SceneObject.ActiveSelf);

    /// <summary>
    /// With no clicks both arrows show, even for 10 of 10. A click works out the arrows again: 9
    /// and "+" gives 10 and hides the right one, and "+" at 10 leaves the value but hides it too.
    /// "-+" from 2 touches the minimum and comes back, so both show again.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 10, "", 5, true, true)]
    [InlineData(10, 1, 10, "", 10, true, true)]
    [InlineData(1, 1, 10, "", 1, true, true)]
    [InlineData(9, 1, 10, "+", 10, true, false)]
    [InlineData(10, 1, 10, "+", 10, true, false)]
    [InlineData(2, 1, 10, "-", 1, false, true)]
    [InlineData(1, 1, 10, "-", 1, false, true)]
    [InlineData(2, 1, 10, "-+", 2, true, true)]
    [InlineData(8, 1, 10, "++--", 8, true, true)]
    [InlineData(-3, -5, 0, "--", -5, false, true)]
    [InlineData(-1, -5, 0, "+", 0, true, false)]
    public void Arrows_step_the_value_and_hide_at_the_bounds(int initial, int min, int max, string clicks, int value, bool left, bool right)
    {
        Begin(initial, min, max);

        foreach (var arrow in clicks)
        {
            Click(arrow);
        }

        Assert.Equal(value, _changer.Value);
        Assert.Equal((left, right), Arrows());
        Assert.Equal(value.ToString(System.Globalization.CultureInfo.InvariantCulture), _changer.ValueText!.Text);
    }

    [Fact]
    public void A_value_set_past_the_maximum_is_kept_and_only_the_decrease_arrow_shows()
    {
        Begin(5, 1, 10);

        // The setter does not clamp: 15 stays over a maximum of 10, and a click on decrease takes
        // one off it instead of jumping back to the bound.
        _changer.Value = 15;
        _ui.Step();

        Assert.Equal(15, _changer.Value);
        Assert.Equal((true, false), Arrows());
        Assert.Equal("15", _changer.ValueText!.Text);

        Click('-');
        Assert.Equal(14, _changer.Value);
    }

    [Fact]
    public void A_new_maximum_shows_in_the_arrows_only_at_the_next_value_or_enabling()
    {
        Begin(10, 1, 10);
        Click('+');
        Assert.Equal((true, false), Arrows());

        // Setting the maximum does not touch the arrows by itself, and a frame does not either;
        // they are worked out when the changer is enabled or a value is assigned.
        _changer.MaxValue = 20;
        _ui.Step();
        Assert.Equal((true, false), Arrows());

        _changer.Enabled = false;
        _changer.Enabled = true;
        Assert.Equal((true, true), Arrows());

        _changer.MaxValue = 5;
        // Assigning the value it already has is enough to refresh the arrows: 10 is now over the
        // maximum of 5, so the increase arrow goes.
        _changer.Value = _changer.Value;
        Assert.Equal((true, false), Arrows());
    }

    [Fact]
    public void Subscribers_see_every_step_and_never_a_value_past_a_bound()
    {
        // right after start both arrows show even at a bound, so the first click can push past it
        Begin(10, 8, 10);
        var seen = new List<int>();
        using var subscription = _changer.ReactiveNowValue.Subscribe(seen.Add);

        Click('+');
        Click('-');
        Click('-');

        // The first entry is the current value, handed over on subscribing. The "+" at 10 adds
        // nothing, so only the two steps down follow.
        Assert.Equal([10, 9, 8], seen);
    }

    [Fact]
    public void The_label_shows_the_last_value_of_a_frame_and_keeps_following_after_re_enabling()
    {
        Begin(3, 0, 100);
        _changer.Value = 40;
        _changer.Value = 41;
        // The label is written by the frame, so it still shows 3 after two assignments and then
        // goes straight to 41.
        Assert.Equal("3", _changer.ValueText!.Text);

        _ui.Step();
        Assert.Equal("41", _changer.ValueText.Text);

        _changer.SceneObject.SetActive(false);
        // Set while the object is inactive, so this value reaches the label only if it is picked
        // up again after activation.
        _changer.Value = 42;
        _changer.SceneObject.SetActive(true);
        _ui.Step();
        Assert.Equal("42", _changer.ValueText.Text);
    }

    [Fact]
    public void Left_and_right_step_it_from_either_arrow_and_the_focus_moves_off_an_arrow_that_hides()
    {
        Begin(8, 1, 10);
        _ui.Driver.PressKey(UiEventSystem.TabKey);
        Assert.Same(_left, UiEventSystem.Current.FocusedControl);

        _ui.Driver.PressKey("Right");
        _ui.Driver.PressKey("Right");
        // The third press finds the value at 10 already and changes nothing; the focus stays on
        // the left arrow while the right one is hidden.
        _ui.Driver.PressKey("Right");
        Assert.Equal(10, _changer.Value);
        Assert.Same(_left, UiEventSystem.Current.FocusedControl);

        // Tab has nowhere else to go while the right arrow is hidden. The Left key brings the
        // value to 9 and shows that arrow again, so the next Tab reaches it.
        _ui.Driver.PressKey(UiEventSystem.TabKey);
        Assert.Same(_left, UiEventSystem.Current.FocusedControl);
        _ui.Driver.PressKey("Left");
        _ui.Driver.PressKey(UiEventSystem.TabKey);
        Assert.Same(_right, UiEventSystem.Current.FocusedControl);
        // Enter presses the right arrow, which takes 9 to 10 and hides that same arrow, so the
        // focus has to move to the left one.
        _ui.Driver.PressKey("Enter");
        Assert.Equal(10, _changer.Value);
        Assert.Same(_left, UiEventSystem.Current.FocusedControl);
    }
}
