using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Which shape the canvas has (<see cref="Engine.Shapes"/>): the player's <see cref="Choice"/>,
/// or, on Auto, the shape of the window the host reports. When the shape changes, the screen
/// size follows and every <see cref="ShapeLayout"/> that is enabled moves its object to the
/// arrangement of the new shape, in the same frame: nothing is rebuilt, so the scene and its
/// state stay as they were.
/// </summary>
public sealed class CanvasShapes
{
    /// <summary>The portrait reference area.</summary>
    public static readonly Vector2 PortraitSize = new(640f, 1136f);

    /// <summary>The landscape reference area: the portrait one turned, so every control keeps its size.</summary>
    public static readonly Vector2 LandscapeSize = new(1136f, 640f);

    private readonly Engine _engine;
    private readonly List<ShapeLayout> _layouts = [];
    private readonly List<Action<CanvasShape>> _listeners = [];
    private LayoutChoice _choice;
    private Vector2 _windowSize = new(540f, 960f);

    internal CanvasShapes(Engine engine) => _engine = engine;

    /// <summary>The shape the canvas has now.</summary>
    public CanvasShape Current { get; private set; } = CanvasShape.Portrait;

    /// <summary>The reference area of the current shape.</summary>
    public Vector2 Size => SizeOf(Current);

    /// <summary>The player's choice; Auto follows the window.</summary>
    public LayoutChoice Choice
    {
        get => _choice;
        set
        {
            _choice = value;
            Settle();
        }
    }

    /// <summary>The window's size as the host last reported it, in points.</summary>
    public Vector2 WindowSize
    {
        get => _windowSize;
        set
        {
            if (value == _windowSize || value.X <= 0f || value.Y <= 0f)
            {
                return;
            }

            _windowSize = value;
            Settle();
        }
    }

    /// <summary>The reference area of a shape.</summary>
    public static Vector2 SizeOf(CanvasShape shape) => shape == CanvasShape.Landscape ? LandscapeSize : PortraitSize;

    /// <summary>The shape a window of this size gets under a choice.</summary>
    public static CanvasShape ShapeFor(LayoutChoice choice, Vector2 windowSize) => choice switch
    {
        LayoutChoice.Portrait => CanvasShape.Portrait,
        LayoutChoice.Landscape => CanvasShape.Landscape,
        _ => windowSize.X > windowSize.Y ? CanvasShape.Landscape : CanvasShape.Portrait,
    };

    /// <summary>Calls the listener with every new shape until the returned handle is disposed.</summary>
    public IDisposable Listen(Action<CanvasShape> listener)
    {
        _listeners.Add(listener);
        return new Unlisten(this, listener);
    }

    internal void Register(ShapeLayout layout) => _layouts.Add(layout);

    internal void Unregister(ShapeLayout layout) => _layouts.Remove(layout);

    private void Settle()
    {
        var shape = ShapeFor(_choice, _windowSize);
        if (shape == Current)
        {
            return;
        }

        Current = shape;
        _engine.ScreenSize = Size;
        // Arranging can enable or disable objects, which adds to or removes from the lists.
        foreach (var layout in _layouts.ToArray())
        {
            layout.Arrange(shape);
        }

        foreach (var listener in _listeners.ToArray())
        {
            listener(shape);
        }
    }

    private sealed class Unlisten(CanvasShapes shapes, Action<CanvasShape> listener) : IDisposable
    {
        public void Dispose() => shapes._listeners.Remove(listener);
    }
}
