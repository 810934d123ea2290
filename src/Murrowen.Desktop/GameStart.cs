namespace Murrowen.Desktop;

/// <summary>Starts the game on a fresh engine the way the device starts it at launch.</summary>
internal static class GameStart
{
    /// <summary>Registers the content, runs the process-wide start-up and loads the start-up scene.</summary>
    public static void Boot() => Murrowen.Content.GameBoot.Start();
}
