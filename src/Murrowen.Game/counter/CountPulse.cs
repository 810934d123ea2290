using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Counter;

/// <summary>
/// A short beat on the count label each time the count goes up: the number swells and glows in
/// <see cref="PulseColor"/>, then settles back within <see cref="Duration"/>, so the count can be
/// followed from across the room without sound. The reset to "0" at the start of a set does not beat.
/// </summary>
public sealed class CountPulse : Component
{
    private string _shown = string.Empty;
    private float _left;
    private Color _restColor;

    /// <summary>The count label; the one on the same object when not set.</summary>
    public Label? Label { get; set; }

    /// <summary>How long one beat lasts, in real seconds.</summary>
    public float Duration { get; set; } = 0.35f;

    /// <summary>The scale at the start of a beat.</summary>
    public float PeakScale { get; set; } = 1.35f;

    /// <summary>The colour the number flashes at the start of a beat.</summary>
    public Color PulseColor { get; set; } = Color.White;

    /// <summary>True while a beat is playing.</summary>
    public bool IsBeating => _left > 0f;

    /// <inheritdoc/>
    protected override void Awake()
    {
        Label ??= GetComponent<Label>();
        _restColor = Label?.Color ?? Color.White;
    }

    /// <inheritdoc/>
    protected override void OnEnable() => _shown = Label?.Text ?? string.Empty;

    /// <inheritdoc/>
    protected override void OnDisable() => Settle();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Label is not { } label)
        {
            return;
        }

        if (label.Text != _shown)
        {
            _shown = label.Text;
            _left = _shown == "0" ? 0f : Duration;
        }

        if (_left <= 0f)
        {
            return;
        }

        _left = MathF.Max(0f, _left - Engine.Current.Time.UnscaledDeltaTime);
        var strength = _left / Duration;
        var eased = strength * strength;
        var scale = 1f + ((PeakScale - 1f) * eased);
        Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
        label.Color = Color.Lerp(_restColor, PulseColor, eased);
    }

    private void Settle()
    {
        _left = 0f;
        Transform.LocalScale = System.Numerics.Vector3.One;
        if (Label is not null)
        {
            Label.Color = _restColor;
        }
    }
}
