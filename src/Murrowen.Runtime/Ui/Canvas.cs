using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// The root of a UI tree. Everything under it is laid out in the 640 x 1136 reference area
/// (origin top left, y down, units = reference pixels); the window backend scales that area
/// to the window. Canvases with a higher <see cref="SortOrder"/> draw on top and are hit first;
/// equal orders keep the order in which the canvases became active. Enabling a canvas starts
/// the engine's <see cref="UiEventSystem"/>. A canvas placed under another canvas is drawn as
/// a canvas of its own, in its own sort position.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Width of the reference area.</summary>
    public const float ReferenceWidth = 640f;

    /// <summary>Height of the reference area.</summary>
    public const float ReferenceHeight = 1136f;

    /// <summary>The whole reference area.</summary>
    public static UiRect ReferenceRect => new(0f, 0f, ReferenceWidth, ReferenceHeight);

    /// <summary>The canvas's area in reference pixels, from the top left; the whole reference area unless the layout gives another.</summary>
    public Vector2 Size { get; set; } = new(ReferenceWidth, ReferenceHeight);

    /// <summary>Draw and hit order among canvases: higher is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>True for a backdrop: the window draws this canvas before the 3D views, so a scene's picture can stand behind its figure.</summary>
    public bool BehindWorld { get; set; }

    /// <inheritdoc/>
    protected internal override void OnEnable() => Engine.Current.Ui.Register(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Engine.Current.Ui.Unregister(this);
}
