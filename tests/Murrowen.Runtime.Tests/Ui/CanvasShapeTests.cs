/*
 * Checks how the window size and the player's layout choice settle on a portrait or landscape
 * canvas, and how objects follow when that changes. Host.Resize is the trigger: it updates
 * Shapes.Current, from which the reference size, the screen size and the canvas size follow.
 * Objects with a landscape arrangement switch between it and the one they were built with, at once
 * if active or when next shown if hidden.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class CanvasShapeTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private CanvasShapes Shapes => _ui.Host.Engine.Shapes;

    /// <summary>
    /// With Auto, landscape needs a width strictly greater than the height: 960 by 960 stays
    /// portrait and 961 by 960 turns. A fixed choice wins over the window, as in the last two
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(LayoutChoice.Auto, 540, 960, CanvasShape.Portrait)]
    [InlineData(LayoutChoice.Auto, 960, 960, CanvasShape.Portrait)]
    [InlineData(LayoutChoice.Auto, 961, 960, CanvasShape.Landscape)]
    [InlineData(LayoutChoice.Auto, 1280, 720, CanvasShape.Landscape)]
    [InlineData(LayoutChoice.Portrait, 1920, 1080, CanvasShape.Portrait)]
    [InlineData(LayoutChoice.Landscape, 540, 960, CanvasShape.Landscape)]
    public void The_choice_and_the_window_pick_the_shape_and_the_reference_area(LayoutChoice choice, int width, int height, CanvasShape shape)
    {
        Shapes.Choice = choice;
        _ui.Host.Resize(width, height);

        Assert.Equal(shape, Shapes.Current);
        Assert.Equal(CanvasShapes.SizeOf(shape), Canvas.ReferenceSize);
        Assert.Equal(CanvasShapes.SizeOf(shape), _ui.Host.Engine.ScreenSize);
        Assert.Equal(CanvasShapes.SizeOf(shape), _ui.Canvas.GetComponent<Canvas>()!.Size);
    }

    [Fact]
    public void A_turn_moves_each_arranged_object_to_its_arrangement_and_back()
    {
        var box = UiBuilders.Box("box", _ui.Canvas, 10, 20, 100, 50).SceneObject;
        // Only stores the second arrangement; the canvas is still portrait, so the box stays at
        // (10, 20) until the turn.
        box.GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(700, 30, 300, 60));
        var columns = new List<CanvasShape>();
        ShapeLayout.OnShape(box, columns.Add);

        _ui.Host.Resize(1280, 720);
        Assert.Equal(new UiRect(700, 30, 300, 60), box.GetComponent<RectTransform>()!.GetCanvasRect());

        _ui.Host.Resize(540, 960);
        Assert.Equal(new UiRect(10, 20, 100, 50), box.GetComponent<RectTransform>()!.GetCanvasRect());
        // The first entry comes from registering, which calls back at once with the current shape;
        // the other two come from the two turns.
        Assert.Equal([CanvasShape.Portrait, CanvasShape.Landscape, CanvasShape.Portrait], columns);
    }

    [Fact]
    public void An_object_hidden_during_a_turn_takes_the_new_arrangement_when_shown_and_keeps_its_own_moves_otherwise()
    {
        var box = UiBuilders.Box("box", _ui.Canvas, 10, 20, 100, 50).SceneObject;
        var rect = box.GetComponent<RectTransform>()!;
        rect.InLandscape(r => r.SetTopLeftRect(700, 30, 300, 60));
        box.SetActive(false);

        // The box is inactive during the turn, so its new place has to be taken up by the
        // SetActive call that follows.
        _ui.Host.Resize(1280, 720);
        box.SetActive(true);
        Assert.Equal(new UiRect(700, 30, 300, 60), rect.GetCanvasRect());

        // Shown again in the same shape, a moved object stays where its own code put it.
        rect.AnchoredPosition += new Vector2(5, 0);
        box.SetActive(false);
        box.SetActive(true);
        // This is 700 from the landscape arrangement plus the move of 5; applying the arrangement
        // on every showing would give 700 again.
        Assert.Equal(705, rect.GetCanvasRect().X);
    }

    [Fact]
    public void The_tree_dump_names_the_shape_first()
    {
        Assert.StartsWith("canvas 540x960\n", new GameDriver(_ui.Host).DumpTree().ReplaceLineEndings("\n"), StringComparison.Ordinal);
        _ui.Host.Resize(1280, 800);
        // The dump gives the reference area and not the window, so 1280 by 800 is reported as 960
        // by 540.
        Assert.StartsWith("canvas 960x540\n", new GameDriver(_ui.Host).DumpTree().ReplaceLineEndings("\n"), StringComparison.Ordinal);
    }
}
