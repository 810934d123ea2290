using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// A horizontal slider, minimum at the left. A press on it sets the value from the pointer's x,
/// dragging follows the pointer, and the release raises <see cref="OnPointerUp"/>. The track is
/// the handle's parent rectangle when a handle is set, else the slider's own rectangle.
/// <see cref="FillRect"/> is stretched from the left to the value and <see cref="HandleRect"/>
/// is anchored at the value, so the backend draws them as ordinary images.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;
    private bool _dragging;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    /// <summary>Raised with the new value after each change (pointer or code).</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>Raised when a press that began on the slider is released.</summary>
    public UiEvent OnPointerUp { get; } = new();

    /// <summary>The rectangle stretched from the left edge to the value, or none.</summary>
    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            ShowValue();
        }
    }

    /// <summary>The rectangle anchored at the value, or none.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            ShowValue();
        }
    }

    /// <summary>The value at the left end.</summary>
    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The value at the right end.</summary>
    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>True: the value is rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The value, kept within the bounds (and whole when asked); setting it raises <see cref="OnValueChanged"/> on change.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(_maxValue - _minValue) < float.Epsilon ? 0f : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => Value = _minValue + ((_maxValue - _minValue) * Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Sets the value without raising the event.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (_dragging && IsInteractable())
        {
            SetFromPointer(eventData.Position);
        }
    }

    /// <inheritdoc/>
    protected override void PointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            _dragging = true;
            SetFromPointer(eventData.Position);
        }
    }

    /// <inheritdoc/>
    protected override void PointerUp(PointerEventData eventData)
    {
        if (_dragging)
        {
            _dragging = false;
            OnPointerUp.Invoke();
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void SetFromPointer(Vector2 position)
    {
        var track = (_handleRect?.SceneObject.Parent ?? SceneObject).GetComponent<RectTransform>() ?? GetComponent<RectTransform>();
        if (track?.GetCanvasRect() is { Width: > 0f } rect)
        {
            NormalizedValue = (position.X - rect.Left) / rect.Width;
        }
    }

    private void Set(float value, bool notify)
    {
        var low = MathF.Min(_minValue, _maxValue);
        var high = MathF.Max(_minValue, _maxValue);
        var clamped = Math.Clamp(value, low, high);
        if (_wholeNumbers)
        {
            clamped = Math.Clamp(MathF.Round(clamped), MathF.Ceiling(low), MathF.Floor(high));
        }

        if (clamped.Equals(_value))
        {
            return;
        }

        _value = clamped;
        ShowValue();
        if (notify)
        {
            OnValueChanged.Invoke(_value);
        }
    }

    private void ShowValue()
    {
        var fraction = NormalizedValue;
        if (_fillRect is { } fill)
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0f };
            fill.AnchorMax = fill.AnchorMax with { X = fraction };
        }

        if (_handleRect is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = fraction };
            handle.AnchorMax = handle.AnchorMax with { X = fraction };
        }
    }
}
