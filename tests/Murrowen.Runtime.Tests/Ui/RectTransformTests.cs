/*
 * Checks how anchors, pivot, position, size and scale turn into a rectangle on the canvas. Most
 * tests place a child in a parent box at 100,200 sized 400 by 300 and compare GetCanvasRect with
 * worked numbers, y growing downwards. Others cover the canvas area itself, hit testing at its
 * edge, and objects that have no rectangle of their own.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class RectTransformTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Without an explicit pivot, SetFixed uses the anchor as the pivot. The centred case gives 100
    /// + 200 - 50 = 250 and 200 + 150 - 25 = 325; the bottom-right one gives 500 - 10 - 30 = 460
    /// and 500 - 20 - 40 = 440. The stretch insets run left, top, right, bottom.
    /// </summary>
    public static TheoryData<string, Action<RectTransform>, UiRect> Placements => new()
    {
        { "centred fixed size", r => r.SetFixed(new(0.5f, 0.5f), Vector2.Zero, new(100, 50)), new(250, 325, 100, 50) },
        { "top-left offset", r => r.SetFixed(Vector2.Zero, new(10, 20), new(30, 40)), new(110, 220, 30, 40) },
        { "bottom-right corner inwards", r => r.SetFixed(Vector2.One, new(-10, -20), new(30, 40)), new(460, 440, 30, 40) },
        { "top centre, pivot at top", r => r.SetFixed(new(0.5f, 0f), new(0, 10), new(100, 20)), new(250, 210, 100, 20) },
        { "pivot differs from anchor", r => r.SetFixed(Vector2.Zero, Vector2.Zero, new(40, 40), new Vector2(0.5f, 0.5f)), new(80, 180, 40, 40) },
        { "stretch with insets", r => r.StretchToParent(10, 20, 30, 40), new(110, 220, 360, 240) },
        { "band across the top", r => r.StretchHorizontally(50, 60), new(100, 250, 400, 60) },
        {
            "half-width anchors plus size",
            r =>
            {
                r.AnchorMin = new(0f, 0f);
                r.AnchorMax = new(0.5f, 1f);
                r.Pivot = Vector2.Zero;
                // SizeDelta is added to the span between the anchors: 200 + 20 = 220 wide and 300
                // - 100 = 200 high.
                r.SizeDelta = new(20, -100);
                r.AnchoredPosition = Vector2.Zero;
            },
            new(100, 200, 220, 200)
        },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Rect_follows_anchors_pivot_position_and_size_inside_the_parent(string name, Action<RectTransform> place, UiRect expected)
    {
        var parent = UiBuilders.Box("parent", _ui.Canvas, 100, 200, 400, 300);
        var child = RectTransform.Create(name, parent.SceneObject);
        place(child);

        Assert.Equal(expected, child.GetCanvasRect());
    }

    [Fact]
    public void Stretching_under_the_canvas_fills_the_reference_area()
    {
        var full = RectTransform.Create("full", _ui.Canvas).StretchToParent();

        Assert.Equal(new UiRect(0, 0, 640, 1136), full.GetCanvasRect());
    }

    [Fact]
    public void A_canvas_with_its_own_size_lays_out_and_hits_inside_that_area()
    {
        // Overrides the reference height of 1136, so both stretching and the bottom edge must use
        // 1000.
        _ui.Canvas.GetComponent<Canvas>()!.Size = new Vector2(640, 1000);
        var full = RectTransform.Create("full", _ui.Canvas).StretchToParent();
        var corner = UiBuilders.AddImage("corner", _ui.Canvas, 0, 0, 10, 10);
        // Anchor and pivot at the lower right put the image at 630 to 640 by 990 to 1000, around
        // the tested point.
        corner.SceneObject.GetComponent<RectTransform>()!.SetFixed(Vector2.One, Vector2.Zero, new(10, 10), Vector2.One);

        Assert.Equal(new UiRect(0, 0, 640, 1000), full.GetCanvasRect());
        Assert.Same(corner.SceneObject, UiTree.FindTopmostTarget(new Vector2(635, 995)));
    }

    [Fact]
    public void Scale_works_about_the_pivot_and_carries_to_children()
    {
        var parent = UiBuilders.Box("parent", _ui.Canvas, 100, 200, 400, 300);
        parent.Pivot = new(0.5f, 0.5f);
        // Moving the pivot to the middle would shift the box, so the position becomes its centre:
        // 100 + 200 and 200 + 150.
        parent.AnchoredPosition = new(300, 350);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = UiBuilders.Box("child", parent.SceneObject, 0, 0, 100, 100);

        // Doubling about 300,350 gives 300 - 400 = -100 and 350 - 300 = 50. The child starts at
        // that same corner and doubles too.
        Assert.Equal(new UiRect(-100, 50, 800, 600), parent.GetCanvasRect());
        Assert.Equal(new UiRect(-100, 50, 200, 200), child.GetCanvasRect());
        Assert.Equal(new Vector2(100, 100), child.Size); // the unscaled size that layouts work with
    }

    [Fact]
    public void An_object_without_a_rectangle_passes_its_parents_rectangle_through()
    {
        var parent = UiBuilders.Box("parent", _ui.Canvas, 100, 200, 400, 300);
        // A plain object between the two must not break the chain, or the child would have nothing
        // to stretch to.
        var plain = new SceneObject("plain", parent.SceneObject);
        var child = RectTransform.Create("child", plain).StretchToParent();

        Assert.Equal(new UiRect(100, 200, 400, 300), child.GetCanvasRect());
    }
}
