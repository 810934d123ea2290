namespace Murrowen.Runtime.Ui;

/// <summary>A component told when the pointer that went down on it is released (wherever it is then). The event goes to the topmost raycast target's object or, failing a handler there, its nearest ancestor with one.</summary>
public interface IPointerUpHandler
{
    /// <summary>Called when the pointer that went down on it is released (wherever it is then).</summary>
    void OnPointerUp(PointerEventData eventData);
}
