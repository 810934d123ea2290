namespace Murrowen.Runtime.Ui;

/// <summary>A component told when the pointer goes down on it. The event goes to the topmost raycast target's object or, failing a handler there, its nearest ancestor with one.</summary>
public interface IPointerDownHandler
{
    /// <summary>Called when the pointer goes down on it.</summary>
    void OnPointerDown(PointerEventData eventData);
}
