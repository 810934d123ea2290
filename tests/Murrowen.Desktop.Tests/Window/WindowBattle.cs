using Murrowen.App;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Quorvane;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>Steps and screenshots of a battle in the window, by what the player sees; each screenshot's name starts with the prefix.</summary>
internal sealed class WindowBattle(IGameHost host, GameDriver driver, string folder, string prefix = "")
{
    /// <summary>The screenshots taken, in order.</summary>
    public List<string> Shots { get; } = [];

    public SceneObject? Find(string path) => driver.Engine.Scenes.FindByPath(path);

    /// <summary>Steps until the loading window is gone and the scenes shown are these.</summary>
    public void UntilShown(params string[] scenes) =>
        driver.Until(string.Join(", ", scenes), () => LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: false }
            && SceneManager.Scenes.Keys.Order(StringComparer.Ordinal).SequenceEqual(scenes.Order(StringComparer.Ordinal)), 600);

    public void UntilCutin() => driver.Until("the turn cut-in", () => Find("TurnCutin") is { ActiveInHierarchy: true }, 600);

    public void UntilChoosing() =>
        driver.Until("the player's choice", () => Find("Canvas/BattleUI/Actions/AttackButton")?.GetComponent<Button>() is { Interactable: true }, 900);

    /// <summary>Steps a frame and keeps a screenshot under the name, after the run's prefix.</summary>
    public void Shot(string name)
    {
        var path = Path.Combine(folder, prefix + name);
        driver.StepFrames(1);
        host.Screenshot(path);
        Shots.Add(path);
    }
}
