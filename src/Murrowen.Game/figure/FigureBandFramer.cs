using System.Numerics;
using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>
/// On a figure stage shown in a band of the screen: for every motion request, once the stage
/// has taken the motion's framing, moves the pivot and the camera so that the space the whole
/// motion sweeps fills the band with the floor's near and far edges in view, seen a little from above. A drag still turns
/// the camera around the pivot, which stands in the middle of that space. A new band shape
/// (the canvas turned) frames the motion shown again at once, for the new aspect.
/// </summary>
public sealed class FigureBandFramer : Component
{
    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float PitchDegrees = 5f;

    /// <summary>
    /// The camera's vertical field of view in degrees while it frames: narrow, so the camera stands
    /// far back and the floor's near edge does not loom over a figure that lies down.
    /// </summary>
    public const float FieldOfView = 14f;

    /// <summary>The share of the half view kept free on every edge.</summary>
    public const float Margin = 0.05f;

    private IDisposable? _subscription;
    private string? _trigger;
    private float _aspect = 1f;

    /// <summary>The camera under the pivot.</summary>
    public Camera3D? FigureCamera { get; set; }

    /// <summary>The pivot the camera turns around.</summary>
    public SceneObject? Pivot { get; set; }

    /// <summary>The holder the figure stands in.</summary>
    public SceneObject? FigureHolder { get; set; }

    /// <summary>The floor disc (a cylinder) whose near and far edges must show.</summary>
    public SceneObject? Floor { get; set; }

    /// <summary>The band's width over its height.</summary>
    public float Aspect
    {
        get => _aspect;
        set
        {
            if (value == _aspect)
            {
                return;
            }

            _aspect = value;
            if (_trigger is not null)
            {
                Frame(_trigger);
            }
        }
    }

    /// <summary>The space each motion sweeps in the figure's own space, by trigger; none for an unknown one.</summary>
    public Func<string, FigureBounds?> Envelope { get; set; } = _ => null;

    /// <inheritdoc/>
    protected override void Awake() =>
        _subscription = Messenger.Subscribe<FigureMotionChangeRequest>(request => Reframe(request.Trigger).Forget());

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    /// <summary>The points that must show for a motion: the corners of its space where the figure stands, and the floor's near and far edges.</summary>
    public IReadOnlyList<Vector3> PointsOf(string trigger)
    {
        var points = new List<Vector3>();
        if (Envelope(trigger) is { } envelope && FigureHolder is { Exists: true } holder)
        {
            var figure = holder.Children.Count > 0 ? holder.Children[0] : holder;
            points.AddRange(envelope.Corners(figure.Transform.LocalToWorld));
        }

        if (Floor is { Exists: true } floor)
        {
            // the disc's near and far edges, so the floor shows in front of and behind the figure and may run off the sides
            var toWorld = floor.Transform.LocalToWorld;
            foreach (var edge in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            {
                points.Add(Vector3.Transform(new Vector3(0f, 1f, edge), toWorld));
                points.Add(Vector3.Transform(new Vector3(0f, -1f, edge), toWorld));
            }
        }

        return points;
    }

    // One frame on, after the stage's own framing of the motion has been set.
    private async Task Reframe(string trigger)
    {
        await GameTask.NextFrame();
        _trigger = trigger;
        Frame(trigger);
    }

    private void Frame(string trigger)
    {
        if (FigureCamera is not { Exists: true } camera || Pivot is not { Exists: true } pivot)
        {
            return;
        }

        var points = PointsOf(trigger);
        if (points.Count == 0)
        {
            return;
        }

        var box = new FigureBounds(points[0], points[0]);
        box = points.Aggregate(box, (b, p) => b.With(p));
        var centre = (box.Min + box.Max) / 2f;
        var rotation = Rotations.FromEulerDegrees(new Vector3(PitchDegrees, 0f, 0f));
        camera.FieldOfView = FieldOfView;
        pivot.Transform.Position = centre;
        camera.Transform.LocalRotation = rotation;
        camera.Transform.LocalPosition = BandFraming.CameraOffset(points, centre, rotation, FieldOfView, Aspect, Margin);
    }
}
