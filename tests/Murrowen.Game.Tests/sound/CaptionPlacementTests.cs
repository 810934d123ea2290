using Murrowen.App;
using Murrowen.Figure;
using Murrowen.Game.Tests.Training;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Murrowen.View;

namespace Murrowen.Game.Tests.Sound;

/// <summary>
/// On every screen and window where a voice speaks, the caption band stands where it covers
/// none of the controls the player can reach, even with the longest line of the table; on the
/// training set screen it also stays off the hero's stage.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class CaptionPlacementTests : IDisposable
{
    private readonly TrainingScreens _screens = new("{\"Name\":\"Mika\",\"Attack\":\"500\",\"HP\":\"2000\",\"Defence\":\"100\",\"Agility\":\"100\",\"CharacterType\":\"1\",\"VoiceType\":\"1\",\"GenderIdentity\":\"1\"}");

    public void Dispose() => _screens.Dispose();

    public static TheoryData<string> Screens => ["PreTitle", "CharacterMake", "Home", "PrestartWindow", "Lecture", "Set", "TiltSet", "Rest", "Battle", "SoundWindow", "PlayerWindow"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_band_with_the_longest_line_covers_no_reachable_control(string screen)
    {
        Open(screen);
        var (address, words) = LongestLine();
        _screens.Engine.RunOnMainThread(() => Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(address)));
        _screens.Driver.Until("the caption", () => Captions().Shown == words, 60);
        _screens.Driver.StepFrames(2);

        var band = Captions().Band!.GetComponent<RectTransform>()!.GetCanvasRect();
        var touchable = Touchable();
        Assert.NotEmpty(touchable);
        foreach (var (what, area) in touchable)
        {
            Assert.False(Overlap(band, area), $"On {screen} the caption band {band} covers {what} {area}.");
        }

        Assert.InRange(band.Top, 0f, Canvas.ReferenceHeight);
        Assert.InRange(band.Bottom, 0f, Canvas.ReferenceHeight);
        if (screen is "Set" or "TiltSet")
        {
            var stage = _screens.Find("TrainingPrefab/FigureStage/Pivot/FigureCamera")!.GetComponent<CameraViewportBand>()!.Band;
            Assert.True(band.Bottom <= stage.Y * Canvas.ReferenceHeight, $"The caption band {band} runs into the hero's stage from {stage.Y * Canvas.ReferenceHeight}.");
        }
    }

    // Every control a tap could reach where it is drawn, enabled or not yet (a confirm waiting for
    // its form); a whole-screen pad counts by the words it shows ("Tap to skip"), as all of it is the pad.
    private List<(string What, UiRect Area)> Touchable()
    {
        var found = new List<(string, UiRect)>();
        foreach (var control in _screens.Engine.Scenes.FindObjectsOfType<Selectable>())
        {
            if (UiTree.CenterOf(control.SceneObject) is not { } centre || !IsSelfOrBelow(UiTree.FindTopmostTarget(centre), control.SceneObject))
            {
                continue;
            }

            if (control.Navigable)
            {
                found.Add((control.SceneObject.Path, control.GetComponent<RectTransform>()!.GetCanvasRect()));
                continue;
            }

            foreach (var words in control.SceneObject.GetComponentsInChildren<Label>().Where(l => l.Text.Length > 0))
            {
                found.Add((words.SceneObject.Path, words.GetComponent<RectTransform>()!.GetCanvasRect()));
            }
        }

        return found;
    }

    private static bool IsSelfOrBelow(SceneObject? node, SceneObject ancestor)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            if (ReferenceEquals(current, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlap(UiRect a, UiRect b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    private static (string Address, string Words) LongestLine()
    {
        var rows = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Assets", "Text", "VoiceLines.tsv"))
            .Where(l => l.Length > 0 && !l.StartsWith('#') && !l.StartsWith("address\t", StringComparison.Ordinal))
            .Select(l => l.Split('\t'))
            .Where(c => c.Length >= 5);
        var longest = rows.MaxBy(c => c[4].Trim().Length)!;
        return (longest[0], longest[4].Trim());
    }

    private static CaptionBand Captions() => SoundManager.Instance!.SceneObject.GetComponentInChildren<CaptionBand>(includeInactive: true)!;

    private void Open(string screen)
    {
        switch (screen)
        {
            case "PreTitle" or "CharacterMake":
                _screens.Open(screen);
                break;
            case "Home":
                _screens.Engine.RunOnMainThread(() => Messenger.Publish(HomeScreen.Open()));
                _screens.Driver.Until("home", () => _screens.Engine.Scenes.Find("Menu") is not null && LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: false }, 300);
                _screens.Driver.StepFrames(10);
                break;
            case "PrestartWindow":
                _screens.Decide("PushUp");
                break;
            case "Lecture":
                _screens.Decide("PushUp");
                _screens.Driver.StepFrames(20);
                _screens.Driver.ClickText("How to do it");
                break;
            case "Set":
                _screens.Decide("PushUp");
                _screens.Start();
                break;
            case "TiltSet":
                _screens.Configure("Squat", set: 1, rep: 5, interval: 5, method: 1);
                _screens.Decide("Squat");
                _screens.Start();
                break;
            case "Rest":
                _screens.Configure("PushUp", set: 2, rep: 1, interval: 30, method: 0);
                _screens.Decide("PushUp");
                _screens.Start();
                _screens.Driver.Click("TrainingPrefab/Touch");
                _screens.Driver.Until("the rest", () => _screens.Find(Constants.INTERVAL_COUNT_PREFAB) is not null, 30);
                _screens.Driver.StepFrames(40);
                break;
            case "Battle":
                _screens.Engine.RunOnMainThread(() => Messenger.Publish(HomeScreen.Open()));
                _screens.Driver.Until("the menu", () => UiTree.FindControlByLabel("Battle") is not null, 300);
                _screens.Driver.StepFrames(5);
                _screens.Driver.ClickText("Battle");
                _screens.Driver.Until("the battle", () => _screens.IsShown("Canvas/BattleUI") && LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: false }, 900);
                _screens.Driver.StepFrames(5);
                break;
            case "SoundWindow" or "PlayerWindow":
                _screens.Open(Constants.SCENE_CONFIG);
                _screens.Driver.ClickText(screen == "SoundWindow" ? "Sound" : "Player");
                _screens.Driver.StepFrames(10);
                break;
        }
    }
}
