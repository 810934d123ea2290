using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>Steps and screenshots of a battle in the window, by what the player sees.</summary>
internal sealed class WindowBattle(IGameHost host, GameDriver driver, string folder)
{
    /// <summary>The screenshots taken, in order.</summary>
    public List<string> Shots { get; } = [];

    public SceneObject? Find(string path) => driver.Engine.Scenes.FindByPath(path);

    public void UntilCutin() => driver.Until("the turn cut-in", () => Find("TurnCutin") is { ActiveInHierarchy: true }, 600);

    public void UntilChoosing() =>
        driver.Until("the player's choice", () => Find("Canvas/BattleUI/Actions/AttackButton")?.GetComponent<Button>() is { Interactable: true }, 900);

    public void Shot(string name)
    {
        var path = Path.Combine(folder, name);
        driver.StepFrames(1);
        host.Screenshot(path);
        Shots.Add(path);
    }

    /// <summary>
    /// Round stand-in pictures for the combatants whose art the content does not ship yet, so
    /// the battle can start; addresses the content has are left alone.
    /// </summary>
    public void StandInPictures(params (string Address, Color Inner)[] pictures)
    {
        var catalog = driver.Engine.Assets.Catalog;
        foreach (var (address, inner) in pictures.Where(p => !catalog.Contains(p.Address)))
        {
            var file = Path.Combine(folder, address + ".png");
            var image = Raylib.GenImageGradientRadial(256, 256, 0.55f, inner, new Color(0, 0, 0, 0));
            Raylib.ExportImage(image, file);
            Raylib.UnloadImage(image);
            catalog.Register(address, Sprite.FromFile(address, file));
        }
    }
}
