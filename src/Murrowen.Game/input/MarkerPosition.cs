using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Input;

/// <summary>
/// The tilt marker's position: x right and y up from the canvas centre. The UI draws from the
/// rectangle (y down), so every write also places the marker's rectangle, when it has one.
/// </summary>
internal static class MarkerPosition
{
    public static Vector3 Get(SceneObject marker) => marker.Transform.LocalPosition;

    public static void Set(SceneObject marker, Vector3 position)
    {
        marker.Transform.LocalPosition = position;
        if (marker.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(position.X, -position.Y);
        }
    }
}
