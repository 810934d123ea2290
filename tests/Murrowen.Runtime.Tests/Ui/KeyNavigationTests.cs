/*
 * Checks how Tab, Enter, Space, Escape and the gamepad buttons move the focus and press controls
 * in a UI scene. xUnit makes a new instance for each test, so the constructor lays out the same
 * screen afresh, with the window closed, and Dispose releases the fixture. The tests drive the
 * scene through Press, which sends a key and returns the name of the control then focused, and
 * they read clicks from a list that the buttons' listeners fill. After changing the scene by hand,
 * they step a frame before the next key.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

/// <summary>
/// A screen of four buttons built out of reading order (bottom row first, right before left),
/// a back button marked for Escape, and a window with a dim over the whole screen.
/// </summary>
public sealed class KeyNavigationTests : IDisposable
{
    private readonly UiFixture _ui = new();
    /// <summary>
    /// Names of the clicked buttons in click order, so an assertion on the whole list also catches
    /// a doubled or stray click.
    /// </summary>
    private readonly List<string> _clicks = [];
    private readonly SceneObject _window;

    public KeyNavigationTests()
    {
        // Tops differ by 10 within a row: A is at 290 beside B at 300, and C at 610 beside D at
        // 600. C must still come before D, so sorting by top alone would fail these tests.
        AddButton("D", _ui.Canvas, 340, 600);
        AddButton("C", _ui.Canvas, 40, 610);
        AddButton("B", _ui.Canvas, 340, 300);
        AddButton("A", _ui.Canvas, 40, 290);
        AddButton("Back", _ui.Canvas, 20, 1000).SceneObject.AddComponent(new EscapeAction { Role = EscapeRole.Back });

        _window = UiBuilders.Canvas("Window", 10);
        UiBuilders.AddImage("Dim", _window, 0, 0, 640, 1136);
        AddButton("Confirm", _window, 40, 500);
        var cancel = AddButton("Cancel", _window, 340, 500);
        // Runs after the listener AddButton has already attached, so the click is recorded and the
        // window then closes.
        cancel.OnClick.AddListener(() => _window.SetActive(false));
        cancel.SceneObject.AddComponent(new EscapeAction { Role = EscapeRole.Cancel });
        // Closed before the first frame, so a test that wants the window has to activate it and
        // step.
        _window.SetActive(false);
        _ui.Step();
    }

    private static Selectable? Focused => UiEventSystem.Current.FocusedControl;

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Nothing_has_the_focus_until_the_first_tab_and_tab_follows_reading_order_round()
    {
        Assert.Null(Focused);
        Assert.Null(UiEventSystem.Current.FocusRing);

        // ToList makes the lazy query send its keys here, before the backward presses. Five
        // controls and six presses: the sixth wraps from Back to A.
        var forward = Enumerable.Range(0, 6).Select(_ => Press(UiEventSystem.TabKey)).ToList();
        Assert.Equal(["A", "B", "C", "D", "Back", "A"], forward);

        var back = Enumerable.Range(0, 2).Select(_ => Press(UiEventSystem.BackTabKey)).ToList();
        Assert.Equal(["Back", "D"], back);
        Assert.Equal(new UiRect(340, 600, 200, 100), UiEventSystem.Current.FocusRing!.Value.Rect);
    }

    [Fact]
    public void A_window_over_the_screen_keeps_the_focus_inside_it_until_it_closes()
    {
        Press(UiEventSystem.TabKey);
        _window.SetActive(true);
        // The ring must be gone as soon as the window covers A, before a frame has run; the focus
        // itself is checked only after the step.
        Assert.Null(UiEventSystem.Current.FocusRing);
        _ui.Step();
        Assert.Null(Focused);

        Assert.Equal(["Confirm", "Cancel", "Confirm"], Enumerable.Range(0, 3).Select(_ => Press(UiEventSystem.TabKey)));

        Press("Escape");
        Assert.False(_window.ActiveSelf);
        Assert.Null(UiEventSystem.Current.FocusRing);
        // The focus held before the window opened is not restored: A had it, so resuming from
        // there would give B.
        Assert.Equal("A", Press(UiEventSystem.TabKey));
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    public void Enter_or_space_on_the_focused_button_is_one_click(string key)
    {
        Press(UiEventSystem.TabKey);
        Press(UiEventSystem.TabKey);

        Press(key);

        Assert.Equal(["B"], _clicks);
    }

    [Fact]
    public void Enter_and_space_do_nothing_while_nothing_has_the_focus()
    {
        Press("Enter");
        Press("Space");
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Escape_cancels_the_window_first_then_presses_the_screens_back_button()
    {
        _window.SetActive(true);
        _ui.Step();

        Press("Escape");
        Assert.Equal(["Cancel"], _clicks);

        // The first Escape closed the window through Cancel's listener, which uncovers Back for
        // this one.
        Press("Escape");
        Assert.Equal(["Cancel", "Back"], _clicks);
    }

    [Fact]
    public void Escape_does_nothing_over_a_window_that_cannot_be_closed()
    {
        // With Cancel inactive the window offers nothing to Escape, and its dim still covers Back,
        // so no click may come through.
        _window.Find("Cancel")!.SetActive(false);
        _window.SetActive(true);
        _ui.Step();

        Press("Escape");

        Assert.Empty(_clicks);
        Assert.True(_window.ActiveSelf);
    }

    [Fact]
    public void Escape_takes_the_cancel_drawn_on_top_when_two_windows_without_a_dim_are_open()
    {
        // The two buttons do not overlap, so neither hides the other and only the sort order, 30
        // over 20, decides.
        var lower = UiBuilders.Canvas("Lower", 20);
        AddButton("LowerCancel", lower, 40, 100).SceneObject.AddComponent(new EscapeAction { Role = EscapeRole.Cancel });
        var upper = UiBuilders.Canvas("Upper", 30);
        AddButton("UpperCancel", upper, 340, 100).SceneObject.AddComponent(new EscapeAction { Role = EscapeRole.Cancel });
        _ui.Step();

        Press("Escape");

        Assert.Equal(["UpperCancel"], _clicks);
    }

    [Fact]
    public void A_press_of_the_pointer_hides_the_focus()
    {
        Press(UiEventSystem.TabKey);
        // The point (5, 5) lies on no button, so the focus is cleared by the press itself and not
        // by another control taking it.
        _ui.Tap(new Vector2(5, 5));
        Assert.Null(Focused);
    }

    [Fact]
    public void A_shortcut_clicks_its_reachable_control_before_the_focused_one_does()
    {
        var pad = AddButton("Pad", _ui.Canvas, 0, 800);
        // Keeps Pad out of the Tab order, so Tab lands on A while Space still belongs to Pad's
        // shortcut.
        pad.Navigable = false;
        pad.SceneObject.AddComponent(new KeyShortcut { Keys = ["Space"] });
        _ui.Step();
        Press(UiEventSystem.TabKey);
        Assert.DoesNotContain(pad, UiEventSystem.Current.NavigableControls());

        // Space goes to Pad alone although A is focused; Enter is not among the shortcut's keys,
        // so it clicks A.
        Press("Space");
        Press("Enter");
        Assert.Equal(["Pad", "A"], _clicks);

        // The dim now covers both Pad and A, so Space must reach neither.
        _window.SetActive(true);
        _ui.Step();
        Press("Space");
        Assert.Equal(["Pad", "A"], _clicks);
    }

    [Fact]
    public void Left_and_right_step_a_slider_a_toggle_group_and_a_stepper()
    {
        // The slider, toggles and stepper all sit above A at 290, so Tab meets them first, from
        // top to bottom.
        var slider = UiBuilders.AddImage("Slider", _ui.Canvas, 40, 100, 400, 40).SceneObject.AddComponent(new Slider { MaxValue = 10, WholeNumbers = true, Value = 5 });
        var group = UiBuilders.Box("Group", _ui.Canvas, 0, 160, 640, 60).SceneObject.AddComponent<ToggleGroup>();
        var toggles = new[] { 20f, 220f, 420f }.Select(x =>
        {
            var toggle = UiBuilders.AddImage($"T{x}", group.SceneObject, x, 0, 180, 60).SceneObject.AddComponent<Toggle>();
            toggle.Group = group;
            return toggle;
        }).ToArray();
        var row = UiBuilders.Box("Stepper", _ui.Canvas, 0, 230, 640, 50).SceneObject;
        var stepper = UiBuilders.Box("Value", row, 300, 0, 100, 50).SceneObject.AddComponent<StepRecorder>();
        stepper.Arrow = AddButton("Plus", row, 20, 0);
        _ui.Step();

        Press(UiEventSystem.TabKey);
        Press("Right");
        Press("Right");
        Assert.Equal(7f, slider.Value);

        Press(UiEventSystem.TabKey);
        Press("Right");
        Press("Right");
        // One press more than there are toggles to the right of T20: the focus stays on T420 and
        // does not wrap round.
        Press("Right");
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        Assert.Same(toggles[2], Focused);
        Press("Left");
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));

        // Toggles are separate Tab stops: from T220 the first Tab reaches T420 and the second
        // reaches Plus, where Left is handed to the recorder as -1.
        Press(UiEventSystem.TabKey);
        Press(UiEventSystem.TabKey);
        Press("Left");
        Assert.Equal([-1], stepper.Taken);
    }

    [Fact]
    public void A_field_reached_by_tab_is_edited_at_once_and_tab_leaves_it()
    {
        var field = AddField();

        Assert.Equal("Field", Press(UiEventSystem.TabKey));
        Assert.True(field.IsFocused, "a field reached by Tab takes typing at once");
        // Sends the character and the key together: while the field is edited, Space is text and
        // not a press.
        _ui.Type(" ", "Space");
        Assert.Equal(" ", field.Text);
        Assert.Empty(_clicks);

        // Enter ends the editing but leaves the focus on the field, which is why the next Enter
        // can open it again.
        Press("Enter");
        Assert.False(field.IsFocused);
        Press("Enter");
        Assert.True(field.IsFocused, "Enter opens the focused field again");

        Assert.Equal("A", Press(UiEventSystem.TabKey));
        Assert.False(field.IsFocused);
    }

    [Theory]
    [InlineData(PadButtons.Down)]
    [InlineData(PadButtons.Up)]
    [InlineData(PadButtons.Right)]
    [InlineData(PadButtons.A)]
    public void The_first_pad_press_only_shows_the_ring_and_the_pad_then_walks_reading_order(string first)
    {
        // Whichever button comes first, the focus starts at A: Up does not start from the end, and
        // the pad's A button does not click.
        Assert.Equal("A", Press(first));
        Assert.NotNull(UiEventSystem.Current.FocusRing);
        Assert.Empty(_clicks);

        Assert.Equal(["B", "C", "D", "Back", "A"], Enumerable.Range(0, 5).Select(_ => Press(PadButtons.Down)));
        Assert.Equal(["Back", "D"], Enumerable.Range(0, 2).Select(_ => Press(PadButtons.Up)));
        Assert.Equal(["Back", "D"], new[] { PadButtons.Right, PadButtons.Left }.Select(Press));
    }

    [Fact]
    public void Pad_A_presses_the_focused_control_and_B_is_escape()
    {
        Press(PadButtons.Down);
        Press(PadButtons.Down);
        Press(PadButtons.A);
        Assert.Equal(["B"], _clicks);

        _window.SetActive(true);
        _ui.Step();
        Press(PadButtons.B);
        Press(PadButtons.B);
        Assert.Equal(["B", "Cancel", "Back"], _clicks);
    }

    [Fact]
    public void Pad_left_and_right_step_a_slider_and_a_row_of_choices_and_move_on_from_anything_else()
    {
        var slider = UiBuilders.AddImage("Slider", _ui.Canvas, 40, 100, 400, 40).SceneObject.AddComponent(new Slider { MaxValue = 10, WholeNumbers = true, Value = 5 });
        var group = UiBuilders.Box("Group", _ui.Canvas, 0, 160, 640, 60).SceneObject.AddComponent<ToggleGroup>();
        var toggles = new[] { 20f, 420f }.Select(x =>
        {
            var toggle = UiBuilders.AddImage($"T{x}", group.SceneObject, x, 0, 180, 60).SceneObject.AddComponent<Toggle>();
            toggle.Group = group;
            return toggle;
        }).ToArray();
        _ui.Step();

        // This first press only shows the focus, leaving the value at 5; the next three take it to
        // 6, 7 and back to 6.
        Assert.Equal("Slider", Press(PadButtons.Right));
        Press(PadButtons.Right);
        Press(PadButtons.Right);
        Press(PadButtons.Left);
        Assert.Equal(6f, slider.Value);

        Press(PadButtons.Down);
        Assert.Equal("T420", Press(PadButtons.Right));
        Assert.Equal([false, true], toggles.Select(t => t.IsOn));

        Press(PadButtons.Down);
        // Down went from T420 to A, a plain button with nothing to step, so Right moves on to B.
        Assert.Equal("B", Press(PadButtons.Right));
        Assert.Equal("A", Press(PadButtons.Left));
        Assert.Equal(6f, slider.Value);
    }

    [Fact]
    public void The_pad_leaves_a_field_being_edited_down_to_the_next_control_or_with_B()
    {
        var field = AddField();

        Press(PadButtons.Down);
        Press(PadButtons.A);
        Assert.True(field.IsFocused);
        Assert.Equal("A", Press(PadButtons.Down));
        Assert.False(field.IsFocused);

        Press(PadButtons.Up);
        Press(PadButtons.A);
        // B only ends the editing here: the focus stays on the field and the screen's Back button
        // is not clicked.
        Press(PadButtons.B);
        Assert.False(field.IsFocused);
        Assert.Same(field, Focused);
        Assert.Empty(_clicks);
    }

    private string? Press(string key)
    {
        // Sends the key with no text. Callers check the outcome without another step, so the key
        // has to be handled by the time this returns.
        _ui.Type(string.Empty, key);
        return Focused?.SceneObject.Name;
    }

    // A text field above the four buttons, first in reading order.
    private InputField AddField()
    {
        var image = UiBuilders.AddImage("Field", _ui.Canvas, 40, 100, 400, 60);
        var field = image.SceneObject.AddComponent<InputField>();
        field.TextLabel = RectTransform.Create("text", image.SceneObject).StretchToParent().SceneObject.AddComponent<Label>();
        // Lets the new field take its place in the scene before a test sends the first key.
        _ui.Step();
        return field;
    }

    private Button AddButton(string name, SceneObject parent, float x, float y)
    {
        // The fixed 200 by 100 size is relied on by the focus ring's expected rectangle.
        var button = UiBuilders.AddButton(name, parent, x, y, 200, 100);
        button.OnClick.AddListener(() => _clicks.Add(name));
        return button;
    }

    private sealed class StepRecorder : Component, IKeyStepHandler
    {
        public List<int> Taken { get; } = [];

        public Button? Arrow { get; set; }

        /// <summary>
        /// Claims the arrow button by identity, so Left and Right on another control are not
        /// recorded; until Arrow is set, no control matches.
        /// </summary>
        public bool Steps(Selectable control) => ReferenceEquals(control, Arrow);

        public void OnKeyStep(int direction) => Taken.Add(direction);
    }
}
