using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>
/// When a figure just placed on a stage can be seen as it should: its controller given (or
/// failed) and, where its stage hides its camera while it frames a new motion, the camera shown
/// again and one frame drawn through it (its viewport is set as it starts). A screen keeps its
/// loading window up until then, so the figure is never seen in the template's rest pose, on an
/// empty stage or through a camera not yet narrowed to its band.
/// </summary>
public static class FigureReady
{
    /// <summary>Completes once the figure stands in its first pose, seen through its stage's camera.</summary>
    public static async Task Shown(SceneObject figure)
    {
        if (figure.GetComponentInChildren<AnimatorAttacher>(includeInactive: true) is { } attacher)
        {
            await attacher.Attached;
        }

        if (figure.GetComponentInParent<ModelPivotSetter>() is { } stage)
        {
            await GameTask.WaitUntil(() => !stage.Exists || !stage.IsFraming);
        }

        await GameTask.NextFrame();
    }
}
