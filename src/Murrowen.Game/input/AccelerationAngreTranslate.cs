using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Input;

/// <summary>
/// Places the tilt marker vertically by the phone's angle: the reading 1 − start allowance puts it
/// on the bottom edge, the end allowance on the top edge, readings between linearly in between,
/// and readings beyond either end push it past that edge.
/// </summary>
public sealed class AccelerationAngreTranslate : AccelerationTranslate
{
    /// <summary>Allowance at the bottom end of the sweep, in degrees.</summary>
    public int startAngleAllowances { get; set; }

    /// <summary>Allowance at the top end of the sweep, in degrees.</summary>
    public int endAngleAllowances { get; set; }

    /// <summary>The canvas the marker sweeps; the one on the same object or the nearest parent's when not set.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>The canvas's size the sweep was measured for.</summary>
    public Vector2 CanvasSize { get; private set; }

    /// <summary>The marker's y on the bottom edge.</summary>
    public float InitialY { get; private set; }

    /// <summary>The marker's y on the top edge.</summary>
    public float EndY { get; private set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        Canvas ??= SceneObject.GetComponentInParent<Canvas>();
        if (Canvas is not null)
        {
            Measure(Canvas);
            var position = MarkerPosition.Get(SceneObject);
            MarkerPosition.Set(SceneObject, new Vector3(position.X, InitialY, position.Z));
        }

        moveLimiter ??= GetComponent<MoveLimiter>();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // A canvas that turned mid-set is swept edge to edge as before: the same reading puts the
        // marker at the same share of the new height, so the limiter reports no edge it did not reach.
        if (Canvas is not null && Canvas.Size != CanvasSize)
        {
            Measure(Canvas);
        }

        var reading = Engine.Current.Input.Acceleration.Y;
        var start = startAngleAllowances / 90f;
        var end = endAngleAllowances / 90f;
        var scale = (EndY - InitialY) / (end - (1f - start));
        var y = MathF.Ceiling(InitialY + ((reading - (1f - start)) * scale));
        var position = MarkerPosition.Get(SceneObject);
        MarkerPosition.Set(SceneObject, new Vector3(position.X, y, position.Z));
        moveLimiter?.LimitMovePosition();
    }

    private void Measure(Canvas canvas)
    {
        CanvasSize = canvas.Size;
        InitialY = -CanvasSize.Y / 2f;
        EndY = CanvasSize.Y / 2f;
    }
}
