/*
 * Checks that a JumpingCharacter sets its label's text to "1000" and lifts the four characters one
 * after another, and that it leaves a child's label alone when its own object has none. Frames
 * last 0.1 s, so the row with 3 frames looks at the state after 0.3 s.
 */
using System.Numerics;
using Murrowen.UI;

namespace Murrowen.Game.Tests.UI;

public sealed class JumpingCharacterTests : IDisposable
{
    private readonly WidgetFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    // each character jumps 20 up and back over 0.7 s; they start 1/3 s apart, so the last two are already done
    [Theory]
    [InlineData(1, new[] { -10f, -19f, 0f, 0f })]
    [InlineData(2, new[] { -16f, -15f, 0f, 0f })]
    [InlineData(3, new[] { -20f, -7f, 0f, 0f })]
    [InlineData(4, new[] { -20f, 0f, 0f, 0f })]
    [InlineData(8, new[] { 0f, 0f, 0f, 0f })]
    public void Each_character_of_1000_jumps_once_out_of_step_in_whole_pixels(int frames, float[] rises)
    {
        var label = UiBuilders.AddLabel(_ui.Canvas, "title");
        label.SceneObject.AddComponent<JumpingCharacter>();

        _ui.Step(frames);

        Assert.Equal("1000", label.Text);
        // Up is negative y, so -20 is the top of the jump; the rises are whole pixels, which lets
        // the vectors be compared exactly.
        Assert.Equal(rises.Select(y => new Vector2(0f, y)), label.CharacterOffsets!);
    }

    [Fact]
    public void Without_a_label_it_does_nothing()
    {
        var box = UiBuilders.Box("Bare", _ui.Canvas).SceneObject;
        box.AddComponent<JumpingCharacter>();
        var below = UiBuilders.AddLabel(box, "kept");

        _ui.Step(3);

        Assert.Equal("kept", below.Text);
        Assert.Null(below.CharacterOffsets);
    }
}
