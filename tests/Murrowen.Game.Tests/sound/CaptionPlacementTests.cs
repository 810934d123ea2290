/*
 * Opens each listed screen in a given canvas shape, has the longest line spoken there, and
 * compares the caption band's rectangle with the areas a tap can reach. LongestLine picks the line
 * from the shipped table, Touchable gathers the areas from the live scene, and Overlap compares
 * them, all in canvas units. The order matters: the size is set first, then the screen is opened,
 * then the line is requested, and the rectangles are measured once the caption shows.
 */
using Murrowen.App;
using Murrowen.Figure;
using Murrowen.Game.Tests.Training;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Murrowen.View;
using Murrowen.Game.Tests.View;

namespace Murrowen.Game.Tests.Sound;

/// <summary>
/// On every screen and window where a voice speaks, the caption band stands where it covers
/// none of the controls the player can reach, even with the longest line of the table; on the
/// training set screen it also stays off the hero's stage.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class CaptionPlacementTests : IDisposable
{
    private readonly TrainingScreens _screens = new(ScreenTour.Profile);

    public void Dispose() => _screens.Dispose();

    private static readonly string[] Standing = ["PreTitle", "CharacterMake", "Home", "PrestartWindow", "Lecture", "Set", "TiltSet", "Rest", "Battle", "BattleResult", "SoundWindow", "PlayerWindow"];

    // The screens laid out for the lying canvas too.
    private static readonly string[] Lying = ["Set", "TiltSet", "HoldSet", "Rest", "Result"];

    /// <summary>
    /// Pairs the names with a size, 12 upright and 5 lying, so 17 cases. Set, TiltSet and Rest
    /// appear in both shapes.
    /// </summary>
    public static TheoryData<string, int, int> Screens()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var screen in Standing)
        {
            cases.Add(screen, 540, 960);
        }

        foreach (var screen in Lying)
        {
            cases.Add(screen, 1280, 720);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_band_with_the_longest_line_covers_no_reachable_control(string screen, int width, int height)
    {
        _screens.Game.Host.Resize(width, height);
        ScreenTour.Open(_screens, screen);
        var (address, words) = LongestLine();
        _screens.Engine.RunOnMainThread(() => Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(address)));
        // Waits for these exact words and not just for a caption, so another line on the screen
        // cannot be measured by mistake.
        _screens.Driver.Until("the caption", () => Captions().Shown == words, 60);
        _screens.Driver.StepFrames(2);

        var band = Captions().Band!.GetComponent<RectTransform>()!.GetCanvasRect();
        var touchable = Touchable();
        // With an empty list the loop below would pass without checking anything.
        Assert.NotEmpty(touchable);
        foreach (var (what, area) in touchable)
        {
            Assert.False(Overlap(band, area), $"On {screen} the caption band {band} covers {what} {area}.");
        }

        // A band outside the canvas would cover no control and pass the loop above, so its four
        // edges are checked as well.
        Assert.InRange(band.Top, 0f, Canvas.ReferenceHeight);
        Assert.InRange(band.Bottom, 0f, Canvas.ReferenceHeight);
        Assert.InRange(band.Left, 0f, Canvas.ReferenceWidth);
        Assert.InRange(band.Right, 0f, Canvas.ReferenceWidth);
        // Applies where the training figure's camera exists and has a band set; on other screens
        // the pattern fails and the check is skipped. The view is in fractions of the canvas, so a
        // width of 0.5 becomes half of ReferenceWidth.
        if (_screens.Find("TrainingPrefab/FigureStage/Pivot/FigureCamera")?.GetComponent<CameraViewportBand>()?.Band is { } view)
        {
            var stage = new UiRect(view.X * Canvas.ReferenceWidth, view.Y * Canvas.ReferenceHeight, view.Width * Canvas.ReferenceWidth, view.Height * Canvas.ReferenceHeight);
            Assert.False(Overlap(band, stage), $"The caption band {band} runs into the hero's stage {stage}.");
        }
    }

    // Every control a tap could reach where it is drawn, enabled or not yet (a confirm waiting for
    // its form); a whole-screen pad counts by the words it shows ("Tap to skip"), as all of it is the pad.
    private List<(string What, UiRect Area)> Touchable()
    {
        var found = new List<(string, UiRect)>();
        foreach (var control in _screens.Engine.Scenes.FindObjectsOfType<Selectable>())
        {
            // A control counts if the topmost target at its centre is the control itself or
            // something inside it. One covered by a window there, or without a centre, is left
            // out.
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
        // Climbs from the hit object through its parents. A null node, meaning nothing was hit,
        // gives false.
        for (var current = node; current is not null; current = current.Parent)
        {
            if (ReferenceEquals(current, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The comparisons are strict, so areas that just touch do not overlap: a right edge at 100
    /// against a left edge at 100 gives false.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    private static (string Address, string Words) LongestLine()
    {
        // Leaves out blank lines, comments, the header and rows with fewer than five columns, so
        // index 4, the words, can be read from each remaining row.
        var rows = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Assets", "Text", "VoiceLines.tsv"))
            .Where(l => l.Length > 0 && !l.StartsWith('#') && !l.StartsWith("address\t", StringComparison.Ordinal))
            .Select(l => l.Split('\t'))
            .Where(c => c.Length >= 5);
        // Length is counted in characters, not drawn width, and the first of equally long lines
        // wins.
        var longest = rows.MaxBy(c => c[4].Trim().Length)!;
        return (longest[0], longest[4].Trim());
    }

    /// <summary>
    /// Inactive objects are searched too, so the band is found even while no caption is showing.
    /// </summary>
    private static CaptionBand Captions() => SoundManager.Instance!.SceneObject.GetComponentInChildren<CaptionBand>(includeInactive: true)!;
}
