using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>
/// Reports a tap on its object: a press and release that stayed close together. A drag that
/// ends on the object (turning the figure, for instance) is not a tap.
/// </summary>
public sealed class TapArea : Component, IPointerClickHandler
{
    /// <summary>How far, in canvas units, the pointer may move between press and release.</summary>
    public float Slop = 16f;

    /// <summary>Raised on each tap.</summary>
    public UiEvent OnTap { get; } = new();

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData eventData)
    {
        if ((eventData.Position - eventData.PressPosition).Length() <= Slop)
        {
            OnTap.Invoke();
        }
    }
}
