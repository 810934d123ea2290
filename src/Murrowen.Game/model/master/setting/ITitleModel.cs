namespace Murrowen.Model.Master.Setting;

/// <summary>The title screen's settings.</summary>
public interface ITitleModel : IModel
{
    /// <summary>Address of the background picture.</summary>
    string BackgroundFilename { get; }

    /// <summary>Address of the logo picture.</summary>
    string LogoFilename { get; }

    /// <summary>True when the player's profile file exists.</summary>
    bool IsExistUserData { get; }
}
