using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Tests.Shared;

/// <summary>Small builders of UI objects for tests: canvases, boxes at a fixed place, images, buttons and labels.</summary>
public static class UiBuilders
{
    /// <summary>A root object with a canvas, placed in the active scene.</summary>
    public static SceneObject Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var root = SceneObject.Create(name);
        root.AddComponent(new Canvas { SortOrder = sortOrder });
        return root;
    }

    /// <summary>An object with a fixed rectangle measured from its parent's top-left corner.</summary>
    public static RectTransform Box(string name, SceneObject parent, float x = 0f, float y = 0f, float width = 100f, float height = 40f) =>
        RectTransform.Create(name, parent).SetTopLeftRect(x, y, width, height);

    /// <summary>A plain image in a box.</summary>
    public static Image AddImage(string name, SceneObject parent, float x = 0f, float y = 0f, float width = 100f, float height = 40f) =>
        Box(name, parent, x, y, width, height).SceneObject.AddComponent<Image>();

    /// <summary>A button on a plain image in a box, its face the image.</summary>
    public static Button AddButton(string name, SceneObject parent, float x = 0f, float y = 0f, float width = 100f, float height = 40f)
    {
        var image = AddImage(name, parent, x, y, width, height);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A label filling its parent.</summary>
    public static Label AddLabel(SceneObject parent, string text, string name = "Label")
    {
        var label = RectTransform.Create(name, parent).StretchToParent().SceneObject.AddComponent<Label>();
        label.Text = text;
        return label;
    }
}
