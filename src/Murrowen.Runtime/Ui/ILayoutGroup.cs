namespace Murrowen.Runtime.Ui;

/// <summary>
/// A component that places the children of its object itself (a list, a grid): the rectangles
/// of those children come from it instead of from their own anchors, and its natural height is
/// what its children need.
/// </summary>
public interface ILayoutGroup
{
    /// <summary>Whether the group is live, so that it places its children now.</summary>
    bool IsActiveAndEnabled { get; }

    /// <summary>The height the children need at the given width, padding included.</summary>
    float GetPreferredHeight(float width);

    /// <summary>The rectangle of every child that takes part in the layout, in child order, inside the group's own rectangle.</summary>
    IReadOnlyList<(SceneObject Child, UiRect Rect)> Arrange(UiRect own);

    /// <summary>The rectangle one child gets inside the group's own rectangle, or none when the child takes no part in the layout.</summary>
    UiRect? RectOf(SceneObject child, UiRect own);
}
