/*
 * Checks the grid layout through the canvas rectangles of its children, their preferred heights
 * and the rectangles that are drawn. Each test builds a grid box with UiBuilders, adds a
 * GridLayoutGroup and then child boxes, whose own position and size the group overrides. Expected
 * places follow from the inner width, which is the grid's width less its padding, and from how
 * many cells with their gaps fit into it.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class GridLayoutGroupTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    // cells of 100 x 50 with gaps of 10 x 5 in a grid 360 wide at (20, 100), padding 10 left and right: 340 inside, three columns fit
    public static TheoryData<int, bool, int, float[]> Grids => new()
    {
        // seven cells of their own width: rows of 3, 3, 1, each row centred, the lone last cell in the middle
        { 7, false, 0, [40, 100, 150, 100, 260, 100, 40, 155, 150, 155, 260, 155, 150, 210] },
        // four cells that widen to fill the row, (340 - 2 x 10) / 3 wide each; the lone last cell centred
        { 4, true, 0, [30, 100, 30 + (320 / 3f) + 10, 100, 30 + (2 * ((320 / 3f) + 10)), 100, 30 + (320 / 3f) + 10, 155] },
        // two columns by count: two rows of two, centred in the width
        { 4, false, 2, [95, 100, 205, 100, 95, 155, 205, 155] },
    };

    /// <summary>
    /// In the first case three cells and two gaps take 320 of the 340 inside, leaving 10 on either
    /// side, so the row starts at 20 + 10 + 10 = 40. The lone seventh cell has 240 to spare and
    /// starts at 30 + 120 = 150. Rows are 50 + 5 apart, hence 100, 155 and 210.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grids))]
    public void Cells_fill_rows_from_the_top_left_and_a_short_last_row_is_centred(int cells, bool expand, int columns, float[] corners)
    {
        var grid = UiBuilders.Box("grid", _ui.Canvas, 20, 100, 360, 400);
        grid.SceneObject.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(100, 50),
            Spacing = new Vector2(10, 5),
            Padding = new RectOffset { Left = 10, Right = 10 },
            ExpandCellWidth = expand,
            ConstraintCount = columns,
        });
        var boxes = Enumerable.Range(0, cells).Select(i => UiBuilders.Box("cell" + i, grid.SceneObject, 0, 0, 7, 7)).ToList();

        // No frame is stepped first, so asking for a rectangle must already give the laid-out
        // place.
        var placed = boxes.SelectMany(b => new[] { b.GetCanvasRect().X, b.GetCanvasRect().Y }).ToArray();

        Assert.Equal(corners.Length / 2, boxes.Count);
        for (var i = 0; i < corners.Length; i++)
        {
            // Corners alternate x and y, so i / 2 is the cell. The tolerance is there because the
            // widened cells are thirds, which a float cannot hold exactly.
            Assert.True(MathF.Abs(corners[i] - placed[i]) < 0.01f, $"cell {i / 2}: expected {(i % 2 == 0 ? "x" : "y")} {corners[i]}, got {placed[i]}");
        }

        Assert.All(boxes, b => Assert.Equal(50, b.GetCanvasRect().Height));
    }

    [Fact]
    public void Hidden_and_ignored_children_leave_no_gap_and_the_height_counts_the_rows()
    {
        // A width of 210 holds exactly two cells of 100 and one gap of 10.
        var grid = UiBuilders.Box("grid", _ui.Canvas, 0, 0, 210, 0);
        var group = grid.SceneObject.AddComponent(new GridLayoutGroup { CellSize = new Vector2(100, 40), Spacing = new Vector2(10, 6), Padding = new RectOffset { Top = 4, Bottom = 2 }, ChildAlignment = TextAnchor.UpperLeft });
        var first = UiBuilders.Box("first", grid.SceneObject);
        UiBuilders.Box("hidden", grid.SceneObject).SceneObject.SetActive(false);
        UiBuilders.Box("ignored", grid.SceneObject, 3, 3, 9, 9).SceneObject.AddComponent(new LayoutElement { IgnoreLayout = true });
        var second = UiBuilders.Box("second", grid.SceneObject);
        var third = UiBuilders.Box("third", grid.SceneObject);
        var inside = UiBuilders.Box("inside", third.SceneObject, 5, 5, 20, 10);

        Assert.Equal(new UiRect(0, 4, 100, 40), first.GetCanvasRect());
        Assert.Equal(new UiRect(110, 4, 100, 40), second.GetCanvasRect());
        // The hidden and ignored boxes take no cell, so this is the third cell and opens row two
        // at 4 + 40 + 6 = 50.
        Assert.Equal(new UiRect(0, 50, 100, 40), third.GetCanvasRect());
        // A child of a placed cell moves along with it: its own (5, 5) is added to the cell's (0,
        // 50).
        Assert.Equal(new UiRect(5, 55, 20, 10), inside.GetCanvasRect());
        Assert.Equal(4 + 40 + 6 + 40 + 2, group.GetPreferredHeight(210));
        // Ten cells in two columns make five rows with four gaps, 230 in all.
        Assert.Equal(4 + (5 * 40) + (4 * 6) + 2, group.HeightOf(10, 210));
        // The width passed in decides the columns, not the grid's own 210: at 1000 all three cells
        // fit in one row.
        Assert.Equal(4 + 40 + 2, group.HeightOf(3, 1000));
    }

    [Fact]
    public void The_drawn_grid_places_each_cell_where_its_rectangle_says()
    {
        var grid = UiBuilders.Box("grid", _ui.Canvas, 0, 0, 320, 300);
        grid.SceneObject.AddComponent(new GridLayoutGroup { CellSize = new Vector2(100, 50), ChildAlignment = TextAnchor.UpperLeft });
        var images = Enumerable.Range(0, 4).Select(i => UiBuilders.AddImage("cell" + i, grid.SceneObject)).ToList();
        // The drawn rectangles are compared after a frame, so this test covers the drawing pass as
        // well as the layout.
        _ui.Step();

        Assert.All(images, image => Assert.Equal(image.GetComponent<RectTransform>()!.GetCanvasRect(), UiTree.Drawables().Single(d => d.Graphic == image).Rect));
        // Three cells fit in 320, so the fourth starts row two; UpperLeft keeps it at the left
        // edge instead of centring it.
        Assert.Equal(new UiRect(0, 50, 100, 50), UiTree.Drawables().Single(d => d.Graphic == images[3]).Rect);
    }
}
