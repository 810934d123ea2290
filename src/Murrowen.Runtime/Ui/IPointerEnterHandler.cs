namespace Murrowen.Runtime.Ui;

/// <summary>A component told when the pointer comes over it. The event goes to the topmost raycast target's object or, failing a handler there, its nearest ancestor with one.</summary>
public interface IPointerEnterHandler
{
    /// <summary>Called when the pointer comes over it.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
