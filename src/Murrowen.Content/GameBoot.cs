using Murrowen.App;
using Murrowen.Runtime;

namespace Murrowen.Content;

/// <summary>The game's launch: what a phone runtime does when the game starts.</summary>
public static class GameBoot
{
    /// <summary>
    /// Sets the window's theme, registers the content, runs the process-wide start-up stage and loads the start-up scene.
    /// Call it once the engine and its host exist and the data directory is set.
    /// </summary>
    public static void Start()
    {
        Engine.Current.Theme = Ui.Styles.Theme;
        GameContent.Register();
        Initializer.Initialize();
        Engine.Current.Assets.LoadSceneAsync(Constants.SCENE_INITIALIZE, SceneLoadMode.Single);
    }
}
