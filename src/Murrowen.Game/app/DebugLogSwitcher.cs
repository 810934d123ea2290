using Murrowen.Runtime;

namespace Murrowen.App;

/// <summary>The debug panel's switch button: shows or hides its own object.</summary>
public sealed class DebugLogSwitcher : Component
{
    /// <summary>Button handler: toggles the object's active state.</summary>
    public void OnClickButton() => SceneObject.SetActive(!SceneObject.ActiveSelf);
}
