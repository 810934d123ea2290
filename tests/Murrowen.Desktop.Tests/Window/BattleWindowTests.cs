using Murrowen.Battle;
using Murrowen.Content;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// A battle fought in the real window on a virtual screen, from a new hero's home screen: the
/// battle button, one attack by hand, one guard, then auto to the end, the result window closed
/// and home again, in a standing window and in a lying one. It keeps pictures
/// of the cut-in, an effect, a damage number, the battle menu and the result window; lying, the
/// window is also turned to standing with the menu open and back, and the result is pictured in
/// a large window and in one of another shape, where the canvas is letterboxed.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class BattleWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("murrowen-battle-window-").FullName;

    public void Dispose()
    {
        DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(540, 960, "battle-")]
    [InlineData(1280, 720, "battle-wide-")]
    public void A_battle_is_fought_in_the_window_from_the_home_screen_back_to_it(int width, int height, string prefix)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("The battle window test needs a display: run it under xvfb-run (./test.sh does).");
        }

        DataDirectory.Use(Path.Combine(_folder, "data"));
        List<string> shots;
        var lying = width > height;
        using (var host = new WindowHost(new WindowOptions { Audio = false }))
        {
            var driver = new GameDriver(host);
            GameRandom.Seed(11);
            host.Engine.RunOnMainThread(GameBoot.Start);
            driver.Until("the terms window", () => host.Engine.Scenes.FindByPath("Canvas/AcceptWindow") is { ActiveInHierarchy: true });
            var battle = new WindowBattle(host, driver, _folder, prefix);
            shots = battle.Shots;
            ToHome(driver, battle);
            driver.ClickText("Battle");
            // The battle is built for the window it opens in.
            host.Resize(width, height);

            battle.UntilCutin();
            driver.StepFrames(12);
            battle.Shot("cutin.png");
            battle.UntilChoosing();
            driver.ClickText("Attack");
            driver.StepFrames(3);
            battle.Shot("effect.png");
            driver.Until("the damage number", () => driver.ReadLabel("Canvas/BattleUI/Enemy/DamageText").Length > 0, 30);
            driver.StepFrames(4);
            battle.Shot("damage.png");

            battle.UntilChoosing();
            driver.ClickText("Guard");
            battle.UntilChoosing();
            driver.Click("Canvas/BattleUI/TopBar/MenuButton");
            driver.Until("the battle menu", () => battle.Find(BattleManager.MenuWindowAddress) is not null, 10);
            driver.StepFrames(2);
            battle.Shot("menu.png");
            if (lying)
            {
                var hitPoints = (BattleCharacterHolder.Instance.Me!.HP, BattleCharacterHolder.Instance.Enemy!.HP);
                host.Resize(540, 960);
                driver.StepFrames(5);
                battle.Shot("menu-turned.png");
                host.Resize(width, height);
                driver.StepFrames(2);
                Assert.Equal(hitPoints, (BattleCharacterHolder.Instance.Me!.HP, BattleCharacterHolder.Instance.Enemy!.HP));
            }

            driver.ClickText("Resume");

            driver.ClickText("Auto");
            driver.Until("the enemy's attack", () => BattleManager.Instance?.Action is { Publisher.IsPlayerble: false, ActionType: BattleAction.Attack }, 900);
            driver.StepFrames(3);
            battle.Shot("knock.png");
            driver.Until("the result window", () => battle.Find(BattleManager.WinWindowAddress) is not null || battle.Find(BattleManager.LoseWindowAddress) is not null, 30 * 60 * 5);
            driver.StepFrames(10);
            battle.Shot("result.png");
            if (lying)
            {
                host.Resize(1920, 1080);
                driver.StepFrames(5);
                battle.Shot("result-1920x1080.png");
                host.Resize(1200, 960);
                driver.StepFrames(5);
                battle.Shot("result-letterboxed.png");
                host.Resize(width, height);
                driver.StepFrames(2);
            }

            driver.ClickText("Close");
            battle.UntilShown("Top", "Menu", "Status");
            battle.Shot("home.png");
        }

        foreach (var shot in shots)
        {
            Assert.False(Screenshots.IsBlank(shot), $"{Path.GetFileName(shot)} is blank.");
            KeptScreenshots.Keep(shot);
        }
    }

    // A new player's way home in a standing window: the terms, the title, and a hero of body type 1 made on the form.
    private static void ToHome(GameDriver driver, WindowBattle battle)
    {
        driver.ClickText("Accept");
        battle.UntilShown("Title");
        driver.ClickText("Tap to start");
        battle.UntilShown("CharacterMake");
        driver.Click("Canvas/Card/NameField");
        driver.Type("Mira");
        driver.ClickText("Sprinter");
        driver.ClickText("Bright");
        driver.ClickText("Female");
        driver.ClickText("Create hero");
        battle.UntilShown("Top", "Menu", "Status");
    }
}
