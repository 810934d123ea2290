using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>
/// Keeps the stage's pivot across from the figure's own sideways offset, so a figure moved
/// along X on its stage (the training's side elbow bridge) stays framed by the camera that
/// turns around the pivot. The pivot's other coordinates stay where the motion put them.
/// </summary>
public sealed class PivotFollower : Component
{
    /// <summary>The figure whose local X offset the pivot follows.</summary>
    public SceneObject? Figure { get; set; }

    /// <summary>The pivot the stage camera turns around.</summary>
    public SceneObject? Pivot { get; set; }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Figure is not { Exists: true } figure || Pivot is not { Exists: true } pivot)
        {
            return;
        }

        var place = pivot.Transform.Position;
        var offset = figure.Transform.LocalPosition.X;
        if (place.X != offset)
        {
            pivot.Transform.Position = new Vector3(offset, place.Y, place.Z);
        }
    }
}
