/*
 * Turns one canvas's object tree into a flat list of draw items, appended bottom first so that a
 * reader going backwards meets the topmost graphic first. Visit handles a node before its
 * children: it settles the node's frame, group state and rotation, adds its graphics, then
 * recurses with those values as the children's starting point. The same walk serves drawing and
 * hit testing, and forHits decides which nodes and graphics are left out.
 */
using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>One depth-first walk of a canvas that collects its graphics in draw order.</summary>
internal readonly struct UiWalk(List<UiDrawItem> items, Canvas canvas, bool forHits)
{
    internal void Visit(SceneObject node, UiFrame parentFrame, UiRect? arranged, UiGroupState groups, float rotation)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var isCanvas = ReferenceEquals(node, canvas.SceneObject);
        var rectTransform = node.GetComponent<RectTransform>();
        // The canvas's own object takes the root frame, and a node without a rectangle hands its
        // parent's frame on unchanged, so its children are laid out as if it were not there.
        var frame = isCanvas ? UiFrame.RootOf(canvas) : rectTransform?.FrameIn(parentFrame, arranged) ?? parentFrame;
        groups = groups.Below(node);
        if (!forHits && groups.Alpha <= 0f)
        {
            return;
        }

        // Wraps the angle into -180 up to but not including 180: from 0, a local turn of 30 gives
        // -30, and one of 190 gives -190, then 350, then 170. The 540 keeps the second remainder's
        // input positive.
        if (node.Transform.LocalRotation != Quaternion.Identity)
        {
            // a positive turn about z is counter-clockwise as seen from the viewer; on the y-down canvas that is a negative angle
            rotation = ((((rotation - node.Transform.LocalEulerAngles.Z) % 360f) + 540f) % 360f) - 180f;
        }

        var pivot = frame.ToCanvas(frame.Rect.PointAt(rectTransform?.Pivot ?? new Vector2(0.5f, 0.5f)));
        AddGraphics(node, frame.CanvasRect, pivot, groups, rotation);
        VisitChildren(node, frame, groups, rotation);
    }

    private void AddGraphics(SceneObject node, UiRect rect, Vector2 pivot, UiGroupState groups, float rotation)
    {
        if (forHits && !groups.BlocksRaycasts)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsActiveAndEnabled: true } graphic || (forHits && !graphic.RaycastTarget))
            {
                continue;
            }

            var color = graphic.Color * graphic.Tint;
            // Group fading multiplies into alpha only: a colour alpha of 0.8 under groups at 0.5
            // is stored as 0.4.
            items.Add(new UiDrawItem(graphic, rect, pivot, rotation, color with { A = color.A * groups.Alpha }, canvas));
        }
    }

    private void VisitChildren(SceneObject node, UiFrame frame, UiGroupState groups, float rotation)
    {
        var arrangement = node.GetComponent<ILayoutGroup>() is { IsActiveAndEnabled: true } group
            ? group.Arrange(frame.Rect)
            : null;
        var next = 0;
        foreach (var child in node.Children)
        {
            UiRect? arranged = null;
            // One forward cursor is enough only while the arrangement keeps the order of the
            // children. A child that is not next in it gets no arranged rectangle, and the cursor
            // waits.
            if (arrangement is not null && next < arrangement.Count && ReferenceEquals(arrangement[next].Child, child))
            {
                arranged = arrangement[next].Rect;
                next++;
            }

            // A child with an active canvas of its own is left to the walk started for that
            // canvas; visiting it here too would list its graphics twice.
            if (child.GetComponent<Canvas>() is not { IsActiveAndEnabled: true })
            {
                Visit(child, frame, arranged, groups, rotation);
            }
        }
    }
}
