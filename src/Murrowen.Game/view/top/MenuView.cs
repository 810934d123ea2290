using Murrowen.App;
using Murrowen.Runtime;

namespace Murrowen.View.Top;

/// <summary>The home menu's screen component: it reports the menu ready each time it is shown.</summary>
public sealed class MenuView : Component
{
    /// <inheritdoc/>
    protected override void OnEnable() => LoadingWindowManager.Instance?.UnsetLoadingWindow();
}
