using System.Numerics;
using Murrowen.Content.Figure.Rig;
using Murrowen.Runtime;

namespace Murrowen.Content.Figure.Posing;

/// <summary>
/// One pose of the hero: where the hips are on the figure's root and the Euler angles (degrees)
/// of every joint; a joint not set is at rest. The hips' angles turn the whole body, which is
/// how the lying motions lie down.
/// </summary>
public sealed class FigurePose
{
    private readonly Dictionary<string, Vector3> _angles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Quaternion> _rotations = new(StringComparer.Ordinal);

    /// <summary>The hips' position on the figure's root.</summary>
    public Vector3 HipsPosition { get; set; } = new(0f, FigureRig.HipsHeight, 0f);

    /// <summary>The angles of a joint in degrees (X pitch, Y yaw, Z roll).</summary>
    public Vector3 this[string joint]
    {
        get => _angles.GetValueOrDefault(joint);
        set
        {
            _angles[joint] = value;
            _rotations.Remove(joint);
        }
    }

    /// <summary>The rotation of a joint.</summary>
    public Quaternion RotationOf(string joint) =>
        _rotations.TryGetValue(joint, out var rotation) ? rotation : Rotations.FromEulerDegrees(this[joint]);

    /// <summary>Sets a joint's rotation directly (as sampled from a clip).</summary>
    public void SetRotation(string joint, Quaternion rotation) => _rotations[joint] = rotation;

    /// <summary>A copy to vary.</summary>
    public FigurePose Clone()
    {
        var copy = new FigurePose { HipsPosition = HipsPosition };
        foreach (var (joint, angles) in _angles)
        {
            copy._angles[joint] = angles;
        }

        foreach (var (joint, rotation) in _rotations)
        {
            copy._rotations[joint] = rotation;
        }

        return copy;
    }

    /// <summary>Sets a joint's angles and returns the pose, for chained posing.</summary>
    public FigurePose With(string joint, float x, float y = 0f, float z = 0f)
    {
        this[joint] = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets one arm: the shoulder's angles and the elbow's bend (positive folds the forearm forward).</summary>
    public FigurePose Arm(Side side, float forward, float outward, float elbow, float twist = 0f)
    {
        this[Limb.Arm(side)] = new Vector3(forward, twist * side.Sign(), outward * side.Sign());
        this[Limb.Forearm(side)] = new Vector3(elbow, 0f, 0f);
        return this;
    }

    /// <summary>Sets one leg: the hip's angles, the knee's bend (positive folds the shin back) and the ankle.</summary>
    public FigurePose Leg(Side side, float forward, float outward, float knee, float ankle = 0f)
    {
        this[Limb.Leg(side)] = new Vector3(forward, 0f, outward * side.Sign());
        this[Limb.Shin(side)] = new Vector3(-knee, 0f, 0f);
        this[Limb.Foot(side)] = new Vector3(ankle, 0f, 0f);
        return this;
    }

    /// <summary>Sets both arms alike.</summary>
    public FigurePose Arms(float forward, float outward, float elbow) =>
        Arm(Side.Left, forward, outward, elbow).Arm(Side.Right, forward, outward, elbow);

    /// <summary>Sets both legs alike.</summary>
    public FigurePose Legs(float forward, float outward, float knee, float ankle = 0f) =>
        Leg(Side.Left, forward, outward, knee, ankle).Leg(Side.Right, forward, outward, knee, ankle);
}
