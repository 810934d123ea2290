namespace Murrowen.Runtime.Ui;

/// <summary>A component told when the pointer that went down on it moves while held. The event goes to the topmost raycast target's object or, failing a handler there, its nearest ancestor with one.</summary>
public interface IDragHandler
{
    /// <summary>Called when the pointer that went down on it moves while held.</summary>
    void OnDrag(PointerEventData eventData);
}
