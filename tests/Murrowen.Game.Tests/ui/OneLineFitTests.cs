/*
 * Checks that OneLineFit sizes a label again when only its box changes width, by measuring one
 * long name at 200 units and then at 600.
 */
using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Game.Tests.UI;

public sealed class OneLineFitTests : IDisposable
{
    private readonly WidgetFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_name_is_fitted_again_when_its_box_changes_width_as_well_as_when_it_changes()
    {
        var box = UiBuilders.Box("Name", _ui.Canvas, 0, 0, 200, 40);
        var label = box.SceneObject.AddComponent<Label>();
        label.Text = "Bartholomew the Third";
        box.SceneObject.AddComponent<OneLineFit>();
        _ui.Host.StepFrame();
        var narrow = label.FontSize;

        box.SizeDelta = new Vector2(600, 40);
        _ui.Host.StepFrame();

        // 28 is the size the name returns to once it has room.
        Assert.True(narrow < 28f, $"the long name kept {narrow} in 200 units");
        Assert.Equal(28f, label.FontSize);
    }
}
