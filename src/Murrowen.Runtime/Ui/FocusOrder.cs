namespace Murrowen.Runtime.Ui;

/// <summary>
/// Which controls the keyboard can reach and in what order. A control is reachable when a
/// pointer could press it now: shown, interactable, navigable, its centre on the canvas and the
/// topmost hit there being the control or something inside it. So a window whose dim covers the
/// screen keeps Tab inside the window, and with no window the screen's controls take their turn.
/// The order is reading order: rows from the top (controls whose centres fall within the first
/// control of a row share it), each row from the left.
/// </summary>
internal static class FocusOrder
{
    /// <summary>Fills <paramref name="order"/> (cleared first) with the reachable controls under the canvases, in reading order.</summary>
    public static void Collect(IEnumerable<Canvas> canvases, List<UiDrawItem> targets, List<Selectable> order)
    {
        order.Clear();
        foreach (var canvas in canvases)
        {
            foreach (var control in canvas.SceneObject.GetComponentsInChildren<Selectable>())
            {
                if (control.Navigable && !order.Contains(control) && IsReachable(control, targets))
                {
                    order.Add(control);
                }
            }
        }

        SortInReadingOrder(order);
    }

    /// <summary>True when a pointer could press the control now (see the class summary).</summary>
    public static bool IsReachable(Selectable control, List<UiDrawItem> targets)
    {
        if (!control.SceneObject.Exists || !control.IsInteractable() || control.GetComponent<RectTransform>() is not { } rect)
        {
            return false;
        }

        var centre = rect.GetCanvasRect().Center;
        if (!Canvas.ReferenceRect.Contains(centre))
        {
            return false;
        }

        for (var node = UiTree.TopmostIn(targets, centre); node is not null; node = node.Parent)
        {
            if (ReferenceEquals(node, control.SceneObject))
            {
                return true;
            }
        }

        return false;
    }

    private static void SortInReadingOrder(List<Selectable> order)
    {
        if (order.Count < 2)
        {
            return;
        }

        var placed = order.Select(c => (Control: c, Rect: c.GetComponent<RectTransform>()!.GetCanvasRect())).OrderBy(p => p.Rect.Center.Y).ToList();
        order.Clear();
        var row = new List<(Selectable Control, UiRect Rect)>();
        foreach (var item in placed)
        {
            if (row.Count > 0 && item.Rect.Center.Y > row[0].Rect.Bottom)
            {
                order.AddRange(row.OrderBy(p => p.Rect.Left).Select(p => p.Control));
                row.Clear();
            }

            row.Add(item);
        }

        order.AddRange(row.OrderBy(p => p.Rect.Left).Select(p => p.Control));
    }
}
