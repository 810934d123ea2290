using Murrowen.Game.Tests.Training;

namespace Murrowen.Game.Tests.View;

/// <summary>
/// Every screen and window of the tour, reached as a player reaches it in a window of each size:
/// standing (540x960) and lying (960x540, 1280x800), where the canvas is landscape.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class ScreenLayoutTests : IDisposable
{
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (960, 540), (1280, 800)];

    // The screens whose landscape arrangement is built; the others are checked standing only.
    private static readonly HashSet<string> Arranged =
    [
        "PreTitle", "Title", "CharacterMake", "Home", "Battle", "BattleMenu", "BattleResult", "Set", "TiltSet", "HoldSet", "Rest", "Result",
        .. Murrowen.App.Exercises.All.Select(e => "Select:" + e.Key), "PrestartWindow", "Lecture", "History",
    ];

    // The game's own font, so a label is checked at the width the window draws it (the headless estimate is wider).
    private static readonly FontFileMeasurer RealFont = FontFileMeasurer.Game();

    // Faults seen on a screen and not mended yet: the start of the fault's line and why it is there.
    // Each must still be found (so that the entry goes once it is mended); every other fault fails.
    private static readonly Dictionary<(string Screen, int Width, int Height), (string Fault, string Reason)> KnownFaults = new()
    {
        [("Config", 540, 960)] = ("Canvas/Card/TitleButton at ", "the settings list runs past the bottom of the canvas since its Layout row came, until the settings screen's own layout takes it back in"),
    };

    private TrainingScreens? _screens;

    public void Dispose() => _screens?.Dispose();

    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var screen in ScreenWordsTests.ScreenNames)
        {
            foreach (var (width, height) in Windows.Where(w => w.Width < w.Height || Arranged.Contains(screen)))
            {
                cases.Add(screen, width, height);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_control_has_its_own_place_inside_the_canvas_and_every_label_its_room(string screen, int width, int height)
    {
        _screens = new TrainingScreens(ScreenTour.Profile);
        _screens.Engine.TextMeasurer = RealFont;
        _screens.Game.Host.Resize(width, height);
        ScreenTour.Open(_screens, screen);
        _screens.Driver.StepFrames(5);

        var faults = LayoutAudit.Faults(_screens.Engine);
        if (KnownFaults.TryGetValue((screen, width, height), out var known))
        {
            Assert.True(faults.RemoveAll(f => f.StartsWith(known.Fault, StringComparison.Ordinal)) > 0, $"On {screen} at {width}x{height} the known fault \"{known.Fault}...\" ({known.Reason}) is mended: take it out of {nameof(KnownFaults)}");
        }

        Assert.True(faults.Count == 0, $"On {screen} at {width}x{height}:\n{string.Join('\n', faults)}");
    }
}
