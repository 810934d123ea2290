namespace Murrowen.Runtime.Ui;

/// <summary>
/// Something the UI draws in its object's rectangle: an <see cref="Image"/> or a <see cref="Label"/>.
/// The drawn colour is <see cref="Color"/> × <see cref="Tint"/> with the alpha of the canvas
/// groups above multiplied in (see <see cref="UiDrawItem"/>).
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>The graphic's own colour and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The tint a control's state puts on its target graphic (white: none).</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>True when a pointer hit on this graphic counts (hits pass through graphics that are not targets).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The rectangle of the graphic's object; made with default values when the object has none yet.</summary>
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>The rectangle as drawn, in canvas coordinates.</summary>
    public UiRect GetCanvasRect() => RectTransform.GetCanvasRect();
}
