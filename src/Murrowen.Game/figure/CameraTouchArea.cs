using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Figure;

/// <summary>A UI area over the figure that passes presses and releases to the figure camera's <see cref="CameraRotate"/>, the way a click on the camera itself would.</summary>
public sealed class CameraTouchArea : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The camera turner that hears of the presses.</summary>
    public CameraRotate? Target;

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData eventData) => Target?.OnMouseDown();

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData eventData) => Target?.OnMouseUp();
}
