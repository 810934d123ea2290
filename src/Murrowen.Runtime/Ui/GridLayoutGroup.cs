using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Places the children in a grid of equal cells, row by row from the top left, as many rows as
/// the children need. The number of columns is <see cref="ConstraintCount"/>, or, when that is 0,
/// as many cells of <see cref="CellSize"/> as fit in the width. With
/// <see cref="ExpandCellWidth"/> the cells widen to fill each row; a last row that is not full is
/// placed by <see cref="ChildAlignment"/> (centred by default), as is the whole grid when it is
/// smaller than the group. Hidden children and children that ignore the layout leave no gap.
/// </summary>
public sealed class GridLayoutGroup : Component, ILayoutGroup
{
    private readonly List<(SceneObject Child, UiRect Rect)> _placed = [];
    private readonly List<SceneObject> _members = [];

    /// <summary>Space kept free inside the group's edges.</summary>
    public RectOffset Padding { get; set; } = new();

    /// <summary>The size of one cell (its width is the least width when the cells expand).</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>The gap between two columns (x) and two rows (y).</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>The number of columns; 0 fits as many as the width takes.</summary>
    public int ConstraintCount { get; set; }

    /// <summary>Whether the cells widen to fill the row.</summary>
    public bool ExpandCellWidth { get; set; }

    /// <summary>Where the grid, and a last row that is not full, sit inside the group.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperCenter;

    /// <summary>The number of columns at the given width of the group.</summary>
    public int ColumnsAt(float width)
    {
        if (ConstraintCount > 0)
        {
            return ConstraintCount;
        }

        var inner = InnerWidth(width);
        return Math.Max(1, (int)MathF.Floor((inner + Spacing.X) / MathF.Max(1f, CellSize.X + Spacing.X)));
    }

    /// <inheritdoc/>
    public float GetPreferredHeight(float width) => HeightOf(CountMembers(), width);

    /// <summary>The height a grid of this many cells needs at the given width, padding included.</summary>
    public float HeightOf(int cells, float width)
    {
        var rows = RowsFor(cells, ColumnsAt(width));
        return Padding.Top + Padding.Bottom + (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y);
    }

    /// <inheritdoc/>
    /// <remarks>The list returned is the group's own and is refilled by the next call.</remarks>
    public IReadOnlyList<(SceneObject Child, UiRect Rect)> Arrange(UiRect own)
    {
        _members.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (LayoutUtility.TakesPartInLayout(child))
            {
                _members.Add(child);
            }
        }

        _placed.Clear();
        for (var i = 0; i < _members.Count; i++)
        {
            _placed.Add((_members[i], CellRect(i, _members.Count, own)));
        }

        return _placed;
    }

    /// <inheritdoc/>
    /// <remarks>Touches none of the lists <see cref="Arrange"/> fills, so it may be asked while they are read.</remarks>
    public UiRect? RectOf(SceneObject child, UiRect own)
    {
        var index = -1;
        var count = 0;
        foreach (var member in SceneObject.Children)
        {
            if (!LayoutUtility.TakesPartInLayout(member))
            {
                continue;
            }

            if (ReferenceEquals(member, child))
            {
                index = count;
            }

            count++;
        }

        return index < 0 ? null : CellRect(index, count, own);
    }

    private UiRect CellRect(int index, int count, UiRect own)
    {
        var columns = ColumnsAt(own.Width);
        var inner = InnerWidth(own.Width);
        var cellWidth = ExpandCellWidth
            ? MathF.Max(0f, (inner - ((columns - 1) * Spacing.X)) / columns)
            : CellSize.X;
        var rows = RowsFor(count, columns);
        var gridHeight = (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y);
        var innerHeight = MathF.Max(0f, own.Height - Padding.Top - Padding.Bottom);
        var align = ChildAlignment.ToFraction();
        var row = index / columns;
        var inRow = Math.Min(columns, count - (row * columns));
        var rowWidth = (inRow * cellWidth) + ((inRow - 1) * Spacing.X);
        var left = own.X + Padding.Left + ((inner - rowWidth) * align.X);
        var top = own.Y + Padding.Top + ((innerHeight - gridHeight) * align.Y);
        return new UiRect(left + ((index % columns) * (cellWidth + Spacing.X)), top + (row * (CellSize.Y + Spacing.Y)), cellWidth, CellSize.Y);
    }

    private static int RowsFor(int count, int columns) => (count + columns - 1) / columns;

    private float InnerWidth(float width) => MathF.Max(0f, width - Padding.Left - Padding.Right);

    private int CountMembers()
    {
        var count = 0;
        foreach (var child in SceneObject.Children)
        {
            if (LayoutUtility.TakesPartInLayout(child))
            {
                count++;
            }
        }

        return count;
    }
}
