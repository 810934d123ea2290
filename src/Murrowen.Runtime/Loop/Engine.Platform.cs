using Murrowen.Runtime.Sensors;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime;

public sealed partial class Engine
{
    /// <summary>The key-value preference store, read from the data directory on first use.</summary>
    public PreferenceStore Preferences { get; } = new();

    /// <summary>Failed saves of the player's files, each kind announced once so the game can tell the player.</summary>
    public SaveProblemReports SaveProblems { get; } = new();

    /// <summary>Files of the install the host found missing (a font, say), one line each; the game's start shows them with its own check of the install.</summary>
    public List<string> InstallProblems { get; } = [];

    /// <summary>The application services: quit, version, web addresses and device settings.</summary>
    public ApplicationServices Application { get; } = new();

    /// <summary>The player's phone as a sensor; the desktop wires its server here, and without one it cannot be turned on.</summary>
    public IPhoneSensor PhoneSensor { get; set; } = new NoPhoneSensor();

    /// <summary>The colours the window paints behind and around the scenes; the game's content sets them.</summary>
    public UiTheme Theme { get; set; } = UiTheme.Plain;
}
