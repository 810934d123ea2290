/*
 * Checks how a toggle group keeps its members' on and off states in line with each other, and
 * which change events reach listeners. xUnit builds a new instance for each test case, so the
 * constructor lays out three toggles A, B and C in one group, steps a frame and empties the event
 * list. Each test then changes state through simulated taps or property writes and compares the
 * IsOn values, the group's answers or the recorded events.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class ToggleGroupTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly List<string> _events = [];
    private readonly ToggleGroup _group;
    private readonly Toggle[] _toggles;

    public ToggleGroupTests()
    {
        var root = UiBuilders.Box("group", _ui.Canvas, 0, 0, 640, 100);
        _group = root.SceneObject.AddComponent<ToggleGroup>();
        // The group must be assigned before this line, because MakeToggle reads _group while the
        // array is being built.
        _toggles = [.. "ABC".Select((name, i) => MakeToggle(root.SceneObject, name.ToString(), i))];
        _ui.Step();
        // Events raised during the setup are dropped, so a test sees only those its own change
        // causes.
        _events.Clear();
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void The_group_turns_its_first_member_on_when_none_is()
    {
        Assert.Equal([true, false, false], _toggles.Select(t => t.IsOn));
        Assert.True(_toggles[0].Checkmark!.Enabled);
    }

    public static TheoryData<string, Action<ToggleGroupTests>, bool[], string[]> Changes => new()
    {
        { "click another", t => t.Click(1), [false, true, false], ["A:False", "B:True"] },
        { "click the one on", t => t.Click(0), [true, false, false], [] },
        { "code turns another on", t => t._toggles[2].IsOn = true, [false, false, true], ["A:False", "C:True"] },
        { "code turns the last one off", t => t._toggles[0].IsOn = false, [true, false, false], [] },
        { "without notify", t => t._toggles[1].SetIsOnWithoutNotify(true), [false, true, false], [] },
        {
            "off in order then one on",
            t =>
            {
                // Turning A off is refused because it is the last one on, and B and C are off
                // already, so the loop raises nothing. Turning C on afterwards gives A:False, then
                // C:True.
                foreach (var toggle in t._toggles)
                {
                    toggle.IsOn = false;
                }

                t._toggles[2].IsOn = true;
            },
            [false, false, true],
            ["A:False", "C:True"]
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void One_shown_toggle_stays_on_and_every_real_change_raises_its_event(string name, Action<ToggleGroupTests> change, bool[] expected, string[] events)
    {
        Assert.NotEmpty(name);
        change(this);

        Assert.Equal(expected, _toggles.Select(t => t.IsOn));
        Assert.Equal(events, _events);
    }

    [Fact]
    public void Switching_off_by_click_is_possible_when_the_group_allows_it()
    {
        _group.AllowSwitchOff = true;

        Click(0);

        Assert.False(_group.AnyTogglesOn());
        Assert.Equal(["A:False"], _events);
    }

    [Fact]
    public void Hidden_toggles_take_no_part()
    {
        // Hidden A keeps its own IsOn but no longer counts for the group. C can therefore turn on
        // without switching A off, and turning C off again is refused because it is the only shown
        // toggle on.
        _toggles[0].SceneObject.SetActive(false);

        Assert.False(_group.AnyTogglesOn());
        _toggles[2].IsOn = true;
        _toggles[2].IsOn = false;

        Assert.True(_toggles[0].IsOn);
        Assert.True(_toggles[2].IsOn);
        Assert.Equal([_toggles[2]], _group.ActiveToggles());
        Assert.Equal(["C:True"], _events);
    }

    [Fact]
    public void A_hidden_toggle_turned_on_leaves_the_shown_choice_and_takes_over_when_shown()
    {
        // While hidden, B can be on beside A without disturbing it. Showing B makes it the group's
        // choice at once, with no frame stepped in between.
        _toggles[1].SceneObject.SetActive(false);
        _toggles[1].IsOn = true;

        Assert.Equal([_toggles[0]], _group.ActiveToggles());

        _toggles[1].SceneObject.SetActive(true);

        Assert.Equal([false, true, false], _toggles.Select(t => t.IsOn));
    }

    [Fact]
    public void A_toggle_that_is_not_interactable_ignores_clicks()
    {
        _toggles[1].Interactable = false;

        Click(1);

        Assert.Equal([true, false, false], _toggles.Select(t => t.IsOn));
        Assert.Empty(_events);
    }

    /// <summary>
    /// Toggles are 100 wide and start every 200 units, so the tap lands in the middle of one: index
    /// 1 gives (250, 50).
    /// </summary>
    private void Click(int index) => _ui.Tap(new Vector2(50 + (index * 200), 50));

    private Toggle MakeToggle(SceneObject parent, string name, int index)
    {
        var image = UiBuilders.AddImage(name, parent, index * 200, 0, 100, 100);
        var toggle = image.SceneObject.AddComponent<Toggle>();
        toggle.Checkmark = UiBuilders.AddImage("Checkmark", image.SceneObject, 10, 10, 80, 80);
        toggle.Group = _group;
        toggle.OnValueChanged.AddListener(on => _events.Add($"{name}:{on}"));
        return toggle;
    }
}
