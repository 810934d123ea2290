using System.Numerics;
using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>
/// On the figure stage: for every motion request, whichever figure it names, hides the figure
/// camera for a moment, puts the camera back at its rest place (undoing any drag), and moves the
/// pivot the camera turns around (and, for some motions, the stage) to frame the new motion.
/// The camera is expected under the pivot, so its rest position is relative to the pivot.
/// </summary>
public sealed class ModelPivotSetter : Component
{
    /// <summary>The camera's rest position (relative to its parent, the pivot).</summary>
    public static readonly Vector3 NEWTRAL_POSITION = new(0f, 0f, -1000f);

    /// <summary>The camera's rest rotation as Euler angles in degrees.</summary>
    public static readonly Vector3 NEWTRAL_RORATION = Vector3.Zero;

    /// <summary>The framing of the motions that are no exercise: none yet, and the first idle.</summary>
    private static readonly Vector3 IdlePivot = new(0f, 120f, -600f);

    /// <summary>Where the pivot goes for each motion: the two idle entries, then each exercise's own framing.</summary>
    public static readonly IReadOnlyDictionary<string, Vector3> FIGURE_PIVOT = new Dictionary<string, Vector3>(
        [new(string.Empty, IdlePivot), new("Stay1", IdlePivot), .. Exercises.All.Select(e => new KeyValuePair<string, Vector3>(e.Motion, e.Pivot))],
        StringComparer.Ordinal);

    /// <summary>Where the stage goes for the motions that need it off the origin.</summary>
    public static readonly IReadOnlyDictionary<string, Vector3> FIGURE_OFFSET = Exercises.All
        .Where(e => e.StageOffset is not null)
        .ToDictionary(e => e.Motion, e => e.StageOffset!.Value, StringComparer.Ordinal);

    private const float HiddenSeconds = 0.4f;
    private IDisposable? _subscription;

    /// <summary>The pivot the camera turns around.</summary>
    public SceneObject? CenterCube;

    /// <summary>The figure camera.</summary>
    public Camera3D? FigureCamera;

    /// <summary>The object holding the figure.</summary>
    public SceneObject? FigureStage;

    /// <inheritdoc/>
    protected override void Awake() =>
        _subscription = Messenger.Subscribe<FigureMotionChangeRequest>(request => Reframe(request.Trigger).Forget());

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    /// <summary>True while the camera is hidden to frame a new motion.</summary>
    public bool IsFraming => FigureCamera is { Exists: true } camera && !camera.SceneObject.ActiveSelf;

    private async Task Reframe(string trigger)
    {
        var camera = FigureCamera is { Exists: true } ? FigureCamera.SceneObject : null;
        camera?.SetActive(false);
        if (FigureStage is { Exists: true } stage)
        {
            stage.Transform.Position = Vector3.Zero;
        }

        if (camera is not null)
        {
            camera.Transform.LocalPosition = NEWTRAL_POSITION;
            camera.Transform.LocalEulerAngles = NEWTRAL_RORATION;
        }

        if (FIGURE_PIVOT.TryGetValue(trigger, out var pivot) && CenterCube is { Exists: true } center)
        {
            center.Transform.Position = pivot;
        }

        if (FIGURE_OFFSET.TryGetValue(trigger, out var offset) && FigureStage is { Exists: true } moved)
        {
            moved.Transform.Position = offset;
        }

        await GameTask.Delay(HiddenSeconds);
        if (camera is { Exists: true })
        {
            camera.SetActive(true);
        }
    }
}
