using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime;

public sealed partial class GameDriver
{
    /// <summary>Taps the object at a path where it is drawn; it must be shown, interactable and not covered.</summary>
    public void Click(string path) => Click(Find(path));

    /// <summary>Taps an object where it is drawn; it must be shown, interactable and not covered.</summary>
    public void Click(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
        {
            throw new GameDriverException($"'{target.Path}' is not shown.");
        }

        if (target.GetComponent<Selectable>() is { } control && !control.IsInteractable())
        {
            throw new GameDriverException($"'{target.Path}' is not interactable.");
        }

        var center = UiTree.CenterOf(target)
            ?? throw new GameDriverException($"'{target.Path}' has no rectangle on a canvas.");
        var topmost = UiTree.FindTopmostTarget(center);
        if (topmost is null)
        {
            throw new GameDriverException($"Nothing under '{target.Path}' takes a tap.");
        }

        if (!IsSelfOrBelow(topmost, target))
        {
            throw new GameDriverException($"'{target.Path}' is covered by '{topmost.Path}'.");
        }

        Tap(center);
    }

    /// <summary>Taps the topmost interactable control whose visible label reads exactly <paramref name="text"/>.</summary>
    public void ClickText(string text)
    {
        var control = UiTree.FindControlByLabel(text)
            ?? throw new GameDriverException($"No interactable control reads '{text}'.");
        Click(control.SceneObject);
    }

    /// <summary>The text of the label on the object at a path, or of the first label below it.</summary>
    public string ReadLabel(string path)
    {
        var target = Find(path);
        var label = target.GetComponent<Label>() ?? target.GetComponentInChildren<Label>(includeInactive: true);
        return label?.Text ?? throw new GameDriverException($"'{path}' shows no label.");
    }

    /// <summary>The objects of every loaded scene as an indented tree: name, active state, label text and interactable state.</summary>
    public string DumpTree() => TreeDump.Write(Engine.Scenes, Engine.Shapes.Current);

    private static bool IsSelfOrBelow(SceneObject node, SceneObject ancestor)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            if (ReferenceEquals(current, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Taps a canvas point, whatever is there.</summary>
    public void TapAt(float x, float y) => Tap(new Vector2(x, y));
}
