namespace Murrowen.Runtime.Ui;

/// <summary>A component told when the pointer leaves it. The event goes to the topmost raycast target's object or, failing a handler there, its nearest ancestor with one.</summary>
public interface IPointerExitHandler
{
    /// <summary>Called when the pointer leaves it.</summary>
    void OnPointerExit(PointerEventData eventData);
}
