using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>
/// A perspective camera that draws the scene's meshes into a part of the canvas. It sits at
/// its object's world position and looks along the object's forward axis (local +Z) with
/// local +Y up, so a camera at (0, 0, -10) with no rotation looks at the origin. Cameras draw
/// before the canvases, lowest <see cref="Depth"/> first.
/// </summary>
public sealed class Camera3D : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Distance of the near clipping plane.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Distance of the far clipping plane.</summary>
    public float Far { get; set; } = 2000f;

    /// <summary>The part of the canvas the camera draws into.</summary>
    public ViewportRect ViewportRect { get; set; } = ViewportRect.Full;

    /// <summary>The colour the viewport is cleared to first; none keeps what is already drawn there.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Drawing order among cameras: lower depths draw first.</summary>
    public int Depth { get; set; }

    /// <summary>The forward direction in world space.</summary>
    public Vector3 Forward => Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Transform.Rotation));

    /// <summary>The up direction in world space.</summary>
    public Vector3 Up => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, Transform.Rotation));
}
