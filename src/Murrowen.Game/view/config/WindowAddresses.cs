namespace Murrowen.View;

/// <summary>The addresses of the windows the settings screen opens.</summary>
public static class WindowAddresses
{
    /// <summary>The character form in its modify role.</summary>
    public const string CharacterSetting = "CharacterSettingWindow";

    /// <summary>The help pages.</summary>
    public const string Help = "HelpWindow";

    /// <summary>The volume window.</summary>
    public const string SoundConfig = "SoundConfigWindow";
}
