namespace Murrowen.ViewModel.Title;

/// <summary>What the title screen shows and where its tap leads.</summary>
public interface ITitleViewModel : IViewModel
{
    /// <summary>Address of the background picture.</summary>
    string BackgroundFilename { get; }

    /// <summary>Address of the logo picture.</summary>
    string LogoFilename { get; }

    /// <summary>True when the player already has a profile.</summary>
    bool IsExistUserData { get; }
}
