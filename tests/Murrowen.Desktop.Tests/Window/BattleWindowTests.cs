using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Content;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;
using Quorvane;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// A battle fought in the real window on a virtual screen: one attack by hand, one guard, then
/// auto to the end, the result window closed and the home screen requested. It keeps pictures
/// of the cut-in, an effect, a damage number, the battle menu and the result window.
/// </summary>
public sealed class BattleWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("murrowen-battle-window-").FullName;

    public void Dispose()
    {
        DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_battle_is_fought_in_the_window_from_first_turn_to_the_way_home()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("The battle window test needs a display: run it under xvfb-run (./test.sh does).");
        }

        DataDirectory.Use(Path.Combine(_folder, "data"));
        List<string> shots;
        using (var host = new WindowHost(new WindowOptions { Audio = false }))
        {
            var driver = new GameDriver(host);
            GameRandom.Seed(11);
            host.Engine.RunOnMainThread(GameBoot.Start);
            driver.Until("the terms window", () => host.Engine.Scenes.FindByPath("Canvas/AcceptWindow") is { ActiveInHierarchy: true });
            driver.ClickText("Accept");
            driver.StepFrames(5);
            var battle = new WindowBattle(host, driver, _folder);
            shots = battle.Shots;
            battle.StandInPictures(
                ("player1", new Raylib_cs.Color(240, 138, 60, 255)), ("icon_player1", new Raylib_cs.Color(240, 138, 60, 255)),
                ("tavrikamon1", new Raylib_cs.Color(200, 69, 79, 255)), ("icon_tavrikamon1", new Raylib_cs.Color(200, 69, 79, 255)));
            EnterBattle(driver);

            battle.UntilCutin();
            driver.StepFrames(12);
            battle.Shot("battle-cutin.png");
            battle.UntilChoosing();
            driver.ClickText("Attack");
            driver.StepFrames(3);
            battle.Shot("battle-effect.png");
            driver.Until("the damage number", () => driver.ReadLabel("Canvas/BattleUI/Enemy/DamageText").Length > 0, 30);
            driver.StepFrames(4);
            battle.Shot("battle-damage.png");

            battle.UntilChoosing();
            driver.ClickText("Guard");
            battle.UntilChoosing();
            driver.Click("Canvas/BattleUI/TopBar/MenuButton");
            driver.Until("the battle menu", () => battle.Find(BattleManager.MenuWindowAddress) is not null, 10);
            driver.StepFrames(2);
            battle.Shot("battle-menu.png");
            driver.ClickText("Resume");

            driver.ClickText("Auto");
            driver.Until("the enemy's attack", () => BattleManager.Instance?.Action is { Publisher.IsPlayerble: false, ActionType: BattleAction.Attack }, 900);
            driver.StepFrames(3);
            battle.Shot("battle-knock.png");
            driver.Until("the result window", () => battle.Find(BattleManager.WinWindowAddress) is not null || battle.Find(BattleManager.LoseWindowAddress) is not null, 30 * 60 * 5);
            driver.StepFrames(10);
            battle.Shot("battle-result.png");
            driver.ClickText("Close");
            driver.StepFrames(10);
            Assert.Equal(["Top", "Status", "Menu"], SceneManager.Scenes.Keys);
        }

        foreach (var shot in shots)
        {
            Assert.False(Screenshots.IsBlank(shot), $"{Path.GetFileName(shot)} is blank.");
            KeptScreenshots.Keep(shot);
        }
    }

    // Until the home screen is built, the battle is entered as the home menu enters it: the two
    // combatants are made from the profile and the enemy file, then the screen moves to "Battle".
    private static void EnterBattle(GameDriver driver)
    {
        var profile = ModelManager.Instance.UserData;
        (profile.Name, profile.Attack, profile.Defence, profile.HP, profile.Agility, profile.CharacterType, profile.VoiceType) = ("Mira", 420, 160, 3200, 160, 1, 1);
        driver.Engine.RunOnMainThread(() =>
        {
            BattleCharacterHolder.Instance.SetEnemy("TavrikamonStatus");
            BattleCharacterHolder.Instance.SetMyCharacter();
            Messenger.Publish(new SceneOperationRequest(Constants.SCENE_BATTLE, SceneOperation.Move));
        });
    }
}
