using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.UI;

/// <summary>A spinner: turns its object about its own z axis at <see cref="speed"/> degrees per second of game time.</summary>
public sealed class AutoRotater : Component
{
    /// <summary>Degrees per second; positive turns counter-clockwise.</summary>
    public float speed = 100f;

    /// <inheritdoc/>
    protected override void Update()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speed * Time.DeltaTime * MathF.PI / 180f);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}
