namespace Murrowen.Runtime.Ui;

/// <summary>A component told when the pointer went down and is released on it. The event goes to the topmost raycast target's object or, failing a handler there, its nearest ancestor with one.</summary>
public interface IPointerClickHandler
{
    /// <summary>Called when the pointer went down and is released on it.</summary>
    void OnPointerClick(PointerEventData eventData);
}
