using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>
/// On the figure camera: turns the camera about the world's up axis through a target, either by
/// itself (<see cref="AutoRotate"/>) or following the pointer's horizontal drag after a press on
/// the camera's touch area (<see cref="OnMouseDown"/> / <see cref="OnMouseUp"/>).
/// </summary>
public sealed class CameraRotate : Component
{
    // Degrees per pixel and second of a drag.
    private const float DragFactor = 10f;

    /// <summary>The transform the camera turns around.</summary>
    public Transform? m_target;

    /// <summary>Degrees per second of the automatic turn.</summary>
    public float m_rotateSpeed = 10f;

    /// <summary>Backing field of <see cref="AutoRotate"/>.</summary>
    public bool _AutoRotate;

    /// <summary>True for one frame after a press, until the drag begins.</summary>
    public bool IsTouch;

    /// <summary>True while a drag turns the camera.</summary>
    public bool IsDraging;

    /// <summary>The pointer position at the previous frame of a drag.</summary>
    public Vector3 lastMousePosition;

    /// <summary>Whether the camera turns by itself (a drag does nothing meanwhile).</summary>
    public bool AutoRotate
    {
        get => _AutoRotate;
        set => _AutoRotate = value;
    }

    /// <summary>A press on the camera's touch area: the drag starts on the next frame.</summary>
    public void OnMouseDown() => IsTouch = true;

    /// <summary>The release of that press: the drag ends.</summary>
    public void OnMouseUp()
    {
        IsTouch = false;
        IsDraging = false;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (AutoRotate)
        {
            TurnAround(m_rotateSpeed * Time.DeltaTime);
            return;
        }

        var pointer = new Vector3(Engine.Current.Input.PointerPosition, 0f);
        if (IsTouch)
        {
            lastMousePosition = pointer;
            IsTouch = false;
            IsDraging = true;
        }
        else if (IsDraging)
        {
            TurnAround((pointer.X - lastMousePosition.X) * DragFactor * Time.DeltaTime);
            lastMousePosition = pointer;
        }
    }

    private void TurnAround(float degrees)
    {
        if (m_target is null || degrees == 0f)
        {
            return;
        }

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
        var centre = m_target.Position;
        Transform.Position = centre + Vector3.Transform(Transform.Position - centre, turn);
        Transform.Rotation = Quaternion.Normalize(Quaternion.Concatenate(Transform.Rotation, turn));
    }
}
