/*
 * Checks how vertical layout groups place and size their children, mostly by comparing canvas
 * rectangles. Tests build a list with UiBuilders, add layout components, and read the results
 * through GetCanvasRect without stepping the fixture, so a layout has to be up to date whenever it
 * is read. Nested groups, content fitting and the drawn output are covered as well.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Children_stack_from_the_top_with_preferred_or_natural_heights()
    {
        var list = UiBuilders.Box("list", _ui.Canvas, 20, 100, 300, 600);
        // Children start at x 20 + 8 = 28 and y 100 + 10 = 110, and are 300 - 8 - 12 = 280 wide.
        var group = list.SceneObject.AddComponent(new VerticalLayoutGroup { Spacing = 5, Padding = new RectOffset { Top = 10, Left = 8, Right = 12 } });
        var fixedHeight = Item(list, "fixed", 999, preferred: 100);
        // A preferred height of -1 means unset, so the item's own 40 is used.
        var natural = Item(list, "natural", 40, preferred: -1);
        var noElement = Item(list, "noElement", 30, preferred: null);
        var hidden = Item(list, "hidden", 50, preferred: 70);
        // An inactive child takes neither height nor spacing.
        hidden.SceneObject.SetActive(false);
        var ignored = Item(list, "ignored", 25, preferred: null);
        ignored.SceneObject.AddComponent(new LayoutElement { IgnoreLayout = true });
        // An ignored child keeps its own rectangle, offset only by the list's corner: 20 + 1 and
        // 100 + 2.
        ignored.SetTopLeftRect(1, 2, 3, 25);
        // Zero is a real preferred height, unlike -1: the item shrinks to 0 but still gets the gap
        // of 5 before it, at 260 + 30 + 5 = 295.
        var last = Item(list, "last", 10, preferred: 0);

        Assert.Equal(new UiRect(28, 110, 280, 100), fixedHeight.GetCanvasRect());
        Assert.Equal(new UiRect(28, 215, 280, 40), natural.GetCanvasRect());
        Assert.Equal(new UiRect(28, 260, 280, 30), noElement.GetCanvasRect());
        Assert.Equal(new UiRect(28, 295, 280, 0), last.GetCanvasRect());
        Assert.Equal(new UiRect(21, 102, 3, 25), ignored.GetCanvasRect());
        Assert.Equal(10 + 100 + 5 + 40 + 5 + 30 + 5 + 0, group.GetPreferredHeight(300));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 100f, 200f)]
    [InlineData(TextAnchor.LowerRight, 200f, 400f)]
    public void Child_alignment_places_the_stack_and_each_child(TextAnchor alignment, float dx, float dy)
    {
        var list = UiBuilders.Box("list", _ui.Canvas, 0, 0, 300, 600);
        // Without width control the children keep their 100, which leaves 200 across and 600 - 200
        // = 400 down; centring takes half of each, the lower right all of it.
        list.SceneObject.AddComponent(new VerticalLayoutGroup { ChildAlignment = alignment, ChildControlWidth = false });
        var a = UiBuilders.Box("a", list.SceneObject, 0, 0, 100, 120);
        var b = UiBuilders.Box("b", list.SceneObject, 0, 0, 100, 80);

        Assert.Equal(new UiRect(dx, dy, 100, 120), a.GetCanvasRect());
        Assert.Equal(new UiRect(dx, dy + 120, 100, 80), b.GetCanvasRect());
    }

    [Fact]
    public void A_collapsed_element_opens_to_its_content_height_and_the_next_one_follows_at_once()
    {
        var list = UiBuilders.Box("list", _ui.Canvas, 0, 0, 300, 1000);
        list.SceneObject.AddComponent<VerticalLayoutGroup>();
        var element = UiBuilders.Box("element", list.SceneObject, 0, 0, 300, 0);
        element.SceneObject.AddComponent(new VerticalLayoutGroup { Padding = new RectOffset { Bottom = 4 } });
        // The fixed 18 overrides the height that the element's own group works out from its
        // children, which keeps the content collapsed.
        var layout = element.SceneObject.AddComponent(new LayoutElement { PreferredHeight = 18 });
        UiBuilders.Box("header", element.SceneObject, 0, 0, 300, 18);
        UiBuilders.Box("content", element.SceneObject, 0, 0, 300, 50);
        var next = UiBuilders.Box("next", list.SceneObject, 0, 0, 300, 30);

        // Reading the position here computes the collapsed layout first, so the later check would
        // catch a stale result.
        Assert.Equal(18f, next.GetCanvasRect().Y);

        // Unsetting the height hands the choice back to the group: 18 + 50 + 4 of padding = 72.
        layout.PreferredHeight = -1;

        Assert.Equal(72f, LayoutUtility.GetPreferredHeight(element));
        Assert.Equal(72f, next.GetCanvasRect().Y);
    }

    [Fact]
    public void Force_expand_shares_the_leftover_height_and_a_fitter_sizes_to_the_content()
    {
        var list = UiBuilders.Box("list", _ui.Canvas, 0, 0, 300, 300);
        list.SceneObject.AddComponent(new VerticalLayoutGroup { ChildForceExpandHeight = true });
        var a = UiBuilders.Box("a", list.SceneObject, 0, 0, 10, 100);
        var b = UiBuilders.Box("b", list.SceneObject, 0, 0, 10, 0);
        var fitted = UiBuilders.Box("fitted", _ui.Canvas, 400, 0, 200, 5);
        fitted.SceneObject.AddComponent(new VerticalLayoutGroup { Spacing = 2 });
        fitted.SceneObject.AddComponent<ContentSizeFitter>();
        UiBuilders.Box("x", fitted.SceneObject, 0, 0, 10, 40);
        UiBuilders.Box("y", fitted.SceneObject, 0, 0, 10, 60);

        // The leftover 300 - 100 = 200 is split evenly, 100 each on top of the children's own
        // heights, so a gets 200 and b 100.
        Assert.Equal(new UiRect(0, 0, 300, 200), a.GetCanvasRect());
        Assert.Equal(new UiRect(0, 200, 300, 100), b.GetCanvasRect());
        // The fitter replaces the height of 5 by 40 + 2 + 60 = 102 and leaves the width alone.
        Assert.Equal(new UiRect(400, 0, 200, 102), fitted.GetCanvasRect());
    }

    [Fact]
    public void The_drawn_list_shows_the_layout_without_a_frame_in_between()
    {
        var list = UiBuilders.Box("list", _ui.Canvas, 0, 0, 300, 600);
        list.SceneObject.AddComponent<VerticalLayoutGroup>();
        UiBuilders.AddImage("a", list.SceneObject, 0, 0, 0, 50);
        var b = UiBuilders.AddImage("b", list.SceneObject, 0, 0, 0, 50);
        _ui.Step();

        // Changes the first image, not b, and no step follows: b must be drawn at 80 purely
        // because the item above it grew.
        b.SceneObject.Parent!.Children[0].GetComponent<RectTransform>()!.SizeDelta = new Vector2(0, 80);

        var drawn = UiTree.Drawables().Single(d => d.Graphic == b);
        Assert.Equal(new UiRect(0, 80, 300, 50), drawn.Rect);
    }

    /// <summary>
    /// A null preferred height adds no LayoutElement at all, which is a different case from an
    /// element whose height is -1.
    /// </summary>
    private static RectTransform Item(RectTransform list, string name, float ownHeight, float? preferred)
    {
        var item = UiBuilders.Box(name, list.SceneObject, 0, 0, 50, ownHeight);
        if (preferred is { } height)
        {
            item.SceneObject.AddComponent(new LayoutElement { PreferredHeight = height });
        }

        return item;
    }
}
