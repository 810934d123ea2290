using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Reads the live UI: canvases in draw order, graphics in draw order (canvases by sort order,
/// then hierarchy order, depth first, within each canvas), and pointer hits. Inactive objects,
/// disabled graphics and subtrees whose canvas groups fade them to alpha 0 are not drawn;
/// hits skip graphics that are not raycast targets or lie under a group that does not block
/// raycasts (a group at alpha 0 still blocks). Layout groups are applied during the walk.
/// </summary>
public static class UiTree
{
    // One buffer for the hit test of every frame (the UI runs on the main thread only), emptied after use.
    private static readonly List<UiDrawItem> Hits = [];

    /// <summary>The active canvases, bottom first.</summary>
    public static ListView<Canvas> Canvases() => Engine.Current.Ui.Canvases;

    /// <summary>Every graphic to draw, bottom first.</summary>
    public static List<UiDrawItem> Drawables()
    {
        var items = new List<UiDrawItem>();
        Drawables(items);
        return items;
    }

    /// <summary>Fills <paramref name="items"/> (cleared first) with every graphic to draw, bottom first; reuse the list each frame.</summary>
    public static void Drawables(List<UiDrawItem> items) => Collect(items, forHits: false);

    /// <summary>Fills <paramref name="items"/> (cleared first) with every graphic a pointer hit can land on, bottom first; reuse the list.</summary>
    public static void RaycastTargets(List<UiDrawItem> items) => Collect(items, forHits: true);

    /// <summary>The object of the topmost graphic of <paramref name="targets"/> (as <see cref="RaycastTargets(List{UiDrawItem})"/> fills it) under a canvas point, or none.</summary>
    public static SceneObject? TopmostIn(List<UiDrawItem> targets, Vector2 point)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Rect.Contains(point))
            {
                return targets[i].Graphic.SceneObject;
            }
        }

        return null;
    }

    /// <summary>The object of the topmost raycast target under a canvas point, or none.</summary>
    public static SceneObject? FindTopmostTarget(Vector2 point)
    {
        Collect(Hits, forHits: true);
        var hit = TopmostIn(Hits, point);
        Hits.Clear();
        return hit;
    }

    /// <summary>The centre of an object's drawn rectangle in canvas coordinates, or none when it has no rectangle.</summary>
    public static Vector2? CenterOf(SceneObject sceneObject) =>
        sceneObject.GetComponent<RectTransform>()?.GetCanvasRect().Center;

    /// <summary>The topmost interactable control with a drawn label (on it or below it) reading exactly <paramref name="text"/>, or none.</summary>
    public static Selectable? FindControlByLabel(string text)
    {
        var drawn = Drawables();
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            if (drawn[i].Graphic is Label label && label.Text == text
                && label.SceneObject.GetComponentInParent<Selectable>() is { } control && control.IsInteractable())
            {
                return control;
            }
        }

        return null;
    }

    private static void Collect(List<UiDrawItem> items, bool forHits)
    {
        items.Clear();
        foreach (var canvas in Canvases())
        {
            var walk = new UiWalk(items, canvas, forHits);
            walk.Visit(canvas.SceneObject, UiFrame.RootOf(canvas), null, UiGroupState.Above(canvas.SceneObject), 0f);
        }
    }
}
