/*
 * Tests a slider from 0 to 10 that is 400 wide, so 40 units of pointer travel equal 1. The
 * constructor adds a fill and records value changes and releases; the tests then drag with the
 * pointer or set values from code and compare those records.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class SliderTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly Slider _slider;
    private readonly List<float> _values = [];
    private int _releases;

    public SliderTests()
    {
        var image = UiBuilders.AddImage("slider", _ui.Canvas, 100, 500, 400, 40);
        _slider = image.SceneObject.AddComponent(new Slider { MaxValue = 10 });
        var fill = RectTransform.Create("fill", image.SceneObject).StretchToParent();
        // Keeps the fill from being a pointer target of its own over the slider.
        fill.SceneObject.AddComponent<Image>().RaycastTarget = false;
        _slider.FillRect = fill;
        _slider.OnValueChanged.AddListener(_values.Add);
        _slider.OnPointerUp.AddListener(() => _releases++);
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(false, 248f, 3.7f)]
    [InlineData(true, 248f, 4f)]
    [InlineData(true, 50f, 0f)]
    [InlineData(false, 520f, 10f)]
    public void A_press_sets_the_value_from_the_pointer(bool wholeNumbers, float x, float expected)
    {
        _slider.WholeNumbers = wholeNumbers;

        // The press has to land on the slider, between 100 and 500, to start the drag; the move
        // then goes to the real x, which may lie beyond the ends. At 248 the value is 148 / 400 *
        // 10 = 3.7, or 4 when whole.
        _ui.Press(new Vector2(Math.Clamp(x, 101, 499), 520));
        _ui.MoveTo(new Vector2(x, 520));

        Assert.Equal(expected, _slider.Value, 3);
    }

    [Fact]
    public void Dragging_follows_the_pointer_and_the_release_is_reported_once()
    {
        _ui.Press(new Vector2(300, 520));
        _ui.MoveTo(new Vector2(400, 900));
        _ui.MoveTo(new Vector2(700, 900));
        _ui.Release(new Vector2(700, 900));
        // A tap elsewhere must not count as another release of the slider.
        _ui.Tap(new Vector2(50, 50));

        // Only x matters, so y 900 changes nothing, and 700 is held to the maximum. Releasing at
        // the same place adds no fourth value.
        Assert.Equal([5f, 7.5f, 10f], _values);
        Assert.Equal(1, _releases);
        Assert.Equal(new UiRect(100, 500, 400, 40), _slider.FillRect!.GetCanvasRect());
    }

    [Fact]
    public void Code_changes_are_clamped_and_rounded_and_notify_unless_asked_not_to()
    {
        _slider.Value = 20;
        _slider.WholeNumbers = true;
        _slider.Value = 2.4f;
        _slider.SetValueWithoutNotify(6);
        // Lowering the maximum pulls the silent 6 down to 5 and does notify. The earlier entries
        // are 20 held to 10 and 2.4 rounded to 2.
        _slider.MaxValue = 5;

        Assert.Equal([10f, 2f, 5f], _values);
        // The fill spans the full width because 5 is now the maximum.
        Assert.Equal(new UiRect(100, 500, 400, 40), _slider.FillRect!.GetCanvasRect());
    }

    [Fact]
    public void A_slider_that_is_not_interactable_neither_moves_nor_reports_a_release()
    {
        _slider.Interactable = false;

        _ui.Press(new Vector2(300, 520));
        _ui.Release(new Vector2(400, 520));

        Assert.Empty(_values);
        Assert.Equal(0, _releases);
    }
}
