using Murrowen.Resources;
using Murrowen.Runtime;

namespace Murrowen.View;

/// <summary>On a button: opens the window template named in the layout, at the top of the scene.</summary>
public sealed class WindowOpener : Component
{
    /// <summary>The window template's address; nothing opens when empty.</summary>
    public string WindowName = string.Empty;

    /// <summary>Opens the window.</summary>
    public void OnClickButton()
    {
        if (!string.IsNullOrEmpty(WindowName))
        {
            Open(WindowName).Forget();
        }
    }

    /// <summary>Instantiates the window template at the address at the top of the active scene; a missing one is logged by the store and opens nothing.</summary>
    public static Task<SceneObject?> Open(string address) => ResourceLoader.Instantiate(address);
}
