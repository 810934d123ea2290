/*
 * Runs the real game, opened on the settings screen with the tour's profile, and changes its
 * canvas shape by the layout tabs or by resizing the window. The tests read the outcome from
 * Shapes, the toggles, the labels and the canvas rectangles, and let LayoutAudit.Faults look for
 * overlaps and missing room. Preferences reads the stored file from disk, and Restart starts the
 * game again on the same files. After Restart the game stands at its first screen, so a test must
 * open the settings again before it looks at a tab.
 */
using System.Text.Json.Nodes;
using Murrowen.App;
using Murrowen.Backup;
using Murrowen.Content.View;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Tests.Shared;
using Murrowen.UI;

namespace Murrowen.Game.Tests.View;

/// <summary>
/// The settings screen and its windows in both canvas shapes, in the real game: the "Layout"
/// row's tab turns the canvas at once and re-arranges the screen in place, the choice is stored
/// and read at the next start, a stored value that is no choice reads as Auto, the tabs are
/// reached and chosen by keys, and the windows whose content varies have room in either shape.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class SettingsLayoutTests : IDisposable
{
    /// <summary>
    /// The start of each tab's path, completed by the name of a LayoutChoice: adding Landscape
    /// gives ".../Choices/LayoutLandscape". Renaming a choice or a tab object breaks this lookup.
    /// </summary>
    private const string Row = "Canvas/Card/LayoutRow/Choices/Layout";

    private readonly StartedGame _game = StartedGame.At(Constants.SCENE_CONFIG, ScreenTour.Profile);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read through the host at each use, so after Restart it belongs to the game now running.
    /// </summary>
    private CanvasShapes Shapes => _game.Host.Engine.Shapes;

    private Toggle Tab(LayoutChoice choice) => _game.Driver.Find(Row + choice).GetComponent<Toggle>()!;

    /// <summary>
    /// The rectangle is in canvas coordinates, so rows can be compared with each other wherever
    /// they hang in the tree.
    /// </summary>
    private UiRect RectOf(string path) => _game.Driver.Find(path).GetComponent<RectTransform>()!.GetCanvasRect();

    [Fact]
    public void Landscape_chosen_in_a_tall_window_turns_the_canvas_at_once_and_is_the_layout_after_a_restart()
    {
        _game.Driver.Click(Row + "Landscape");

        Assert.Equal(CanvasShape.Landscape, Shapes.Current);
        // The window is still tall, which shows that the canvas turned because of the choice and
        // not because of a resize.
        Assert.Equal(new(540f, 960f), Shapes.WindowSize);
        Assert.True(Tab(LayoutChoice.Landscape).IsOn);
        Assert.False(Tab(LayoutChoice.Auto).IsOn);
        // Read from disk straight after the click, so the choice must be stored at once, as a
        // number under "int".
        Assert.Equal((int)LayoutChoice.Landscape, (int)Preferences()[LayoutSetting.Key]!["int"]!);

        Restart();
        // Checked before the settings are opened, so it is the start of the game that applies the
        // stored choice, not the screen.
        Assert.Equal(LayoutChoice.Landscape, Shapes.Choice);
        Assert.Equal(CanvasShape.Landscape, Shapes.Current);
        _game.Open(Constants.SCENE_CONFIG);
        Assert.True(Tab(LayoutChoice.Landscape).IsOn);
    }

    [Theory]
    [InlineData("{\"int\":7}")]
    [InlineData("{\"int\":-1}")]
    [InlineData("{\"string\":\"Landscape\"}")]
    [InlineData("{\"float\":1.0}")]
    public void A_hand_edited_layout_that_is_no_choice_reads_as_auto(string stored)
    {
        var preferences = Preferences();
        // Only this key is replaced and the other preferences are written back as they were. 7 and
        // -1 have the right type but name no choice; the string and the float have the wrong type.
        preferences[LayoutSetting.Key] = JsonNode.Parse(stored);
        File.WriteAllText(Path.Combine(_game.DataPath, PreferenceStore.FileName), preferences.ToJsonString());

        Restart();
        // A wide window tells Auto apart from Portrait: Auto follows the window and gives a
        // landscape canvas, where a fixed Portrait would not.
        _game.Host.Resize(1280, 720);
        _game.Driver.StepFrames(1);

        Assert.Equal(LayoutChoice.Auto, LayoutSetting.Choice);
        Assert.Equal(CanvasShape.Landscape, Shapes.Current);
        _game.Open(Constants.SCENE_CONFIG);
        Assert.Equal([true, false, false], LayoutChoiceRow.Choices.Select(c => Tab(c.Choice).IsOn));
    }

    [Fact]
    public void Switching_the_layout_on_the_settings_screen_rearranges_the_same_rows_and_back()
    {
        // Puts a message on the page first, so the test can see that turning the canvas keeps what
        // the screen was showing.
        _game.Driver.ClickText("Terms of service");
        _game.Driver.StepFrames(3);
        var message = _game.Driver.ReadLabel("Canvas/Card/PageMessage");
        Assert.StartsWith("Opening ", message, StringComparison.Ordinal);
        var rows = _game.Driver.Find("Canvas/Card").Children.Select(c => c.Path).ToList();
        var standing = rows.Select(RectOf).ToList();
        Assert.Empty(LayoutAudit.Faults(_game.Host.Engine));

        _game.Driver.Click(Row + "Landscape");
        _game.Driver.StepFrames(2);

        Assert.Empty(LayoutAudit.Faults(_game.Host.Engine));
        Assert.Equal(rows, _game.Driver.Find("Canvas/Card").Children.Select(c => c.Path));
        // Two columns: the list's last row stands beside its first, in a card that stays inside the canvas.
        var (first, last) = (RectOf(rows[0]), RectOf(rows[^1]));
        // The last row must start to the right of the first and above the point where the fifth
        // row ends; in a single column it would lie below.
        Assert.True(last.Left > first.Right && last.Top < RectOf(rows[4]).Bottom, $"{first} and {last} are not in two columns");
        Assert.True(Tab(LayoutChoice.Landscape).IsOn);
        Assert.Equal(message, _game.Driver.ReadLabel("Canvas/Card/PageMessage"));

        _game.Driver.Click(Row + "Portrait");
        _game.Driver.StepFrames(2);

        Assert.Equal(CanvasShape.Portrait, Shapes.Current);
        // Each rectangle must equal the one recorded before the turn, so arranging the screen
        // twice may not leave a row shifted or resized.
        Assert.Equal(standing, rows.Select(RectOf));
        Assert.Empty(LayoutAudit.Faults(_game.Host.Engine));
    }

    [Fact]
    public void Every_help_page_has_room_in_either_shape_and_a_turn_keeps_the_page_open()
    {
        // The game's own font, so each text is measured as the window draws it.
        using var font = FontFileMeasurer.Game();
        _game.Host.Engine.TextMeasurer = font;
        _game.Driver.ClickText("Help");
        _game.Driver.StepFrames(5);
        var pages = HelpPages.Pages.Count;
        for (var page = 1; page <= pages; page++)
        {
            // Landscape comes first and portrait last, so each page is turned while open and its
            // number read again after each turn. Next is then clicked in portrait, and not on the
            // last page: three pages take two clicks.
            foreach (var (width, height) in new[] { (1280, 720), (540, 960) })
            {
                _game.Host.Resize(width, height);
                _game.Driver.StepFrames(2);
                Assert.Equal($"{page} / {pages}", _game.Driver.ReadLabel("HelpWindow/Card/PageNumber"));
                Assert.True(_game.Driver.Find($"HelpWindow/Card/Page{page}").ActiveInHierarchy);
                var faults = LayoutAudit.Faults(_game.Host.Engine);
                Assert.True(faults.Count == 0, $"Page {page} at {width}x{height}:\n{string.Join('\n', faults)}");
            }

            if (page < pages)
            {
                _game.Driver.ClickText("Next");
            }
        }
    }

    [Fact]
    public void Ten_backups_fill_the_restore_window_newest_first_in_reading_order_in_either_shape()
    {
        using var font = FontFileMeasurer.Game();
        _game.Host.Engine.TextMeasurer = font;
        // Only the missing backups are made, counting those already in the folder, and this
        // happens before the window opens so that it has a full list to show.
        while (Backups.List(_game.DataPath).Count < Backups.Kept)
        {
            Backups.Create(_game.DataPath);
        }

        _game.Driver.ClickText("Restore");
        _game.Driver.StepFrames(5);
        foreach (var (width, height) in new[] { (1280, 720), (540, 960) })
        {
            _game.Host.Resize(width, height);
            _game.Driver.StepFrames(2);
            var faults = LayoutAudit.Faults(_game.Host.Engine);
            Assert.True(faults.Count == 0, $"At {width}x{height}:\n{string.Join('\n', faults)}");
            var order = _game.Host.Engine.Ui.NavigableControls().Select(c => c.SceneObject.Name).Where(n => n.StartsWith("Backup", StringComparison.Ordinal));
            // The order is the one in which the controls are navigated, with the window's other
            // controls filtered out by name. Backup1 up to the number kept must follow one another
            // without a gap in both shapes.
            Assert.Equal(Enumerable.Range(1, Backups.Kept).Select(i => $"Backup{i}"), order);
        }
    }

    [Fact]
    public void Each_layout_tab_is_reached_by_tab_and_chosen_by_enter_in_either_shape()
    {
        // The window stays tall throughout, so Auto at the end must give Portrait. Landscape comes
        // first so that the canvas really turns, and each search starts from the focus the
        // previous choice left.
        foreach (var (choice, shape) in new[] { (LayoutChoice.Landscape, CanvasShape.Landscape), (LayoutChoice.Portrait, CanvasShape.Portrait), (LayoutChoice.Auto, CanvasShape.Portrait) })
        {
            for (var presses = 0; UiEventSystem.Current.FocusedControl?.SceneObject.Name != "Layout" + choice; presses++)
            {
                // Limits the search to forty presses, so a tab that cannot be reached fails with a
                // message instead of looping for ever.
                Assert.True(presses < 40, $"Tab never reached the {choice} tab");
                _game.Driver.PressKey(UiEventSystem.TabKey);
            }

            _game.Driver.PressKey("Enter");
            _game.Driver.StepFrames(1);

            Assert.Equal(choice, LayoutSetting.Choice);
            Assert.Equal(shape, Shapes.Current);
        }
    }

    // Starts the game again on the same files and waits until its first screen is up.
    private void Restart()
    {
        _game.Restart();
        // The wait for the request comes first: before it nothing may be loading yet, and the
        // condition below could hold too early.
        _game.UntilFirstScreenRequested();
        _game.Driver.Until("the first screen", () => !Quorvane.SceneManager.IsLoading && LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: false }, 300);
    }

    /// <summary>
    /// Parses the file anew at each call, so a change to the returned object reaches the game only
    /// once it is written back and the game restarted. The file must exist and hold a JSON object,
    /// or the call throws.
    /// </summary>
    private JsonObject Preferences() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(_game.DataPath, PreferenceStore.FileName)))!.AsObject();
}
