/*
 * Builds one list of part records when the type is first used; the list creates no scene objects
 * itself. TavrikamonTemplate.Build attaches its entries to the joints it has just made, looking
 * each joint up by name, so a joint name absent from FigureRig.Joints throws there. Sizes are
 * scales on unit shapes: a sphere's size is its full diameters, while a cylinder's Y is half its
 * length. Offsets are measured from the joint, with the front towards −Z.
 */
using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.Content.Figure.Rig;

/// <summary>
/// The hero's look: a round orange cub with a big head, cream belly, mitten hands and feet, teal
/// shorts, headband and wristbands, and a simple face. Limbs are cylinders with a ball at each
/// joint so they bend without gaps.
/// </summary>
public static class FigureParts
{
    /// <summary>Every part of the figure.</summary>
    public static IReadOnlyList<FigurePart> All { get; } =
    [
        new("Shorts", FigureRig.Hips, MeshShape.Sphere, new Vector3(44f, 30f, 34f), new Vector3(0f, -2f, 0f), FigurePalette.Teal),
        new("Body", FigureRig.Spine, MeshShape.Sphere, new Vector3(52f, 64f, 38f), new Vector3(0f, 24f, 0f), FigurePalette.Fur),
        new("Belly", FigureRig.Spine, MeshShape.Sphere, new Vector3(34f, 42f, 10f), new Vector3(0f, 20f, -14.5f), FigurePalette.Cream),
        .. Head(),
        .. Arm(Side.Left), .. Arm(Side.Right), .. Leg(Side.Left), .. Leg(Side.Right),
    ];

    /// <summary>
    /// Features lie at negative Z so that they show on the skull's front: the muzzle reaches z =
    /// −23 − 6 = −29, past the skull's −27. The headband must stay wider than the skull where it
    /// sits: at y = 44 the skull is about 50 wide, the band 55.
    /// </summary>
    private static FigurePart[] Head() =>
    [
        new("Skull", FigureRig.Head, MeshShape.Sphere, new Vector3(58f, 56f, 54f), new Vector3(0f, 30f, 0f), FigurePalette.Fur),
        new("Muzzle", FigureRig.Head, MeshShape.Sphere, new Vector3(26f, 17f, 12f), new Vector3(0f, 21f, -23f), FigurePalette.Cream),
        new("Nose", FigureRig.Head, MeshShape.Sphere, new Vector3(6f, 4.5f, 4f), new Vector3(0f, 25.5f, -29f), FigurePalette.Ink),
        new("Mouth", FigureRig.Head, MeshShape.Sphere, new Vector3(7f, 2.6f, 3f), new Vector3(0f, 17.5f, -28.6f), FigurePalette.Ink),
        new("Headband", FigureRig.Head, MeshShape.Cylinder, new Vector3(55f, 3.5f, 51f), new Vector3(0f, 44f, 0f), FigurePalette.Teal),
        .. Face(Side.Left), .. Face(Side.Right),
    ];

    private static FigurePart[] Face(Side side)
    {
        // Mirrors the X offsets, but the shine's extra 1.5 is added after the sign, so both
        // highlights shift towards +X: 12.5 on the left eye, −9.5 on the right.
        var x = side.Sign();
        var suffix = side == Side.Left ? "L" : "R";
        return
        [
            new("Eye" + suffix, FigureRig.Head, MeshShape.Sphere, new Vector3(7f, 9f, 4f), new Vector3(11f * x, 33f, -25f), FigurePalette.Ink),
            new("Shine" + suffix, FigureRig.Head, MeshShape.Sphere, new Vector3(2.4f, 2.4f, 1.5f), new Vector3((11f * x) + 1.5f, 35.5f, -27.1f), FigurePalette.Shine),
            new("Cheek" + suffix, FigureRig.Head, MeshShape.Sphere, new Vector3(9f, 6f, 3f), new Vector3(19f * x, 22f, -21.5f), FigurePalette.Blush),
            new("Ear" + suffix, FigureRig.Head, MeshShape.Sphere, new Vector3(17f, 17f, 9f), new Vector3(21f * x, 54f, 2f), FigurePalette.Fur),
            new("InnerEar" + suffix, FigureRig.Head, MeshShape.Sphere, new Vector3(9f, 9f, 4f), new Vector3(21f * x, 54f, -1.5f), FigurePalette.Cream),
        ];
    }

