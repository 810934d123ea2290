using Murrowen.Runtime.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>Shows what the pointer is over: a hand over controls that act, a text beam over input fields.</summary>
internal sealed class PointerCursor
{
    private MouseCursor _shown = MouseCursor.Default;

    /// <summary>Sets the cursor for the object the UI found under the pointer this frame.</summary>
    public void Follow(SceneObject? hovered)
    {
        var control = hovered?.GetComponentInParent<Selectable>();
        var wanted = control switch
        {
            InputField field when field.IsInteractable() => MouseCursor.IBeam,
            { } other when other.IsInteractable() => MouseCursor.PointingHand,
            _ => MouseCursor.Default,
        };
        if (wanted != _shown)
        {
            _shown = wanted;
            SetMouseCursor(wanted);
        }
    }
}
