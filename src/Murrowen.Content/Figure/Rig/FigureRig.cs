using System.Numerics;

namespace Murrowen.Content.Figure.Rig;

/// <summary>
/// The hero's skeleton. The figure stands on the floor (y = 0) of its root and faces −Z (towards a
/// camera at rest), so its left side is +X. Every joint sits at the place it turns about; its
/// limb hangs along −Y, so a positive X angle swings a hanging limb forward and a negative one
/// bends a knee.
/// </summary>
public static class FigureRig
{
    /// <summary>The hips: the body's root, moved and turned to lay the figure down.</summary>
    public const string Hips = "Hips";

    /// <summary>The spine (turns at the waist).</summary>
    public const string Spine = "Spine";

    /// <summary>The head (turns at the neck).</summary>
    public const string Head = "Head";

    /// <summary>The rest height of the hips above the floor.</summary>
    public const float HipsHeight = 77f;

    /// <summary>Upper arm length (shoulder to elbow).</summary>
    public const float UpperArm = 28f;

    /// <summary>Forearm length (elbow to wrist).</summary>
    public const float Forearm = 25f;

    /// <summary>Thigh length (hip to knee).</summary>
    public const float Thigh = 33f;

    /// <summary>Shin length (knee to ankle).</summary>
    public const float Shin = 32f;

    /// <summary>Every joint, parents first.</summary>
    public static IReadOnlyList<FigureJoint> Joints { get; } =
    [
        new(Hips, null, new Vector3(0f, HipsHeight, 0f)),
        new(Spine, Hips, new Vector3(0f, 8f, 0f)),
        new(Head, Spine, new Vector3(0f, 50f, 0f)),
        .. Arm(Side.Left), .. Arm(Side.Right), .. Leg(Side.Left), .. Leg(Side.Right),
    ];

    /// <summary>The path of a joint's object below the figure's root, such as "Hips/Spine/ArmL".</summary>
    public static string PathOf(string joint)
    {
        var names = new List<string>();
        for (var current = Find(joint); current is not null; current = current.Parent is { } parent ? Find(parent) : null)
        {
            names.Add(current.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>The joint of a name.</summary>
    public static FigureJoint Find(string name) =>
        Joints.FirstOrDefault(j => j.Name == name) ?? throw new ArgumentException($"The hero has no joint '{name}'.", nameof(name));

    private static FigureJoint[] Arm(Side side) =>
    [
        new(Limb.Arm(side), Spine, new Vector3(29f * side.Sign(), 42f, 0f)),
        new(Limb.Forearm(side), Limb.Arm(side), new Vector3(0f, -UpperArm, 0f)),
        new(Limb.Hand(side), Limb.Forearm(side), new Vector3(0f, -Forearm, 0f)),
    ];

    private static FigureJoint[] Leg(Side side) =>
    [
        new(Limb.Leg(side), Hips, new Vector3(11f * side.Sign(), -4f, 0f)),
        new(Limb.Shin(side), Limb.Leg(side), new Vector3(0f, -Thigh, 0f)),
        new(Limb.Foot(side), Limb.Shin(side), new Vector3(0f, -Shin, 0f)),
    ];
}
