using Murrowen.Runtime;
using Murrowen.Sound;

namespace Murrowen.Content.Templates;

/// <summary>The built-in object the sound manager sits on, with the caption band of what the voice says; start-up keeps it for the whole process.</summary>
public static class SoundManagerTemplate
{
    /// <summary>The built-in path the start-up loads it from.</summary>
    public const string Path = "Prefab/SoundManager";

    /// <summary>Builds a detached sound manager object.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("SoundManager");

        var manager = root.AddComponent<SoundManager>();
        manager.BGMSource = root.AddComponent<AudioSource>();
        manager.SESource = root.AddComponent<AudioSource>();
        manager.VoiceSource = root.AddComponent<AudioSource>();
        manager.Lisner = root.AddComponent<AudioListener>();
        CaptionBandLayout.Add(root);
        return root;
    }
}
