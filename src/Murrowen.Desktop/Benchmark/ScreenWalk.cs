using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// Walks the game's screens as a player does, by taps: past the terms and the title to the home
/// screen, to the training selection, a short training, the history window, a battle and the
/// settings. Every step waits until the screen it leads to is up.
/// </summary>
internal sealed class ScreenWalk(IGameHost host)
{
    /// <summary>The hero every walk starts with: stats that make a battle last a while.</summary>
    public const string Profile = "{\"Name\":\"Mika\",\"CharacterType\":\"1\",\"VoiceType\":\"1\",\"GenderIdentity\":\"1\",\"Attack\":\"60\",\"HP\":\"4000\",\"Defence\":\"50\",\"Agility\":\"30\"}";

    private const int ScreenFrames = 900;
    private readonly GameDriver _driver = new(host);

    /// <summary>The driver the walk taps with.</summary>
    public GameDriver Driver => _driver;

    /// <summary>Writes the hero and ten push-up trainings into the data folder, before the game starts.</summary>
    public static void WritePlayerFiles(string dataDirectory)
    {
        File.WriteAllText(Path.Combine(dataDirectory, Constants.USER_DATA_FILE), Profile);
        var day = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var trainings = Enumerable.Range(0, 10).Select(i => $"{{\"Date\":\"{day - (i * 86400)}\",\"Set\":\"3\",\"Rep\":\"{20 - i}\"}}");
        File.WriteAllText(Path.Combine(dataDirectory, "PushUpHistory"), $"{{\"Datas\":[{string.Join(",", trainings)}]}}");
    }

    /// <summary>Accepts the terms window of a fresh start.</summary>
    public void AcceptTerms()
    {
        _driver.Until("the terms window", () => Find("Canvas/AcceptWindow") is { ActiveInHierarchy: true }, ScreenFrames);
        _driver.ClickText("Accept");
        UntilShown("Title");
    }

    /// <summary>From the title to the home screen.</summary>
    public void TitleToHome()
    {
        _driver.ClickText("Tap to start");
        UntilHome();
    }

    /// <summary>From any screen back to the title, as the scene stack moves there.</summary>
    public void ToTitle()
    {
        Messenger.Publish(SceneOperationRequest.CreateSceneRequest([new(Constants.SCENE_TITLE, SceneOperation.Move)]));
        UntilShown("Title");
    }

    /// <summary>From the home screen to the training selection, push-ups chosen.</summary>
    public void HomeToSelection()
    {
        _driver.ClickText("Training");
        UntilShown("TrainingSelect", "GoHome");
        _driver.StepSeconds(1f);
        _driver.Click("Canvas/Exercises/PushUp");
        _driver.Until("the push-ups' settings", () => Find("Canvas/Config/SetRow") is { ActiveInHierarchy: true }, ScreenFrames);
    }

    /// <summary>From the selection, one set of a few push-ups counted by taps, through the result window back home.</summary>
    public void Training()
    {
        Repeat("Canvas/Config/SetRow/Stepper/Decrease", 2);
        Repeat("Canvas/Config/RepRow/Stepper/Decrease", 17);
        _driver.ClickText("Start training");
        _driver.Until("the pre-start window", () => Find("PrestartWindow") is { ActiveInHierarchy: true }, ScreenFrames);
        _driver.StepSeconds(1f);
        _driver.ClickText("Start");
        _driver.Until("the set counter", () => Find($"{Constants.TRAINING_PREFAB}/Touch") is { ActiveInHierarchy: true }, ScreenFrames);
        _driver.Until("the result window", () =>
        {
            if (Find($"{Constants.TRAINING_PREFAB}/Touch") is { ActiveInHierarchy: true })
            {
                _driver.Click($"{Constants.TRAINING_PREFAB}/Touch");
            }

            return Find("ResultWindow") is not null;
        }, ScreenFrames);
        _driver.StepSeconds(1.5f);
        _driver.ClickText("OK");
        UntilHome();
    }

    /// <summary>From the selection, the history window opened.</summary>
    public void OpenHistory()
    {
        _driver.Click("Canvas/HistoryButton");
        _driver.Until("the history window", () => Find("HistoryWindow") is not null, ScreenFrames);
        _driver.StepSeconds(1f);
    }

    /// <summary>The history window closed and the selection left for home.</summary>
    public void HistoryToHome()
    {
        _driver.Click("HistoryWindow/Card/CloseButton");
        _driver.Until("the history window to close", () => Find("HistoryWindow") is null, ScreenFrames);
        _driver.PressKey("Escape");
        UntilHome();
    }

    /// <summary>From the home screen into a battle, at the player's first choice.</summary>
    public void HomeToBattle()
    {
        _driver.ClickText("Battle");
        UntilShown("Battle");
    }

    /// <summary>The battle left to fight itself.</summary>
    public void Auto()
    {
        _driver.Until("the auto switch", () => Murrowen.Runtime.Ui.UiTree.FindControlByLabel("Auto") is not null, ScreenFrames * 4);
        _driver.ClickText("Auto");
    }

    /// <summary>The battle given up from its Menu, back home.</summary>
    public void GiveUpBattle()
    {
        const string Menu = "Canvas/BattleUI/TopBar/MenuButton";
        _driver.Until("the battle's menu button", () => Find(Menu)?.GetComponent<Murrowen.Runtime.Ui.Button>() is { } button && button.IsInteractable(), ScreenFrames * 4);
        _driver.Click(Menu);
        _driver.Until("the battle Menu", () => Find(BattleManager.MenuWindowAddress) is not null, ScreenFrames);
        _driver.StepFrames(2);
        _driver.ClickText("Give up");
        UntilHome();
    }

    /// <summary>The settings opened from home and closed again.</summary>
    public void Settings()
    {
        _driver.ClickText("Settings");
        UntilShown("Config", "GoHome");
        _driver.StepSeconds(1f);
        _driver.PressKey("Escape");
        UntilHome();
    }

    /// <summary>Steps until the loading window is gone and the home screen's scenes are up.</summary>
    public void UntilHome() => UntilShown("Top", "Menu", "Status");

    private void UntilShown(params string[] scenes)
    {
        var wanted = scenes.Order(StringComparer.Ordinal).ToArray();
        _driver.Until(string.Join(", ", scenes), () => LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: false }
            && SceneManager.Scenes.Keys.Order(StringComparer.Ordinal).SequenceEqual(wanted), ScreenFrames);
        _driver.StepFrames(3);
    }

    // A stepper's button hides at its end, where a setting kept from the last training may already be.
    private void Repeat(string path, int times)
    {
        for (var i = 0; i < times && Find(path) is { ActiveInHierarchy: true }; i++)
        {
            _driver.Click(path);
        }
    }

    private SceneObject? Find(string path) => host.Engine.Scenes.FindByPath(path);
}
