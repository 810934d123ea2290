/*
 * Tests a list that ties string keys to buttons through its m_Pair table. KeyRecorder overrides
 * OnClick to note the keys that clicks deliver, and Build puts it on a hidden menu of buttons, so
 * a test can fill the table before the menu is shown. The tests cover clicks, lookup with Get and
 * the rebuilding of the table by Setup.
 */
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Game.Tests.UI;

public sealed class StringArgButtonListTests : IDisposable
{
    private readonly WidgetFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>A list that writes down the keys it is given.</summary>
    private sealed class KeyRecorder : StringArgButtonList
    {
        public List<string> Keys { get; } = [];

        public override void OnClick(string key) => Keys.Add(key);
    }

    private static (KeyRecorder List, Button[] Buttons) Build(SceneObject parent, params string[] names)
    {
        var menu = UiBuilders.Box("Menu", parent, 0, 0, 640, 600).SceneObject;
        menu.SetActive(false);
        var buttons = names.Select((name, i) => UiBuilders.AddButton(name, menu, 0, i * 50)).ToArray();
        return (menu.AddComponent<KeyRecorder>(), buttons);
    }

    [Fact]
    public void A_click_reports_its_pair_s_key_as_it_reads_at_click_time()
    {
        var (list, buttons) = Build(_ui.Canvas, "Train", "Battle", "Config");
        list.m_Pair = [new Pair("Training", buttons[0]), new Pair("Nobody", null), new Pair("Battle", buttons[1]), new Pair("Config", buttons[2])];
        list.SceneObject.SetActive(true);
        _ui.Step();

        _ui.Click(buttons[1]);
        // Changing the key after the menu is shown proves that a click reads the pair afresh and
        // not a key stored when the button was wired.
        list.m_Pair[0].key = "TrainingSelect";
        _ui.Click(buttons[0]);
        _ui.Click(buttons[2]);

        Assert.Equal(["Battle", "TrainingSelect", "Config"], list.Keys);
    }

    [Theory]
    [InlineData("Battle", 1)]
    [InlineData("Twice", 2)]
    [InlineData("battle", -1)]
    [InlineData("", -1)]
    public void Get_finds_the_first_pair_with_exactly_that_key(string key, int button)
    {
        var (list, buttons) = Build(_ui.Canvas, "A", "B", "C", "D");
        list.m_Pair = [new Pair("Train", buttons[0]), new Pair("Battle", buttons[1]), new Pair("Twice", buttons[2]), new Pair("Twice", buttons[3])];

        // -1 stands for no match, which Get answers with null; "battle" misses "Battle" because
        // case counts.
        Assert.Same(button < 0 ? null : buttons[button], list.Get(key));
    }

    [Fact]
    public void Setup_adds_the_shown_buttons_in_hierarchy_order_and_drops_pairs_whose_button_is_gone()
    {
        var (list, buttons) = Build(_ui.Canvas, "A", "B", "C");
        // The menu itself stays inactive in this test and A and C are still added, so being shown
        // is judged below the menu: D is left out because its row is hidden, though D was not
        // hidden itself.
        var hiddenRow = UiBuilders.Box("Hidden", list.SceneObject).SceneObject;
        var hiddenButton = UiBuilders.AddButton("D", hiddenRow, 0, 0);
        hiddenRow.SetActive(false);
        var nested = UiBuilders.AddButton("E", buttons[2].SceneObject, 0, 0);
        var gone = UiBuilders.AddButton("Gone", _ui.Canvas, 0, 0);
        list.m_Pair = [new Pair("Keep", buttons[1]), new Pair("Empty", null), new Pair("Gone", gone)];
        SceneObject.Destroy(gone.SceneObject);
        _ui.Step();

        list.Setup();

        // B keeps its key and comes first, the null and destroyed entries go, and the rest follow
        // with an empty key: A, C, then E, which sits inside C.
        Assert.Equal(
            [("Keep", buttons[1]), ("", buttons[0]), ("", buttons[2]), ("", nested)],
            list.m_Pair.Select(p => (p.key, p.btn)));
        Assert.DoesNotContain(list.m_Pair, p => ReferenceEquals(p.btn, hiddenButton));
    }

    [Fact]
    public void Setup_makes_the_table_when_there_is_none()
    {
        var (list, buttons) = Build(_ui.Canvas, "A");
        list.m_Pair = null;

        list.Setup();

        Assert.Equal([buttons[0]], list.m_Pair!.Select(p => p.btn));
    }
}
