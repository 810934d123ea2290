using Murrowen.Runtime;

namespace Murrowen.View.Training;

/// <summary>The history window's root: its close button removes the window with its list.</summary>
public sealed class HistoryWindow : Component
{
    /// <summary>Destroys the window.</summary>
    public void OnClickClose() => SceneObject.Destroy(SceneObject);
}
