using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.View;

/// <summary>The home button of the screens reached from the menu.</summary>
public sealed class BackHomeButton : Component
{
    /// <summary>Returns home.</summary>
    public void OnClickHomeButton() => Messenger.Publish(HomeScreen.Return());

    /// <inheritdoc/>
    protected override void OnEnable() => LoadingWindowManager.Instance?.UnsetLoadingWindow();
}
