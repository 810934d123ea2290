using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.Input;

/// <summary>Moves the tilt marker every frame by the accelerometer reading, then lets the limiter hold it inside its canvas.</summary>
public class AccelerationTranslate : Component
{
    /// <summary>Where the marker starts, from the canvas centre (y up).</summary>
    public Vector2 InitialPosition { get; set; }

    /// <summary>Distance per frame for a reading of one g.</summary>
    public float Speed { get; set; } = 1000f;

    /// <summary>The limiter called after every move; the one on the same object when not set.</summary>
    public MoveLimiter? moveLimiter { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        MarkerPosition.Set(SceneObject, new Vector3(InitialPosition.X, InitialPosition.Y, 0f));
        moveLimiter ??= GetComponent<MoveLimiter>();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var reading = Engine.Current.Input.Acceleration;
        var step = Vector3.Transform(new Vector3(reading.X, reading.Y, 0f) * Speed, Transform.LocalRotation);
        MarkerPosition.Set(SceneObject, MarkerPosition.Get(SceneObject) + step);
        moveLimiter?.LimitMovePosition();
    }
}
