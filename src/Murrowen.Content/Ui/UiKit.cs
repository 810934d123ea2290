using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Ui;

/// <summary>Small builders for the layouts of scenes and templates: canvases, panels, texts and buttons.</summary>
public static class UiKit
{
    /// <summary>A root object with a canvas over the whole reference area.</summary>
    public static SceneObject Canvas(string name, int sortOrder = 0)
    {
        var root = RectTransform.Create(name).StretchToParent();
        root.SceneObject.AddComponent<Canvas>().SortOrder = sortOrder;
        return root.SceneObject;
    }

    /// <summary>A plain (optionally rounded) rectangle filling its parent; place it with the returned rectangle.</summary>
    public static Image Panel(string name, SceneObject parent, Color color, float cornerRadius = 0f)
    {
        var rect = RectTransform.Create(name, parent).StretchToParent();
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>A text filling its parent; place it with its rectangle.</summary>
    public static Label Text(string name, SceneObject parent, string text, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var rect = RectTransform.Create(name, parent).StretchToParent();
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = bold;
        return label;
    }

    /// <summary>A rounded button with a centred caption that calls <paramref name="onClick"/>.</summary>
    public static Button Button(string name, SceneObject parent, string caption, Color fill, Color captionColor, Action onClick, float fontSize = 32f)
    {
        var background = Panel(name, parent, fill, cornerRadius: 18f);
        var button = background.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        Text("Label", background.SceneObject, caption, fontSize, captionColor, bold: true);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A button drawn as a link: coloured text on a hit area that draws nothing.</summary>
    public static Button Link(string name, SceneObject parent, string caption, Action onClick, float fontSize = 28f)
    {
        var button = Button(name, parent, caption, Color.Clear, Palette.Link, onClick, fontSize);
        button.TargetGraphic = button.SceneObject.GetComponentInChildren<Label>();
        return button;
    }

    /// <summary>Marks the button as the one Escape presses: a window's close or cancel (<see cref="EscapeRole.Cancel"/>) or a screen's home or back (<see cref="EscapeRole.Back"/>).</summary>
    public static Button PressedByEscape(this Button button, EscapeRole role)
    {
        button.SceneObject.AddComponent(new EscapeAction { Role = role });
        return button;
    }

    /// <summary>Places a component's rectangle at a fixed size, its centre offset from the parent's centre.</summary>
    public static T Centered<T>(this T component, float x, float y, float width, float height)
        where T : Component
    {
        RectOf(component).SetFixed(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(width, height));
        return component;
    }

    /// <summary>Places a component's rectangle at a fixed size at an anchor of the parent (0,0 top left), its same corner offset by x, y.</summary>
    public static T Anchored<T>(this T component, Vector2 anchor, float x, float y, float width, float height)
        where T : Component
    {
        RectOf(component).SetFixed(anchor, new Vector2(x, y), new Vector2(width, height));
        return component;
    }

    /// <summary>Places a component's rectangle as a band across the parent, inset from its sides.</summary>
    public static T Band<T>(this T component, float top, float height, float inset = 0f)
        where T : Component
    {
        RectOf(component).StretchHorizontally(top, height, inset, inset);
        return component;
    }

    private static RectTransform RectOf(Component component) =>
        component.GetComponent<RectTransform>() ?? component.SceneObject.AddComponent<RectTransform>();
}
