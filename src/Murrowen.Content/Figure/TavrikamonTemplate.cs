using Murrowen.Content.Figure.Rig;
using Murrowen.Figure;
using Murrowen.Runtime;

namespace Murrowen.Content.Figure;

/// <summary>
/// The hero "Tavrikamon" as a template: the root (which screens place and scale) carries the
/// animator, the controller's attacher and the motion changer; below it the joints from the
/// hips down, each at the place it turns about, and on each joint its lit parts.
/// </summary>
public static class TavrikamonTemplate
{
    /// <summary>The template's address and the name of its instances.</summary>
    public const string Address = "Tavrikamon";

    /// <summary>Builds a detached instance of the figure.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(Address);
        var joints = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var joint in FigureRig.Joints)
        {
            var parent = joint.Parent is { } name ? joints[name] : root;
            var node = new SceneObject(joint.Name, parent);
            node.Transform.LocalPosition = joint.RestOffset;
            joints[joint.Name] = node;
        }

        foreach (var part in FigureParts.All)
        {
            part.Attach(joints);
        }

        var animator = root.AddComponent<Animator>();
        var attacher = root.AddComponent<AnimatorAttacher>();
        attacher.animationControllerName = TavrikamonController.Address;
        attacher.animator = animator;
        root.AddComponent<MotionChanger>();
        return root;
    }
}
