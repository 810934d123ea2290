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
    private readonly List<(SceneObject Child, UiRect Rect)> _placed = [];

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

    /// <summary>The stack's preferred height at a width: the children's heights, spacing and padding.</summary>
    public float GetPreferredHeight(float width)
    {
        var innerWidth = MathF.Max(0f, width - Padding.Left - Padding.Right);
        var total = Padding.Top + Padding.Bottom;
        var count = 0;
        foreach (var child in SceneObject.Children)
        {
            if (Member(child) is { } member)
            {
                total += HeightOf(member, new Vector2(width, 0f), WidthOf(member, width, innerWidth));
                count++;
            }
        }

        return total + (Spacing * Math.Max(0, count - 1));
    }

    /// <summary>
    /// Every member's rectangle inside the group's own, in hierarchy order. The list is the
    /// group's own, filled again by each call (so a frame's layout allocates nothing): read it
    /// before the next call.
    /// </summary>
    public IReadOnlyList<(SceneObject Child, UiRect Rect)> Arrange(UiRect own)
    {
        _placed.Clear();
        var stack = Stack(own, child: null);
        var y = stack.Top;
        foreach (var child in SceneObject.Children)
        {
            if (Member(child) is not { } member)
            {
                continue;
            }

            var (x, width, height) = Place(member, own, stack);
            _placed.Add((child, new UiRect(x, y, width, height)));
            y += height + Spacing;
        }

        return _placed;
    }

    /// <summary>The rectangle of one member inside the group's own, or none when it takes no part.</summary>
    public UiRect? RectOf(SceneObject child, UiRect own)
    {
        var stack = Stack(own, child);
        if (stack.Index < 0)
        {
            return null;
        }

        var y = stack.Top;
        var index = 0;
        foreach (var node in SceneObject.Children)
        {
            if (Member(node) is not { } member)
            {
                continue;
            }

            var (x, width, height) = Place(member, own, stack);
            if (index == stack.Index)
            {
                return new UiRect(x, y, width, height);
            }

            y += height + Spacing;
            index++;
        }

        return null;
    }

    // The stack's measures inside the group's own rectangle: where its top is, the height each
    // member gains where the leftover is shared, and the index of one child among the members.
    private (float Top, float Extra, int Index) Stack(UiRect own, SceneObject? child)
    {
        var innerWidth = MathF.Max(0f, own.Width - Padding.Left - Padding.Right);
        var innerHeight = MathF.Max(0f, own.Height - Padding.Top - Padding.Bottom);
        // Summed in double and rounded once, as the sum of the heights always was.
        var heights = 0.0;
        var count = 0;
        var index = -1;
        foreach (var node in SceneObject.Children)
        {
            if (Member(node) is not { } member)
            {
                continue;
            }

            heights += HeightOf(member, own.Size, WidthOf(member, own.Width, innerWidth));
            index = ReferenceEquals(node, child) ? count : index;
            count++;
        }

        var total = (float)heights + (Spacing * Math.Max(0, count - 1));
        var extra = 0f;
        if (ChildControlHeight && ChildForceExpandHeight && total < innerHeight && count > 0)
        {
            extra = (innerHeight - total) / count;
            total = innerHeight;
        }

        return (own.Y + Padding.Top + ((innerHeight - total) * ChildAlignment.ToFraction().Y), extra, index);
    }

    // A member's left, width and height in the stack.
    private (float X, float Width, float Height) Place(RectTransform member, UiRect own, (float Top, float Extra, int Index) stack)
    {
        var innerWidth = MathF.Max(0f, own.Width - Padding.Left - Padding.Right);
        var width = WidthOf(member, own.Width, innerWidth);
        var height = HeightOf(member, own.Size, width) + stack.Extra;
        return (own.X + Padding.Left + ((innerWidth - width) * ChildAlignment.ToFraction().X), width, height);
    }

    private static RectTransform? Member(SceneObject child) =>
        LayoutUtility.TakesPartInLayout(child) ? child.GetComponent<RectTransform>() : null;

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
