using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// The root of a UI tree. Everything under it is laid out in the reference area of the canvas's
/// current shape (640 x 1136 portrait or 1136 x 640 landscape, see <see cref="CanvasShapes"/>;
/// origin top left, y down, units = reference pixels); the window backend scales that area
/// to the window. Canvases with a higher <see cref="SortOrder"/> draw on top and are hit first;
/// equal orders keep the order in which the canvases became active. Enabling a canvas starts
/// the engine's <see cref="UiEventSystem"/>. A canvas placed under another canvas is drawn as
/// a canvas of its own, in its own sort position.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2? _size;

    /// <summary>The reference area of the canvas's current shape (portrait when no engine runs).</summary>
    public static Vector2 ReferenceSize => Engine.IsRunning ? Engine.Current.Shapes.Size : CanvasShapes.PortraitSize;

    /// <summary>Width of the current reference area.</summary>
    public static float ReferenceWidth => ReferenceSize.X;

    /// <summary>Height of the current reference area.</summary>
    public static float ReferenceHeight => ReferenceSize.Y;

    /// <summary>The whole current reference area.</summary>
    public static UiRect ReferenceRect => new(0f, 0f, ReferenceWidth, ReferenceHeight);

    /// <summary>The canvas's area in reference pixels, from the top left; the whole reference area (of the current shape) unless the layout gives another.</summary>
    public Vector2 Size
    {
        get => _size ?? ReferenceSize;
        set => _size = value;
    }

    /// <summary>Draw and hit order among canvases: higher is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>True for a backdrop: the window draws this canvas before the 3D views, so a scene's picture can stand behind its figure.</summary>
    public bool BehindWorld { get; set; }

    /// <inheritdoc/>
    protected internal override void OnEnable() => Engine.Current.Ui.Register(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Engine.Current.Ui.Unregister(this);
}
