using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Training;

/// <summary>The few pieces the training templates are built from: canvas, panels, captions and buttons.</summary>
internal static class TrainingLayout
{
    /// <summary>Window cards.</summary>
    public static Color Card => Color.FromHex("#23304F");

    /// <summary>Text on the cards and the dark stage.</summary>
    public static Color Light => Color.FromHex("#F4F1EA");

    /// <summary>The main action and the tilt marker.</summary>
    public static Color Accent => Color.FromHex("#F08A3C");

    /// <summary>Secondary actions.</summary>
    public static Color Quiet => Color.FromHex("#5A6172");

    /// <summary>The dimming layer behind windows.</summary>
    public static Color Dim => new(0f, 0f, 0f, 0.6f);

    /// <summary>A root object with a canvas over the whole reference area.</summary>
    public static SceneObject Canvas(string name, int sortOrder)
    {
        var root = RectTransform.Create(name).StretchToParent().SceneObject;
        root.AddComponent<Runtime.Ui.Canvas>().SortOrder = sortOrder;
        return root;
    }

    /// <summary>A filled rectangle, centred on its parent at the given offset and size (or filling it).</summary>
    public static Image Panel(string name, SceneObject parent, Color color, Vector2? offset = null, Vector2? size = null)
    {
        var rect = RectTransform.Create(name, parent);
        if (size is { } fixedSize)
        {
            rect.SetFixed(new Vector2(0.5f, 0.5f), offset ?? Vector2.Zero, fixedSize);
        }
        else
        {
            rect.StretchToParent();
        }

        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = size is null ? 0f : 24f;
        return image;
    }

    /// <summary>A centred text at an offset from the parent's centre.</summary>
    public static Label Text(string name, SceneObject parent, string text, float fontSize, Vector2 offset, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent).SetFixed(new Vector2(0.5f, 0.5f), offset, size);
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = Light;
        label.Alignment = TextAnchor.MiddleCenter;
        return label;
    }

    /// <summary>A hint near the bottom of the screen.</summary>
    public static Label Caption(SceneObject parent, string text) =>
        Text("Caption", parent, text, 30f, new Vector2(0f, 430f), new Vector2(560f, 80f));

    /// <summary>A rounded button with a centred caption that calls <paramref name="onClick"/>.</summary>
    public static Button Button(string name, SceneObject parent, string caption, Color fill, Vector2 offset, Vector2 size, Action onClick)
    {
        var background = Panel(name, parent, fill, offset, size);
        var button = background.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        Text("Label", background.SceneObject, caption, 32f, Vector2.Zero, size).Bold = true;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
