using Murrowen.Runtime;

namespace Murrowen.Sound;

/// <summary>The player's choice to see spoken lines as captions, kept in the preferences (on unless switched off).</summary>
public static class CaptionsSetting
{
    /// <summary>The preference key: 1 shows captions, 0 hides them.</summary>
    public const string Key = "CAPTIONS_KEY";

    /// <summary>True while captions are shown.</summary>
    public static bool Enabled
    {
        get => Preferences.GetInt(Key, 1) != 0;
        set => Preferences.SetInt(Key, value ? 1 : 0);
    }
}
