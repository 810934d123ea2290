/*
 * Brings a started game to a named screen or window, so that a test can look at it in a settled
 * state. Open turns the name into the steps that lead there, using TrainingScreens to open scenes,
 * set up exercises, click and wait. Where loading or play must finish first, it waits on a
 * condition the screen itself shows, often with a few more frames after it. Some names build on
 * another by calling Open again. The names come from ScreenWordsTests.ScreenNames, so a new screen
 * needs an entry there and a case here.
 */
using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Game.Tests.Training;
using Murrowen.Messaging;
using Murrowen.Runtime.Ui;
using Murrowen.View;

namespace Murrowen.Game.Tests.View;

/// <summary>Takes the real game to each of its screens and windows by the player's own way there, for the tests that look at every screen.</summary>
internal static class ScreenTour
{
    /// <summary>A hero with every choice made, so the battle and the player window have their pictures.</summary>
    public const string Profile = "{\"Name\":\"Mika\",\"Attack\":\"500\",\"HP\":\"2000\",\"Defence\":\"100\",\"Agility\":\"100\",\"CharacterType\":\"1\",\"VoiceType\":\"1\",\"GenderIdentity\":\"1\"}";

    /// <summary>Opens a screen or window by its name in this tour.</summary>
    public static void Open(TrainingScreens screens, string screen)
    {
        // A name that matches no case leaves the game where it stands.
        switch (screen)
        {
            case "PreTitle" or "CharacterMake":
                screens.Open(screen);
                break;
            case "Home":
                screens.Engine.RunOnMainThread(() => Messenger.Publish(HomeScreen.Open()));
                // The pattern does not match a null instance, so the wait goes on until the
                // loading window both exists and is hidden.
                screens.Driver.Until("home", () => screens.Engine.Scenes.Find("Menu") is not null && LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: false }, 300);
                screens.Driver.StepFrames(10);
                break;
            case var select when select.StartsWith("Select:", StringComparison.Ordinal):
                // The part after the prefix is the exercise key: "Select:PushUp" chooses "PushUp".
                screens.Choose(select["Select:".Length..]);
                break;
            case "HoldSet":
                screens.Configure("FrontBridge", set: 1, rep: 30, interval: 5, method: 2);
                screens.Decide("FrontBridge");
                screens.Start();
                // Time runs on for a second and a half, so the set is seen under way and not at
                // its first frame.
                screens.Driver.StepSeconds(1.5f);
                break;
            case "PrestartWindow":
                screens.Decide("PushUp");
                break;
            case "Lecture":
                screens.Decide("PushUp");
                // The lecture is opened from the window Decide brings up, which gets twenty frames
                // before its button is clicked.
                screens.Driver.StepFrames(20);
                screens.Driver.ClickText("How to do it");
                break;
            case "Set":
                screens.Decide("PushUp");
                screens.Start();
                break;
            case "TiltSet":
                // Configure comes before Decide, so the exercise starts with these numbers. In
                // this tour method 0 goes with the sets counted by touch, 1 with the tilt set and
                // 2 with the hold set.
                screens.Configure("Squat", set: 1, rep: 5, interval: 5, method: 1);
                screens.Decide("Squat");
                screens.Start();
                break;
            case "Rest":
                // With one repetition to a set, a single touch ends the first set, and the second
                // set still to come is what brings up the rest.
                screens.Configure("PushUp", set: 2, rep: 1, interval: 30, method: 0);
                screens.Decide("PushUp");
                screens.Start();
                screens.Driver.Click("TrainingPrefab/Touch");
                screens.Driver.Until("the rest", () => screens.Find(Constants.INTERVAL_COUNT_PREFAB) is not null, 30);
                screens.Driver.StepFrames(40);
                break;
            case "Battle":
                screens.Engine.RunOnMainThread(() => Messenger.Publish(HomeScreen.Open()));
                screens.Driver.Until("the menu", () => UiTree.FindControlByLabel("Battle") is not null, 300);
                screens.Driver.StepFrames(5);
                screens.Driver.ClickText("Battle");
                // Both conditions are needed, so that the battle is not taken as ready while the
                // loading window still covers it.
                screens.Driver.Until("the battle", () => screens.IsShown("Canvas/BattleUI") && LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: false }, 900);
                screens.Driver.StepFrames(5);
                break;
            case "BattleMenu":
                Open(screens, "Battle");
                // Waits until the button can be pressed, not merely until it exists, since the
                // click below has to open the menu.
                screens.Driver.Until("the menu button", () => screens.Find("Canvas/BattleUI/TopBar/MenuButton")?.GetComponent<Button>() is { Interactable: true }, 900);
                screens.Driver.Click("Canvas/BattleUI/TopBar/MenuButton");
                screens.Driver.Until("the battle menu", () => screens.IsShown(BattleManager.MenuWindowAddress), 30);
                break;
            case "BattleResult":
                // The enemy left on one hit point falls to the first blow, and auto throws it.
                Open(screens, "Battle");
                // Adds the difference to one: an enemy with 300 hit points gets 1 - 300 = -299 and
                // is left with 1.
                screens.Engine.RunOnMainThread(() => BattleCharacterHolder.Instance.Enemy!.AddHP(1 - BattleCharacterHolder.Instance.Enemy.HP));
                screens.Driver.ClickText("Auto");
                screens.Driver.Until("the result", () => screens.IsShown(BattleManager.WinWindowAddress), 3000);
                screens.Driver.StepFrames(10);
                break;
            case "Title" or Constants.SCENE_CONFIG:
                screens.Open(screen);
                break;
            case "Result":
                screens.Configure("PushUp", set: 1, rep: 2, interval: 5, method: 0);
                screens.Decide("PushUp");
                screens.Start();
                // The set and repetition counts must match those given to Configure above, so that
                // the touches carry the exercise to its end.
                screens.TouchThrough(set: 1, rep: 2);
                break;
            case "History":
                screens.Choose("PushUp");
                screens.Driver.Click("Canvas/HistoryButton");
                screens.Driver.StepFrames(10);
                break;
            case "HelpWindow":
                screens.Open(Constants.SCENE_CONFIG);
                screens.Driver.ClickText("Help");
                screens.Driver.StepFrames(10);
                break;
            case "SoundWindow" or "PlayerWindow":
                screens.Open(Constants.SCENE_CONFIG);
                screens.Driver.ClickText(screen == "SoundWindow" ? "Sound" : "Player");
                screens.Driver.StepFrames(10);
                break;
        }
    }
}
