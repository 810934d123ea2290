namespace Murrowen.Runtime.Ui;

/// <summary>A push button: a press and release on it raise <see cref="OnClick"/> when it is interactable and active.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>Clicks the button from code, under the same rule as a pointer click (nothing when not interactable).</summary>
    public bool Press()
    {
        if (!IsInteractable())
        {
            return false;
        }

        OnClick.Invoke();
        return true;
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Press();
}
