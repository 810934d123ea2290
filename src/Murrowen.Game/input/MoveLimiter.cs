using System.Numerics;
using Murrowen.Counter;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Input;

/// <summary>Holds the tilt marker inside its canvas and reports every edge it is pushed past to the edge counter.</summary>
public sealed class MoveLimiter : Component
{
    /// <summary>The counter told of edge contacts; the one on the same object when not set.</summary>
    public CollideScreenEdgeCounter? counter { get; set; }

    /// <summary>The canvas whose edges hold the marker; the one on the same object or the nearest parent's when not set.</summary>
    public Canvas? canvas { get; set; }

    /// <summary>Clamps the marker to the canvas; an edge passed (not merely reached) is reported, once a frame while held there.</summary>
    public void LimitMovePosition()
    {
        if (canvas is null)
        {
            return;
        }

        var position = MarkerPosition.Get(SceneObject);
        var half = canvas.Size / 2f;
        var (x, y) = (position.X, position.Y);
        if (x > half.X)
        {
            x = half.X;
            counter?.TouchRight();
        }
        else if (x < -half.X)
        {
            x = -half.X;
            counter?.TouchLeft();
        }

        if (y > half.Y)
        {
            y = half.Y;
            counter?.TouchTop();
        }
        else if (y < -half.Y)
        {
            y = -half.Y;
            counter?.TouchBottom();
        }

        MarkerPosition.Set(SceneObject, new Vector3(x, y, position.Z));
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        counter ??= GetComponent<CollideScreenEdgeCounter>();
        canvas ??= SceneObject.GetComponentInParent<Canvas>();
    }
}
