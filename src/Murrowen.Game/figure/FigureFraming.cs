using System.Collections;
using System.Numerics;
using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>
/// Keeps a figure whole and as large as its camera's view allows, whatever the motion: each
/// frame, after the pose is set, it measures the box the figure's parts have filled since the
/// motion began and eases the pivot to its centre and the camera (kept at its angle, so a drag
/// still turns it) to the distance at which the box, seen from the camera's side, fits the view
/// with a margin. The box only grows during a motion, so a repetition's widest pose stays framed;
/// a new motion is measured afresh once the cross-fade into it is over.
/// </summary>
public sealed class FigureFraming : Component
{
    private const float EaseRate = 6f;

    // Longer than the animator's cross-fade, which would add the last motion's poses to the box.
    private const float SettleSeconds = 0.5f;
    private readonly List<MeshRenderer> _parts = [];
    private IDisposable? _subscription;
    private bool _hasBox;
    private Vector3 _min;
    private Vector3 _max;
    private float _measureFrom;

    /// <summary>The figure framed.</summary>
    public SceneObject? Figure { get; set; }

    /// <summary>The pivot the camera turns around.</summary>
    public SceneObject? Pivot { get; set; }

    /// <summary>The camera, under the pivot.</summary>
    public Camera3D? Camera { get; set; }

    /// <summary>Room left around the figure: 1.15 leaves 15% of its size free on each side.</summary>
    public float Margin { get; set; } = 1.15f;

    /// <summary>The distance from the pivot the camera is easing to.</summary>
    public float TargetDistance { get; private set; }

    /// <summary>The box the figure has filled since its motion began (world units), or none yet.</summary>
    public (Vector3 Min, Vector3 Max)? Filled => _hasBox ? (_min, _max) : null;

    /// <inheritdoc/>
    protected override void Awake() =>
        _subscription = Messenger.Subscribe<FigureMotionChangeRequest>(_ =>
        {
            _hasBox = false;
            _measureFrom = Time.Now + SettleSeconds;
        });

    /// <inheritdoc/>
    protected override void Start()
    {
        if (Figure is not null)
        {
            _parts.AddRange(Figure.GetComponentsInChildren<MeshRenderer>());
        }

        StartRoutine(Follow());
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    // A routine runs after the animation has written the frame's pose.
    private IEnumerator Follow()
    {
        while (true)
        {
            Frame(Time.UnscaledDeltaTime);
            yield return null;
        }
    }

    private void Frame(float delta)
    {
        if (Pivot is not { Exists: true } pivot || Camera is not { Exists: true } camera || !Measure())
        {
            return;
        }

        // The box's half width across the camera's view and half depth along it, at the camera's turn.
        var half = (_max - _min) * 0.5f * Margin;
        var (right, forward) = (Vector3.Transform(Vector3.UnitX, camera.Transform.Rotation), camera.Forward);
        var across = (MathF.Abs(right.X) * half.X) + (MathF.Abs(right.Z) * half.Z);
        var deep = (MathF.Abs(forward.X) * half.X) + (MathF.Abs(forward.Z) * half.Z);
        var view = camera.ViewportRect;
        var aspect = view.Height <= 0f ? 1f : view.Width * Screen.Width / (view.Height * Screen.Height);
        var tanHalf = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        TargetDistance = MathF.Max(half.Y / tanHalf, across / (tanHalf * aspect)) + deep;

        var ease = 1f - MathF.Exp(-EaseRate * delta);
        pivot.Transform.Position = Vector3.Lerp(pivot.Transform.Position, (_min + _max) * 0.5f, ease);
        var offset = camera.Transform.LocalPosition;
        var direction = offset.LengthSquared() > 1e-6f ? Vector3.Normalize(offset) : -Vector3.UnitZ;
        var distance = offset.Length();
        camera.Transform.LocalPosition = direction * (distance + ((TargetDistance - distance) * ease));
    }

    // Grows the box by every part's world box: its centre plus the absolute axes times its half size.
    private bool Measure()
    {
        if (Time.Now < _measureFrom)
        {
            return _hasBox;
        }

        foreach (var part in _parts)
        {
            if (!part.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            var world = part.Transform.LocalToWorld;
            var half = new Vector3(0.5f, part.Shape is MeshShape.Cylinder or MeshShape.Capsule ? 1f : 0.5f, 0.5f);
            var reach = new Vector3(
                (MathF.Abs(world.M11) * half.X) + (MathF.Abs(world.M21) * half.Y) + (MathF.Abs(world.M31) * half.Z),
                (MathF.Abs(world.M12) * half.X) + (MathF.Abs(world.M22) * half.Y) + (MathF.Abs(world.M32) * half.Z),
                (MathF.Abs(world.M13) * half.X) + (MathF.Abs(world.M23) * half.Y) + (MathF.Abs(world.M33) * half.Z));
            var centre = world.Translation;
            (_min, _max) = _hasBox ? (Vector3.Min(_min, centre - reach), Vector3.Max(_max, centre + reach)) : (centre - reach, centre + reach);
            _hasBox = true;
        }

        return _hasBox;
    }
}
