namespace Murrowen.Runtime.Ui;

/// <summary>
/// An object's two arrangements, one per canvas shape: where its rectangle sits, and anything
/// else its layout sets (a grid's columns, a 3D view's frame). While enabled it follows the
/// canvas's shape; when enabled it takes the current one, so a screen built or shown in either
/// shape is laid out for it. Builders add it through <see cref="RectTransform.InLandscape"/> and
/// <see cref="ShapeLayout.OnShape"/>, after laying the object out for portrait as usual.
/// </summary>
public sealed class ShapeLayout : Component
{
    private readonly List<Action<CanvasShape>> _arrangers = [];
    private RectPlacement? _portrait;
    private RectPlacement? _landscape;
    private CanvasShape? _arranged;

    /// <summary>Keeps the rectangle's current placement as its portrait one and <paramref name="landscape"/> as its landscape one.</summary>
    public void Place(RectPlacement portrait, RectPlacement landscape)
    {
        _portrait = portrait;
        _landscape = landscape;
        Arrange(Engine.Current.Shapes.Current);
    }

    /// <summary>Runs the arranger now and with every change of shape while the object is enabled.</summary>
    public void Add(Action<CanvasShape> arranger)
    {
        _arrangers.Add(arranger);
        arranger(Engine.Current.Shapes.Current);
    }

    /// <summary>The layout on an object, added when it has none.</summary>
    public static ShapeLayout Of(SceneObject target) => target.GetComponent<ShapeLayout>() ?? target.AddComponent<ShapeLayout>();

    /// <summary>Runs <paramref name="arranger"/> for the current shape and for each later one (see <see cref="Add"/>).</summary>
    public static void OnShape(SceneObject target, Action<CanvasShape> arranger) => Of(target).Add(arranger);

    /// <summary>Moves the object to its arrangement for the shape.</summary>
    internal void Arrange(CanvasShape shape)
    {
        _arranged = shape;
        if ((shape == CanvasShape.Landscape ? _landscape : _portrait) is { } placement && GetComponent<RectTransform>() is { } rect)
        {
            placement.ApplyTo(rect);
        }

        foreach (var arranger in _arrangers)
        {
            arranger(shape);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        Engine.Current.Shapes.Register(this);
        // Only a shape that changed while the object was away moves it: an object shown again in
        // the same shape keeps what its own components did to it on being shown.
        if (_arranged != Engine.Current.Shapes.Current)
        {
            Arrange(Engine.Current.Shapes.Current);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => Engine.Current.Shapes.Unregister(this);
}
