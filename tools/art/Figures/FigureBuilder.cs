using System.Numerics;
using Murrowen.Content.Figure;
using Murrowen.Content.Figure.Posing;
using Murrowen.Content.Figure.Rig;
using Murrowen.Runtime;

namespace Murrowen.Tools.Art.Figures;

/// <summary>
/// Builds a character as scene objects on the hero's rig: the rig's joints and parts, stretched
/// and recoloured by a body type, with its own ears (and tail), posed by a figure pose.
/// </summary>
public static class FigureBuilder
{
    /// <summary>A detached figure of the body type in the pose, its lowest point on the floor when <paramref name="ground"/>.</summary>
    public static SceneObject Build(BodyType body, FigurePose pose, bool ground)
    {
        var root = new SceneObject("Figure");
        var joints = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var joint in FigureRig.Joints)
        {
            var node = new SceneObject(joint.Name, joint.Parent is { } parent ? joints[parent] : root);
            node.Transform.LocalPosition = joint.Parent is null ? pose.HipsPosition * new Vector3(1f, body.Limbs, 1f) : JointOffset(body, joint);
            node.Transform.LocalRotation = pose.RotationOf(joint.Name);
            joints[joint.Name] = node;
        }

        foreach (var part in FigureParts.All.Select(p => Reshape(body, p)).OfType<FigurePart>().Concat(ExtraParts.For(body)))
        {
            part.Attach(joints);
        }

        if (ground)
        {
            root.Transform.LocalPosition -= new Vector3(0f, MeshBounds.Of(root).Min.Y, 0f);
        }

        return root;
    }

    private static Vector3 JointOffset(BodyType body, FigureJoint joint)
    {
        var offset = joint.RestOffset;
        var name = joint.Name;
        if (name == FigureRig.Spine || name == FigureRig.Head)
        {
            return offset * body.Torso.Y;
        }

        if (name.StartsWith("Arm", StringComparison.Ordinal))
        {
            return new Vector3(offset.X * body.Torso.X * body.Shoulders, offset.Y * body.Torso.Y, offset.Z);
        }

        if (name.StartsWith("Leg", StringComparison.Ordinal))
        {
            return new Vector3(offset.X * body.Torso.X, offset.Y, offset.Z);
        }

        // Forearm, hand, shin and foot hang below their parent by a limb's length.
        return offset * body.Limbs;
    }

    // The hero's part as this body type has it: none for the parts it replaces.
    private static FigurePart? Reshape(BodyType body, FigurePart part)
    {
        var name = part.Name;
        if (name.StartsWith("Ear", StringComparison.Ordinal) || name.StartsWith("InnerEar", StringComparison.Ordinal) || (name == "Headband" && !body.Headband))
        {
            return null;
        }

        var reshaped = part with { Color = Recolour(body, part.Color) };
        if (part.Joint == FigureRig.Head)
        {
            var size = name is "Skull" or "Headband" ? part.Size * body.Head : part.Size;
            return reshaped with { Size = name == "Headband" ? size with { Y = part.Size.Y } : size, Offset = part.Offset * body.Head };
        }

        if (part.Joint is FigureRig.Hips or FigureRig.Spine)
        {
            return reshaped with { Size = part.Size * body.Torso, Offset = part.Offset * body.Torso };
        }

        var limb = new Vector3(body.Girth, body.Limbs, body.Girth);
        return part.Shape == MeshShape.Cylinder
            ? reshaped with { Size = part.Size * limb, Offset = part.Offset * body.Limbs }
            : reshaped with { Size = part.Size * MathF.Sqrt(body.Girth) * (name.StartsWith("Sole", StringComparison.Ordinal) || name.StartsWith("Mitten", StringComparison.Ordinal) ? 1f : MathF.Sqrt(body.Girth)) };
    }

    private static Color Recolour(BodyType body, Color color) =>
        color == FigurePalette.Fur ? body.Fur
        : color == FigurePalette.Cream ? body.Cream
        : color == FigurePalette.Teal ? body.Outfit
        : color;
}
