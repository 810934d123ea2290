using Murrowen.Runtime;

namespace Murrowen.UI;

/// <summary>A hook for animation events and buttons that removes its own object.</summary>
public sealed class DestroyEvent : Component
{
    /// <summary>Destroys the component's own object (at the end of the frame).</summary>
    public void Destroy() => SceneObject.Destroy(SceneObject);
}
