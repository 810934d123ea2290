using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Sends the player's pointer and keyboard input to the UI, once per frame in the engine's
/// <see cref="Engine.InputPhase"/>. There is one per engine (<see cref="Engine.Ui"/>), made the
/// first time a canvas is enabled. A press goes to the topmost raycast target under the pointer
/// (see <see cref="UiTree"/>) and from there to the nearest object, itself or an ancestor, with a handler for each event: down at the press; drag while held and moving;
/// up at the release to the object that got the press; click at the release when the pointer is
/// over the same click handler as at the press. A press anywhere but the focused input field
/// ends its editing; typed text and keys go to the focused field. The keyboard moves a focus
/// through the controls a pointer could reach (Tab, Shift+Tab), clicks the focused one (Enter,
/// Space), steps sliders, toggle groups and steppers (Left, Right), and presses the button
/// marked for Escape; <see cref="KeyShortcut"/>s take their keys first.
/// </summary>
public sealed partial class UiEventSystem
{
    private readonly Engine _engine;
    private readonly CanvasOrder _canvases = new();
    private InputField? _focused;

    internal UiEventSystem(Engine engine)
    {
        _engine = engine;
        engine.InputPhase += Process;
    }

    /// <summary>The running engine's event system (<see cref="Engine.Ui"/>).</summary>
    public static UiEventSystem Current => Engine.Current.Ui;

    /// <summary>The active canvases, bottom first: by sort order, then in the order they became active.</summary>
    public ListView<Canvas> Canvases => _canvases.Sorted();

    /// <summary>The input field typed text goes into, or none.</summary>
    public InputField? FocusedField => _focused;

    /// <summary>The object the pointer hovers (the topmost raycast target's object), or none.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The object of the topmost raycast target under a canvas point, or none.</summary>
    public SceneObject? FindTopmostTarget(Vector2 point) => UiTree.FindTopmostTarget(point);

    internal void Register(Canvas canvas) => _canvases.Add(canvas);

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void Focus(InputField field)
    {
        if (_focused is { } previous && !ReferenceEquals(previous, field))
        {
            previous.DeactivateInputField();
        }

        _focused = field;
    }

    internal void Unfocus(InputField field)
    {
        if (ReferenceEquals(_focused, field))
        {
            _focused = null;
        }
    }

    private void Process()
    {
        if (_canvases.Count == 0 && _focused is null)
        {
            FocusedControl = null;
            return;
        }

        var input = _engine.Input;
        var position = input.PointerPosition;
        var hit = UiTree.FindTopmostTarget(position);
        UpdateHover(hit, position);
        if (input.PointerPressed)
        {
            // Playing with the pointer again hides the keyboard's focus ring.
            FocusedControl = null;
            Press(hit, position);
        }
        else if (_press is not null && position != _press.LastPosition)
        {
            Drag(hit, position);
        }

        if (input.PointerReleased && _press is not null)
        {
            Release(hit, position);
        }

        // A field that Enter opens for editing starts with the next frame's typing, not with that Enter.
        var editing = _focused is not null;
        Keys(input);
        if (editing)
        {
            Type(input);
        }
    }

    private void Type(InputState input)
    {
        if (_focused is not { } field)
        {
            return;
        }

        if (!field.IsInteractable())
        {
            field.DeactivateInputField();
        }
        else if (input.TypedText.Length > 0 || input.KeysPressed.Count > 0)
        {
            field.ApplyTyping(input);
        }
    }
}
