using Murrowen.App;
using Murrowen.Backup;
using Murrowen.Content.Notices;
using Murrowen.Runtime;

namespace Murrowen.Content;

/// <summary>The game's launch: what a phone runtime does when the game starts.</summary>
public static class GameBoot
{
    private const int MaxProblemsShown = 6;

    /// <summary>
    /// Registers the content, runs the process-wide start-up stage and loads the start-up scene.
    /// Call it once the engine and its host exist and the data directory is set.
    /// </summary>
    public static void Start()
    {
        // Before anything reads or writes: a restore or import a kill cut off is set right, then
        // the copy the player can go back to is made.
        PlayerFiles.RecoverAtStart(DataDirectory.Path);
        Backups.CreateAtStart(DataDirectory.Path);
        GameContent.Register();
        if (InstallCheck.Problems() is { Count: > 0 } problems)
        {
            Log.Runtime($"The install is incomplete: {string.Join("; ", problems)}");
            ShowStartProblem(
                "The install is incomplete",
                "Murrowen cannot start because some of its files are missing or damaged:\n\n"
                + string.Join("\n", problems.Take(MaxProblemsShown))
                + (problems.Count > MaxProblemsShown ? $"\n... and {problems.Count - MaxProblemsShown} more" : string.Empty)
                + "\n\nPlease install the game again. Your progress is not touched.");
            return;
        }

        Initializer.Initialize();
        Engine.Current.Assets.LoadSceneAsync(Constants.SCENE_INITIALIZE, SceneLoadMode.Single);
    }

    /// <summary>Shows the screen that says why the game cannot start, with a button that closes it, instead of the game.</summary>
    public static void ShowStartProblem(string heading, string body)
    {
        Engine.Current.Assets.Catalog.RegisterScene(StartProblemScene.Address, scene => StartProblemScene.Build(scene, heading, body));
        Engine.Current.Assets.LoadSceneAsync(StartProblemScene.Address, SceneLoadMode.Single);
    }
}