    /// <summary>
    /// Each cylinder takes half the bone's length as its Y scale and is lowered by the same half,
    /// so it runs from its joint to the next: 28 gives scale 14 and offset −14, spanning 0 to −28.
    /// </summary>
    private static FigurePart[] Arm(Side side)
    {
        var suffix = side == Side.Left ? "L" : "R";
        // The mitten's centre equals Poses.Palm, the point PlaceHand brings to its target; move
        // both together.
        return
        [
            new("Shoulder" + suffix, Limb.Arm(side), MeshShape.Sphere, new Vector3(16f, 16f, 16f), Vector3.Zero, FigurePalette.Fur),
            new("UpperArm" + suffix, Limb.Arm(side), MeshShape.Cylinder, new Vector3(14f, FigureRig.UpperArm / 2f, 14f), new Vector3(0f, -FigureRig.UpperArm / 2f, 0f), FigurePalette.Fur),
            new("Elbow" + suffix, Limb.Forearm(side), MeshShape.Sphere, new Vector3(13.5f, 13.5f, 13.5f), Vector3.Zero, FigurePalette.Fur),
            new("LowerArm" + suffix, Limb.Forearm(side), MeshShape.Cylinder, new Vector3(12.5f, FigureRig.Forearm / 2f, 12.5f), new Vector3(0f, -FigureRig.Forearm / 2f, 0f), FigurePalette.Fur),
            new("Wristband" + suffix, Limb.Forearm(side), MeshShape.Cylinder, new Vector3(14.5f, 3f, 14.5f), new Vector3(0f, -FigureRig.Forearm + 5f, 0f), FigurePalette.Teal),
            new("Mitten" + suffix, Limb.Hand(side), MeshShape.Sphere, new Vector3(15f, 17f, 14f), new Vector3(0f, -6f, 0f), FigurePalette.Cream),
        ];
    }

    /// <summary>
    /// Poses.PlaceFoot looks up the sole by the name "SoleL" or "SoleR", so renaming it breaks foot
    /// placement.
    /// </summary>
    private static FigurePart[] Leg(Side side)
    {
        var suffix = side == Side.Left ? "L" : "R";
        // The sole's lowest point is 2.5 + 5.5 = 8 below the ankle, which makes the standing
        // figure meet the floor: 4 + 33 + 32 + 8 = 77, the hips' height.
        return
        [
            new("Thigh" + suffix, Limb.Leg(side), MeshShape.Cylinder, new Vector3(23f, FigureRig.Thigh / 2f, 23f), new Vector3(0f, -FigureRig.Thigh / 2f, 0f), FigurePalette.Fur),
            new("Knee" + suffix, Limb.Shin(side), MeshShape.Sphere, new Vector3(20f, 20f, 20f), Vector3.Zero, FigurePalette.Fur),
            new("Calf" + suffix, Limb.Shin(side), MeshShape.Cylinder, new Vector3(19f, FigureRig.Shin / 2f, 19f), new Vector3(0f, -FigureRig.Shin / 2f, 0f), FigurePalette.Fur),
            new("Ankle" + suffix, Limb.Foot(side), MeshShape.Sphere, new Vector3(16f, 16f, 16f), Vector3.Zero, FigurePalette.Fur),
            new("Sole" + suffix, Limb.Foot(side), MeshShape.Sphere, new Vector3(17f, 11f, 29f), new Vector3(0f, -2.5f, -6f), FigurePalette.Cream),
        ];
    }
}
