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

    /// <summary>Where the pivot goes for each motion.</summary>
    public static readonly IReadOnlyDictionary<string, Vector3> FIGURE_PIVOT = new Dictionary<string, Vector3>(StringComparer.Ordinal)
    {
        [string.Empty] = new(0f, 120f, -600f),
        ["Stay1"] = new(0f, 120f, -600f),
        [ExerciseKeys.BackExtension] = new(0f, 200f, -750f),
        [ExerciseKeys.SitUp] = new(0f, 200f, -470f),
        [ExerciseKeys.FrontBridge] = new(0f, 200f, -750f),
        [ExerciseKeys.ReversePlanck] = new(0f, 200f, -450f),
        [ExerciseKeys.SideElbowBridge] = new(0f, 200f, -590f),
        [ExerciseKeys.Squat] = new(0f, 120f, -600f),
        [ExerciseKeys.Rang] = new(0f, 120f, -600f),
        [ExerciseKeys.PushUp] = new(0f, 200f, -750f),
    };

    /// <summary>Where the stage goes for the motions that need it off the origin.</summary>
    public static readonly IReadOnlyDictionary<string, Vector3> FIGURE_OFFSET = new Dictionary<string, Vector3>(StringComparer.Ordinal)
    {
        [ExerciseKeys.SideElbowBridge] = new(-100f, 0f, 0f),
    };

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
