/*
 * Plays the game in a real window through key presses, once for each window shape. The test opens
 * the window, starts the game and runs five legs in a fixed order: NewHero, Training, History,
 * Battle and Settings. NewHero ends on the home screen, and each later leg starts and ends there,
 * so a leg cannot be moved ahead of NewHero. The legs share the driver and the screen helper
 * through fields, and reach controls by pressing Tab until the wanted one has the focus. Pictures
 * are checked once the window is closed.
 */
using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Content;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// The whole journey in the real window played with the keyboard alone: the terms, the title,
/// a hero made on the form, a training of two sets counted with Space (a pause, the give-up
/// window opened and closed by Escape), the result, the history, a battle given up from its
/// menu, and the captions switched off in the settings. It keeps pictures of focus rings and
/// of captions. It is played in a standing window (the portrait canvas) and in a desktop-shaped
/// one (the landscape canvas), where the same keys reach the same controls.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class KeysJourneyTests : IDisposable
{
    private const string Set = Constants.TRAINING_PREFAB;
    private readonly string _folder = Directory.CreateTempSubdirectory("murrowen-keys-window-").FullName;
    /// <summary>
    /// Both fields are null until the test has opened its window, so the helpers below work only
    /// from then on.
    /// </summary>
    private GameDriver _driver = null!;
    private WindowBattle _screens = null!;

    public void Dispose()
    {
        DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Every_screen_is_played_with_keys_only(int width, int height)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("The keys journey needs a display: run it under xvfb-run (./test.sh does).");
        }

        DataDirectory.Use(Path.Combine(_folder, "data"));
        using (var host = new WindowHost(new WindowOptions { Audio = false, Width = width, Height = height }))
        {
            _driver = new GameDriver(host);
            _screens = new WindowBattle(host, _driver, _folder, $"{width}x{height}-");
            // 540 by 960 must give the portrait canvas and 1280 by 720 the landscape one; checking
            // first ensures that the legs run on the intended shape.
            Assert.Equal(width > height ? CanvasShape.Landscape : CanvasShape.Portrait, host.Engine.Shapes.Current);
            // Seeding before the game starts makes the draws from this generator repeat from run
            // to run.
            GameRandom.Seed(11);
            host.Engine.RunOnMainThread(GameBoot.Start);
            _driver.Until("the terms window", () => Find("Canvas/AcceptWindow") is { ActiveInHierarchy: true });

            NewHero();
            Training();
            History();
            Battle();
            Settings();
        }

        // The fallback of 1 makes a setting that was never stored fail here; 0 can come only from
        // a stored value. The data directory stays in use until Dispose, so it can still be read
        // after the window is gone.
        Assert.Equal(0, Preferences.GetInt(CaptionsSetting.Key, 1));
        foreach (var shot in _screens.Shots)
        {
            Assert.False(Screenshots.IsBlank(shot), $"{Path.GetFileName(shot)} is blank.");
            KeptScreenshots.Keep(shot);
        }
    }

    private void NewHero()
    {
        TabTo("AcceptButton");
        _screens.Shot("keys-terms-focus.png");
        Keys("Enter");
        _screens.UntilShown("Title");
        TabTo("Prompt");
        _screens.Shot("keys-title-focus.png");
        Keys("Enter");
        _screens.UntilShown("CharacterMake");
        TabTo("NameField");
        _driver.Type("Mira");
        // The first Enter goes to the name field, Tab moves one control on and the second Enter
        // presses that one, so this line depends on the focus order of the form.
        Keys("Enter", "Tab", "Enter");
        TabTo("Voice1");
        Keys("Enter");
        _driver.Until("the voice sample's caption", () => Captions().Shown is not null, 60);
        _screens.Shot("keys-caption-voice.png");
        TabTo("Gender1");
        Keys("Enter");
        TabTo("ConfirmButton");
        _screens.Shot("keys-form-focus.png");
        Keys("Enter");
        _screens.UntilShown("Top", "Menu", "Status");
        _driver.Until("the hero's name on the home screen", () => _driver.ReadLabel("StatusCanvas/Card/Name") == "Mira", 30);
    }

    private void Training()
    {
        OpenTrainingSelect();
        TabTo("PushUp");
        Keys("Enter");
        StepTo("Canvas/Config/SetRow/Stepper/Decrease", "Left");
        StepTo("Canvas/Config/RepRow/Stepper/Decrease", Enumerable.Repeat("Left", 17).ToArray());
        StepTo("Canvas/Config/IntervalRow/Stepper/Decrease", Enumerable.Repeat("Left", 25).ToArray());
        // The presses above are counted from the values the form opens with: 1, 17 and 25 times
        // Left must land on 2, 3 and 5. A changed default or step size breaks this check, and the
        // counts pressed below rely on 2 sets of 3.
        Assert.Equal(["2", "3", "5"], new[] { "SetRow", "RepRow", "IntervalRow" }.Select(row => _driver.ReadLabel($"Canvas/Config/{row}/Stepper/Value")));
        TabTo("DecideButton");
        _screens.Shot("keys-select-focus.png");
        Keys("Enter");

        _driver.Until("the start's caption", () => Captions().Shown is not null, 300);
        Assert.Equal("Let's go! Training starts now.", Captions().Shown);
        _screens.Shot("keys-caption-start.png");
        TabTo("StartButton");
        Keys("Enter");
        _driver.Until("the first set", () => Find($"{Set}/Touch") is { ActiveInHierarchy: true }, 120);
        // Two of the three counts are pressed first, so that the caption and the counter can be
        // read at 2 while the set still runs. The third press ends it and brings the rest.
        Keys("Space", "Space");
        _driver.Until("the caption of the second count", () => Captions().Shown == "2", 30);
        Assert.Equal("2", _driver.ReadLabel($"{Set}/Touch/Count"));
        _screens.Shot("keys-caption-count.png");
        Keys("Space");
        _driver.Until("the rest", () => Find(Constants.INTERVAL_COUNT_PREFAB) is not null, 30);
        Keys("P");
        _screens.Shot("keys-paused.png");
        // The second P resumes the countdown; the wait for the second set depends on it.
        Keys("P");
        _driver.Until("the second set", () => Find($"{Set}/Touch") is { ActiveInHierarchy: true }, 300);
        Keys("Escape");
        // The window is checked with no frames stepped in between, so PressKey must have taken
        // effect by the time it returns.
        Assert.True(Find("TrainingView/GiveUpWindow")!.ActiveInHierarchy);
        Keys("Escape");
        Assert.False(Find("TrainingView/GiveUpWindow")!.ActiveInHierarchy);
        Keys("Space", "Space", "Space");
        _driver.Until("the result window", () => Find("ResultWindow") is not null, 120);
        _driver.StepFrames(10);
        _screens.Shot("keys-result.png");
        Keys("Escape");
        _screens.UntilShown("Top", "Menu", "Status");
    }

    private void History()
    {
        OpenTrainingSelect();
        TabTo("HistoryButton");
        Keys("Enter");
        _driver.Until("the history window", () => Find("HistoryWindow") is not null, 60);
        _driver.StepFrames(5);
        _screens.Shot("keys-history.png");
        Keys("Escape");
        // The next Escape is meant for the selection screen, so the window has to be gone before
        // it is pressed.
        _driver.Until("the history window to close", () => Find("HistoryWindow") is null, 10);
        Keys("Escape");
        _screens.UntilShown("Top", "Menu", "Status");
    }

    private void Battle()
    {
        TabTo("BattleButton");
        Keys("Enter");
        _screens.UntilShown("Battle");
        _screens.UntilChoosing();
        TabTo("AttackButton");
        _screens.Shot("keys-battle-focus.png");
        Keys("Enter");
        AttackUntilTheEnemySpeaks();
        _screens.Shot("keys-caption-battle.png");
        _screens.UntilChoosing();
        Keys("Escape");
        _driver.Until("the battle menu", () => Find(BattleManager.MenuWindowAddress) is not null, 30);
        _driver.StepFrames(2);
        TabTo("GiveUpButton");
        Keys("Enter");
        _screens.UntilShown("Top", "Menu", "Status");
    }

    // The turn order decides when the enemy strikes; the player attacks by keys on each of their turns until it does.
    private void AttackUntilTheEnemySpeaks()
    {
        // No caption, or one of at most two characters such as the count "2", keeps the loop
        // going; a longer one is taken as speech.
        for (var frame = 0; Captions().Shown is not { Length: > 2 }; frame++)
        {
            // 30 * 60 passes are a minute at 30 frames a second, counting a pass that attacks as
            // one.
            if (frame > 30 * 60)
            {
                throw new GameDriverException("The enemy never spoke in a minute of battle.");
            }

            // TabTo throws when the control cannot be reached, so the button must exist and pass
            // both checks before it is tried.
            if (Find("Canvas/BattleUI/Actions/AttackButton")?.GetComponent<Button>() is { Interactable: true } attack && attack.IsInteractable())
            {
                TabTo("AttackButton");
                Keys("Enter");
            }
            else
            {
                _driver.StepFrames(1);
            }
        }
    }

    private void Settings()
    {
        TabTo("ConfigButton");
        Keys("Enter");
        _screens.UntilShown("Config", "GoHome");
        TabTo("CaptionsSwitch");
        _screens.Shot("keys-captions-switch.png");
        Keys("Enter");
        Keys("Escape");
        _screens.UntilShown("Top", "Menu", "Status");
    }

    private void OpenTrainingSelect()
    {
        TabTo("TrainingSelectButton");
        Keys("Enter");
        _screens.UntilShown("TrainingSelect", "GoHome");
    }

    private SceneObject? Find(string path) => _screens.Find(path);

    /// <summary>
    /// Inactive objects are searched too, so the look-up does not depend on the band being active.
    /// </summary>
    private static CaptionBand Captions() => SoundManager.Instance!.SceneObject.GetComponentInChildren<CaptionBand>(includeInactive: true)!;

    private void Keys(params string[] keys)
    {
        foreach (var key in keys)
        {
            _driver.PressKey(key);
        }
    }

    // Tab until the named control has the focus; a control Tab cannot reach fails the step.
    private void TabTo(string name) => TabUntil(name, control => control.SceneObject.Name == name);

    /// <summary>
    /// Finds the control by path and compares by reference, because the three rows of the form each
    /// have a control named Decrease.
    /// </summary>
    private void StepTo(string path, params string[] keys)
    {
        var target = _driver.Find(path);
        TabUntil(path, control => ReferenceEquals(control.SceneObject, target));
        Keys(keys);
    }

    private void TabUntil(string what, Func<Selectable, bool> wanted)
    {
        // The focus is tested before each press, so a control that already has it costs no Tab,
        // and having no focus at all counts as not there yet. The limit lets 41 presses through
        // before the step fails with the names of the controls in reach.
        for (var presses = 0; UiEventSystem.Current.FocusedControl is not { } focused || !wanted(focused); presses++)
        {
            if (presses > 40)
            {
                throw new GameDriverException($"Tab never reached {what}; the controls in reach: {string.Join(", ", UiEventSystem.Current.NavigableControls().Select(c => c.SceneObject.Name))}.");
            }

            Keys(UiEventSystem.TabKey);
        }
    }
}
