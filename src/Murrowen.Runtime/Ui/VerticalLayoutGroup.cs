using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Stacks the children that take part (active, with a rectangle, not ignoring layout) from the
/// top down, in hierarchy order, inside the padded rectangle. Heights: the preferred height
/// (<see cref="LayoutUtility.GetPreferredHeight(RectTransform, float)"/>) when <see cref="ChildControlHeight"/>, else
/// the child's own; with <see cref="ChildForceExpandHeight"/> leftover height is shared equally.
/// Widths: the inner width when <see cref="ChildControlWidth"/> and <see cref="ChildForceExpandWidth"/>,
/// the preferred width when only controlled, else the child's own. <see cref="ChildAlignment"/>
/// places the stack vertically and each child horizontally. The layout is computed whenever a
/// rectangle is read, so there is never a stale frame.
/// </summary>
public sealed class VerticalLayoutGroup : Component, ILayoutGroup
{
    /// <summary>Insets of the stack from the group's edges.</summary>
    public RectOffset Padding { get; set; } = new();

    /// <summary>Gap between neighbouring children, in canvas pixels.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the stack and each child sit in the inner rectangle.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>True: children get their preferred heights.</summary>
    public bool ChildControlHeight { get; set; } = true;

    /// <summary>True: children get their preferred or expanded widths.</summary>
    public bool ChildControlWidth { get; set; } = true;

    /// <summary>True: controlled children share the leftover height.</summary>
    public bool ChildForceExpandHeight { get; set; }

    /// <summary>True: controlled children fill the inner width.</summary>
    public bool ChildForceExpandWidth { get; set; } = true;

    /// <summary>The height the stack needs at a given width: padding, the children's heights and the gaps.</summary>
    public float GetPreferredHeight(float width)
    {
        var innerWidth = MathF.Max(0f, width - Padding.Left - Padding.Right);
        var total = Padding.Top + Padding.Bottom;
        var count = 0;
        foreach (var child in Members())
        {
            total += HeightOf(child, new Vector2(width, 0f), WidthOf(child, width, innerWidth));
            count++;
        }

        return total + (Spacing * Math.Max(0, count - 1));
    }

    /// <summary>The rectangles of the members inside the group's rectangle <paramref name="own"/>, in hierarchy order.</summary>
    public IReadOnlyList<(SceneObject Child, UiRect Rect)> Arrange(UiRect own)
    {
        var members = Members().ToList();
        var innerWidth = MathF.Max(0f, own.Width - Padding.Left - Padding.Right);
        var innerHeight = MathF.Max(0f, own.Height - Padding.Top - Padding.Bottom);
        var widths = members.Select(m => WidthOf(m, own.Width, innerWidth)).ToArray();
        var heights = members.Select((m, i) => HeightOf(m, own.Size, widths[i])).ToArray();
        var gaps = Spacing * Math.Max(0, members.Count - 1);
        var total = heights.Sum() + gaps;
        if (ChildControlHeight && ChildForceExpandHeight && total < innerHeight && members.Count > 0)
        {
            var extra = (innerHeight - total) / members.Count;
            for (var i = 0; i < heights.Length; i++)
            {
                heights[i] += extra;
            }

            total = innerHeight;
        }

        var align = ChildAlignment.ToFraction();
        var y = own.Y + Padding.Top + ((innerHeight - total) * align.Y);
        var placed = new List<(SceneObject, UiRect)>(members.Count);
        for (var i = 0; i < members.Count; i++)
        {
            var x = own.X + Padding.Left + ((innerWidth - widths[i]) * align.X);
            placed.Add((members[i].SceneObject, new UiRect(x, y, widths[i], heights[i])));
            y += heights[i] + Spacing;
        }

        return placed;
    }

    /// <summary>The rectangle of one member, or none when the object is not placed by this group.</summary>
    public UiRect? RectOf(SceneObject child, UiRect own)
    {
        foreach (var (member, rect) in Arrange(own))
        {
            if (ReferenceEquals(member, child))
            {
                return rect;
            }
        }

        return null;
    }

    private IEnumerable<RectTransform> Members() =>
        SceneObject.Children.Where(LayoutUtility.TakesPartInLayout).Select(c => c.GetComponent<RectTransform>()!);

    private float HeightOf(RectTransform child, Vector2 parentSize, float width) =>
        ChildControlHeight ? LayoutUtility.GetPreferredHeight(child, width) : UiLayout.OwnSize(child, parentSize).Y;

    private float WidthOf(RectTransform child, float parentWidth, float innerWidth)
    {
        if (!ChildControlWidth)
        {
            return UiLayout.OwnSize(child, new Vector2(parentWidth, 0f)).X;
        }

        return ChildForceExpandWidth ? innerWidth : MathF.Min(innerWidth, LayoutUtility.GetPreferredWidth(child));
    }
}
