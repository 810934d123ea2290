/*
 * Exercises a text field from focus to end of editing, using simulated taps and typing. The
 * constructor builds an image with the field on it, adds a placeholder and a text label as
 * children, and collects change and end-of-edit events in two lists. Tests first tap the field to
 * focus it, then type, and compare both the text and the recorded events.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class InputFieldTests : IDisposable
{
    /// <summary>
    /// Inside the field, which covers 100 to 500 across and 200 to 240 down.
    /// </summary>
    private static readonly Vector2 OnField = new(300, 220);
    private readonly UiFixture _ui = new();
    private readonly InputField _field;
    private readonly Label _placeholder;
    private readonly List<string> _changes = [];
    private readonly List<string> _ends = [];

    public InputFieldTests()
    {
        var image = UiBuilders.AddImage("name", _ui.Canvas, 100, 200, 400, 40);
        _field = image.SceneObject.AddComponent<InputField>();
        _placeholder = RectTransform.Create("placeholder", image.SceneObject).StretchToParent().SceneObject.AddComponent(new Label { Text = "Name" });
        _field.TextLabel = RectTransform.Create("text", image.SceneObject).StretchToParent().SceneObject.AddComponent<Label>();
        _field.Placeholder = _placeholder;
        _field.OnValueChanged.AddListener(_changes.Add);
        _field.OnEndEdit.AddListener(_ends.Add);
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData("Taro", 0, "Taro")]
    [InlineData("たろう", 0, "たろう")]
    [InlineData("やまだ たろう", 3, "やまだ")]
    [InlineData("a😀b\u0007", 2, "a😀")]
    [InlineData("e\u0301e\u0301e\u0301", 2, "e\u0301e\u0301")]
    public void Typed_text_goes_into_the_focused_field_up_to_the_limit(string typed, int limit, string expected)
    {
        _field.CharacterLimit = limit;
        // Typed before the tap, so it must leave no trace; the single entry expected in _changes
        // proves that too.
        _ui.Type("ignored while unfocused");
        _ui.Tap(OnField);

        _ui.Type(typed);

        Assert.True(_field.IsFocused);
        Assert.Equal(expected, _field.Text);
        Assert.Equal(expected, _field.TextLabel!.Text);
        Assert.Equal([expected], _changes);
        // The limit counts text elements, but the caret counts UTF-16 units: "a😀" fits a limit of
        // 2 and puts the caret at 3. A limit of 0 means no limit.
        Assert.Equal(expected.Length, _field.CaretIndex);
    }

    [Theory]
    [InlineData("たろう", 1, "たろ")]
    [InlineData("a😀", 1, "a")]
    [InlineData("😀", 2, "")]
    [InlineData("", 1, "")]
    public void Backspace_removes_whole_text_elements(string start, int presses, string expected)
    {
        _field.Text = start;
        _ui.Tap(OnField);

        // Sends no text, only the key repeated. One press removes both halves of the emoji, and a
        // press on an empty field is harmless.
        _ui.Type(string.Empty, Enumerable.Repeat("Backspace", presses).ToArray());

        Assert.Equal(expected, _field.Text);
        // The placeholder depends on the text being empty, not on focus: it shows here although
        // the field was tapped.
        Assert.Equal(expected.Length == 0, _placeholder.Enabled);
    }

    [Fact]
    public void Enter_or_a_press_elsewhere_ends_the_editing()
    {
        _ui.Tap(OnField);
        _ui.Type("はなこ", "Enter");
        _ui.Type("more");

        Assert.False(_field.IsFocused);
        // Enter ended the edit once, and "more" arrived after focus was lost, so it is in neither
        // the text nor the events.
        Assert.Equal(["はなこ"], _ends);

        _ui.Tap(OnField);
        _ui.Type("!");
        _ui.Tap(new Vector2(10, 1000));

        Assert.False(_field.IsFocused);
        // The second edit keeps the earlier text and appends to it, and a press outside reports
        // its end just as Enter does.
        Assert.Equal(["はなこ", "はなこ!"], _ends);
        Assert.False(_placeholder.Enabled);
    }

    [Fact]
    public void A_field_that_is_not_interactable_does_not_take_focus()
    {
        _field.Interactable = false;

        _ui.Tap(OnField);
        _ui.Type("x");

        Assert.False(_field.IsFocused);
        Assert.Equal(string.Empty, _field.Text);
    }
}
