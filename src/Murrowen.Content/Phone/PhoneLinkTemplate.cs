using Murrowen.Input;
using Murrowen.Runtime;

namespace Murrowen.Content.Phone;

/// <summary>The built-in object over every screen that tells the phone sensor what the game shows.</summary>
public static class PhoneLinkTemplate
{
    /// <summary>The built-in path the start-up loads it from.</summary>
    public const string Path = "Prefab/PhoneLink";

    /// <summary>Builds the detached object with its <see cref="PhoneStateReporter"/>.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("PhoneLink");
        root.AddComponent<PhoneStateReporter>();
        return root;
    }
}
