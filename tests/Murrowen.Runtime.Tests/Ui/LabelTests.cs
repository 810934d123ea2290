/*
 * Checks how a label splits its text into lines and how tall that makes it in a list. The line
 * tests call GetLines on a bare label, while the height test needs the fixture's canvas and a
 * layout group.
 */
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class LabelTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData("aaaa bbbb cccc", true, 110f, new[] { "aaaa bbbb", "cccc" })]
    [InlineData("aaaa bbbb cccc", false, 110f, new[] { "aaaa bbbb cccc" })]
    [InlineData("たろうはなこ", true, 60f, new[] { "たろう", "はなこ" })]
    [InlineData("HP 2000\nたろう", true, 500f, new[] { "HP 2000", "たろう" })]
    [InlineData("toolongtofit ok", true, 30f, new[] { "toolongtofit", "ok" })]
    public void Lines_break_at_line_breaks_and_wrap_at_the_width(string text, bool wrap, float width, string[] expected)
    {
        var label = new Label { Text = text, FontSize = 20, WordWrap = wrap };

        // Japanese text may break between characters without a space, but a Latin word wider than
        // the limit stays whole on its own line.
        Assert.Equal(expected, label.GetLines(width));
    }

    [Fact]
    public void A_wrapped_label_in_a_list_is_as_tall_as_its_lines()
    {
        var list = UiBuilders.Box("list", _ui.Canvas, 0, 0, 110, 500);
        list.SceneObject.AddComponent<VerticalLayoutGroup>();
        var label = RectTransform.Create("label", list.SceneObject).SceneObject
            .AddComponent(new Label { Text = "aaaa bbbb cccc", FontSize = 20, LineSpacing = 1.5f });
        var next = UiBuilders.Box("next", list.SceneObject, 0, 0, 0, 10);

        // Two lines of 20 times 1.5 make 60, and the next item starts right there.
        Assert.Equal(new UiRect(0, 0, 110, 60), label.GetCanvasRect());
        Assert.Equal(60f, next.GetCanvasRect().Y);
    }
}
