using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Ui;

/// <summary>Small builders for the layouts of scenes and templates: canvases, panels, texts and buttons.</summary>
public static class UiKit
{
    /// <summary>The corner radius of buttons, tabs and fields.</summary>
    public const float ControlRadius = 18f;

    /// <summary>A root object with a canvas over the whole reference area.</summary>
    public static SceneObject Canvas(string name, int sortOrder = 0)
    {
        var root = RectTransform.Create(name).StretchToParent();
        root.SceneObject.AddComponent<Canvas>().SortOrder = sortOrder;
        return root.SceneObject;
    }

    /// <summary>
    /// A plain (optionally rounded) rectangle filling its parent; place it with the returned
    /// rectangle. A rounded, opaque panel is a card on a soft shadow; any other is flat.
    /// </summary>
    public static Image Panel(string name, SceneObject parent, Color color, float cornerRadius = 0f) =>
        Panel(name, parent, color, cornerRadius, cornerRadius > 0f && color.A >= 0.9f ? Styles.Card : UiStyle.Flat);

    /// <summary>A plain rectangle filling its parent drawn in a given style; place it with the returned rectangle.</summary>
    public static Image Panel(string name, SceneObject parent, Color color, float cornerRadius, UiStyle style)
    {
        var rect = RectTransform.Create(name, parent).StretchToParent();
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        image.Style = style;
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
        var background = Panel(name, parent, fill, ControlRadius, Styles.Raised);
        var button = background.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        Text("Label", background.SceneObject, caption, fontSize, captionColor, bold: true);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A raised button coloured by its role (<see cref="ButtonRole"/>), the one rule of every screen.</summary>
    public static Button Button(string name, SceneObject parent, string caption, ButtonRole role, Action onClick, float fontSize = 32f)
    {
        var (fill, words) = Colors(role);
        return Button(name, parent, caption, fill, words, onClick, fontSize);
    }

    /// <summary>The face and word colours of a button's role.</summary>
    public static (Color Fill, Color Words) Colors(ButtonRole role) => role switch
    {
        ButtonRole.Primary => (Palette.Ember, Palette.Light),
        ButtonRole.Destructive => (Palette.Warning, Palette.Light),
        _ => (Palette.Dusk, Palette.Light),
    };

    /// <summary>A button drawn as a link: coloured text on a hit area that draws nothing.</summary>
    public static Button Link(string name, SceneObject parent, string caption, Action onClick, float fontSize = 28f)
    {
        var button = Button(name, parent, caption, Color.Clear, Palette.Link, onClick, fontSize);
        button.GetComponent<Image>()!.Style = UiStyle.Flat;
        button.TargetGraphic = button.SceneObject.GetComponentInChildren<Label>();
        return button;
    }

    /// <summary>Marks the button as the one Escape presses: a window's close or cancel (<see cref="EscapeRole.Cancel"/>) or a screen's home or back (<see cref="EscapeRole.Back"/>).</summary>
    public static Button PressedByEscape(this Button button, EscapeRole role)
    {
        button.SceneObject.AddComponent(new EscapeAction { Role = role });
        return button;
    }

    /// <summary>Makes a button a touch pad (a tap anywhere on the screen): Tab passes it by, and Space, Enter, a gamepad's A or its right trigger press it as a tap would.</summary>
    public static Button AsTouchPad(this Button button)
    {
        button.Navigable = false;
        button.SceneObject.AddComponent(new KeyShortcut { Keys = ["Space", "Enter", PadButtons.A, PadButtons.RightTrigger] });
        return button;
    }

    /// <summary>A toggle drawn as a tab with a centred caption: a raised face that lights up in the accent while on.</summary>
    public static Toggle Tab(string name, SceneObject parent, string caption, bool isOn, float fontSize = 30f)
    {
        var toggle = ToggleOn(Panel(name, parent, Palette.Surface, ControlRadius, Styles.Tab), isOn);
        Text("Label", toggle.SceneObject, caption, fontSize, Palette.Light);
        return toggle;
    }

    /// <summary>A toggle drawn as a sliding switch.</summary>
    public static Toggle Switch(string name, SceneObject parent, bool isOn) =>
        ToggleOn(Panel(name, parent, Palette.Track, 0f, Styles.Switch), isOn);

    /// <summary>A toggle drawn as a check box.</summary>
    public static Toggle CheckBox(string name, SceneObject parent, bool isOn) =>
        ToggleOn(Panel(name, parent, Palette.Field, 0f, Styles.CheckBox), isOn);

    /// <summary>A horizontal slider from 0 to 1: a slim track, its filled part in the accent and a round knob.</summary>
    public static Slider Slider(string name, SceneObject parent, float value, float knobSize = 44f)
    {
        var track = Panel(name, parent, Palette.Track, 0f, Styles.Track);
        var slider = track.SceneObject.AddComponent<Slider>();
        var fillArea = RectTransform.Create("FillArea", track.SceneObject).StretchToParent();
        var fill = Panel("Fill", fillArea.SceneObject, Palette.Ember, 0f, Styles.Track);
        fill.RaycastTarget = false;
        var handleArea = RectTransform.Create("HandleArea", track.SceneObject).StretchToParent();
        var knob = Panel("Handle", handleArea.SceneObject, Palette.Knob, 0f, Styles.Knob);
        knob.RectTransform.AnchorMin = new Vector2(0f, 0f);
        knob.RectTransform.AnchorMax = new Vector2(0f, 1f);
        knob.RectTransform.SizeDelta = new Vector2(knobSize, 0f);
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = knob.RectTransform;
        slider.Value = value;
        return slider;
    }

    /// <summary>A one-line text field showing a placeholder while empty.</summary>
    public static InputField Field(string name, SceneObject parent, string placeholder, float fontSize = 30f)
    {
        var face = Panel(name, parent, Palette.Field, ControlRadius, Styles.Field);
        var field = face.SceneObject.AddComponent<InputField>();
        field.TargetGraphic = face;
        var hint = Text("Placeholder", face.SceneObject, placeholder, fontSize, Palette.Quiet.WithAlpha(0.7f), TextAnchor.MiddleLeft);
        hint.RectTransform.StretchToParent(20f, 0f, 20f, 0f);
        var text = Text("Text", face.SceneObject, string.Empty, fontSize, Palette.Light, TextAnchor.MiddleLeft);
        text.RectTransform.StretchToParent(20f, 0f, 20f, 0f);
        text.WordWrap = false;
        field.TextLabel = text;
        field.Placeholder = hint;
        return field;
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

    /// <summary>Gives a component's rectangle its landscape placement (see <see cref="RectTransform.InLandscape"/>), after its portrait one.</summary>
    public static T InLandscape<T>(this T component, Action<RectTransform> arrange)
        where T : Component
    {
        RectOf(component).InLandscape(arrange);
        return component;
    }

    private static Toggle ToggleOn(Image face, bool isOn)
    {
        var toggle = face.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.IsOn = isOn;
        return toggle;
    }

    private static RectTransform RectOf(Component component) =>
        component.GetComponent<RectTransform>() ?? component.SceneObject.AddComponent<RectTransform>();
}
