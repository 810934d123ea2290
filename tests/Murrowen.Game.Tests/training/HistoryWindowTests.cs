/*
 * Writes training histories and player profiles to disk, opens the real selection screen and reads
 * the labels, lines, bars and rectangles it shows. The usual path is to write the history file,
 * choose the exercise, click the history button and step some frames before looking. The file is
 * newest first and so is the list, while the chart runs oldest first, so the first line belongs to
 * the last bar. RectOf, Inside and Overlap serve the layout test and allow for half a unit of
 * rounding.
 */
using System.Globalization;
using Murrowen.App;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;
using Murrowen.Tests.Shared;

namespace Murrowen.Game.Tests.Training;

/// <summary>The history window with its progress chart, and the growth preview's limits, on the real selection screen.</summary>
[Collection(EngineCollection.Name)]
public sealed class HistoryWindowTests : IDisposable
{
    /// <summary>
    /// Built from local time, so the expected day is the same in any time zone. Half past nine is
    /// far from midnight: when whole days of 86400 seconds are taken off across a clock change, the
    /// hour may move to 8:30 but the date stays right.
    /// </summary>
    private static readonly long SundayMarch15 = TimeConverter.ToUnixTime(new DateTime(2026, 3, 15, 9, 30, 0, DateTimeKind.Local));

    /// <summary>
    /// Not readonly, because the preview test replaces it with screens for another profile.
    /// </summary>
    private TrainingScreens _screens = new();

    public void Dispose() => _screens.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(10)]
    public void The_window_lists_the_trainings_newest_first_under_a_chart_of_their_totals_oldest_first(int entries)
    {
        // newest first in the file, one day apart, the newest on Sunday 15 March; each older one did one repetition fewer
        var datas = Enumerable.Range(0, entries).Select(i => $"{{\"Date\":\"{SundayMarch15 - (i * 86400)}\",\"Set\":\"3\",\"Rep\":\"{20 - i}\"}}");
        File.WriteAllText(Path.Combine(_screens.Game.DataPath, "PushUpHistory"), $"{{\"Datas\":[{string.Join(",", datas)}]}}");
        _screens.Choose("PushUp");
        _screens.Driver.Click("Canvas/HistoryButton");
        _screens.Driver.StepFrames(10);

        var lines = _screens.Find("HistoryWindow/Card/List")!.Children;
        var chart = _screens.Find("HistoryWindow/Card/Chart")!.GetComponent<HistoryChart>()!;
        // An empty history still has one line, which carries the Empty notice in place of data,
        // while the chart has no bars at all.
        Assert.Equal(Math.Max(entries, 1), lines.Count);
        Assert.Equal(entries, chart.Bars.Count);
        Assert.Equal(entries, _screens.Find("HistoryWindow/Card/Chart/Bars")!.Children.Count);
        Assert.Equal(entries == 0, _screens.IsShown("HistoryWindow/Card/Chart/EmptyNotice"));
        if (entries == 0)
        {
            Assert.True(lines[0].Find("Empty")!.ActiveSelf);
            Assert.False(lines[0].Find("Data")!.ActiveSelf);
            return;
        }

        Assert.Equal("03/15 (Sun.)", lines[0].Find("Data")!.GetComponent<Label>()!.Text);
        Assert.Equal("20 x 3 set", lines[0].Find("Set")!.GetComponent<Label>()!.Text);
        // The last bar is the newest training: 3 sets of 20 make 60, the largest total, so its
        // height is the full 1.
        Assert.Equal("03/15", chart.Bars[^1].Date);
        Assert.Equal(60, chart.Bars[^1].Total);
        Assert.Equal(1f, chart.Bars[^1].Height);
        // The oldest entry did 20 - (entries - 1) repetitions. With 10 entries that is 11, so a
        // total of 33; with one entry it is 60, the same bar as above.
        Assert.Equal(3 * (20 - entries + 1), chart.Bars[0].Total);
        // Pairs each bar with the next one, and heights must rise strictly from old to new. A
        // single bar makes no pairs and passes.
        Assert.True(chart.Bars.Zip(chart.Bars.Skip(1)).All(p => p.First.Height < p.Second.Height));
        if (entries == 10)
        {
            // The tenth line is nine days before 15 March.
            Assert.Equal("03/06 (Fri.)", lines[9].Find("Data")!.GetComponent<Label>()!.Text);
            // Backgrounds alternate by line number, the first image on even indexes and the second
            // on odd ones.
            Assert.Equal(
                Enumerable.Range(0, 10).Select(i => HistoryLineSetter.BG_FILENAMES[i % 2]),
                lines.Select(l => l.GetComponent<HistoryLineSetter>()!.Background!.Sprite?.Name));

            // the bars are nine-sliced on the border they were painted for, so their round ends stay round
            Assert.All(lines.Select(l => l.GetComponent<HistoryLineSetter>()!.Background!), background =>
            {
                Assert.Equal(ImageType.Sliced, background.Type);
                Assert.Equal(new System.Numerics.Vector4(48f), background.Sprite!.Border);
            });
        }
    }

    [Theory]
    [InlineData(null, "Your progress", "Choose an exercise")]
    [InlineData("SideElbowBridge", "Side elbow bridge history", "No side elbow bridge yet.")]
    public void The_window_is_titled_with_the_exercise_and_says_what_to_do_while_it_is_empty(string? exercise, string title, string notice)
    {
        // Opened explicitly because the row without an exercise never calls Choose, and its window
        // must show the general title.
        _screens.Open(Constants.SCENE_TRAINING_SELECT);
        if (exercise is not null)
        {
            _screens.Choose(exercise);
        }

        _screens.Driver.Click("Canvas/HistoryButton");
        _screens.Driver.StepFrames(10);

        Assert.Equal(title, _screens.Label("HistoryWindow/Card/Title"));
        Assert.True(_screens.IsShown("HistoryWindow/Card/Chart/EmptyNotice"));
        // Only the start of the notice is compared, so what follows it may change without breaking
        // the test.
        Assert.StartsWith(notice, _screens.Label("HistoryWindow/Card/Chart/EmptyNotice"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(540, 960, 1280, 720)]
    [InlineData(1280, 720, 540, 960)]
    public void Ten_trainings_fit_the_card_line_by_line_and_bar_by_bar_in_either_shape_and_through_a_turn(int openWidth, int openHeight, int width, int height)
    {
        // Five sets of 40 down to 31 repetitions give totals from 200 to 155, so each bar carries
        // a three-digit number.
        var datas = Enumerable.Range(0, 10).Select(i => $"{{\"Date\":\"{SundayMarch15 - (i * 86400)}\",\"Set\":\"5\",\"Rep\":\"{40 - i}\"}}");
        File.WriteAllText(Path.Combine(_screens.Game.DataPath, "PushUpHistory"), $"{{\"Datas\":[{string.Join(",", datas)}]}}");
        _screens.Game.Host.Resize(openWidth, openHeight);
        _screens.Choose("PushUp");
        _screens.Driver.Click("Canvas/HistoryButton");
        _screens.Driver.StepFrames(10);
        // The window is already open when the shape changes, so the lines and bars must be laid
        // out again in place. In the first row both sizes are equal and nothing turns.
        _screens.Game.Host.Resize(width, height);
        _screens.Driver.StepFrames(3);

        var card = RectOf("HistoryWindow/Card");
        var list = RectOf("HistoryWindow/Card/List");
        var lines = _screens.Find("HistoryWindow/Card/List")!.Children.Select(l => l.GetComponent<RectTransform>()!.GetCanvasRect()).ToList();
        Assert.True(Inside(card, Canvas.ReferenceRect), $"the card {card} leaves the canvas");
        Assert.True(Inside(list, card), $"the list {list} leaves the card {card}");
        for (var i = 0; i < lines.Count; i++)
        {
            Assert.True(Inside(lines[i], list), $"line {i} at {lines[i]} leaves the list {list}");
            // A line must stand lower or further right than the one before it, which allows both a
            // single column and several side by side.
            Assert.True(i == 0 || lines[i].Top > lines[i - 1].Top || lines[i].Left > lines[i - 1].Left, $"line {i} is not after line {i - 1} in reading order");
            // Comparing with the earlier lines alone covers each pair once.
            Assert.True(lines.Take(i).All(other => !Overlap(other, lines[i])), $"line {i} overlaps an earlier one");
        }

        // Labels that are not active are left out, such as the Empty notice on a line that shows
        // data.
        foreach (var label in _screens.Find("HistoryWindow/Card/List")!.GetComponentsInChildren<Label>().Where(l => l.SceneObject.ActiveInHierarchy))
        {
            var room = label.GetComponent<RectTransform>()!.Size;
            // Measures the text as it would be drawn, with its size and weight, since a label's
            // rectangle alone does not tell whether the words fit inside it.
            Assert.True(_screens.Engine.TextMeasurer.MeasureWidth(label.Text, label.FontSize, label.Bold) <= room.X + 0.5f, $"'{label.Text}' does not fit its {room.X} pixels");
        }

        // a bar and its total stand within the chart's height (the short totals' boxes may be wider than a bar's slot)
        var chart = RectOf("HistoryWindow/Card/Chart/Bars");
        foreach (var bar in _screens.Find("HistoryWindow/Card/Chart/Bars")!.Children)
        {
            foreach (var part in bar.Children.Select(p => (p.Name, Rect: p.GetComponent<RectTransform>()!.GetCanvasRect())))
            {
                Assert.True(part.Rect.Top >= chart.Top - 0.5f && part.Rect.Bottom <= chart.Bottom + 0.5f, $"{bar.Name}/{part.Name} at {part.Rect} leaves the chart's bars {chart}");
            }
        }
    }

    [Fact]
    public void The_date_reads_in_english_whatever_the_machines_language()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Japanese has its own weekday names, so a date formatted with the current culture
            // would not read "Sun." here.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ja-JP");
            Assert.Equal("03/15 (Sun.)", HistoryLineSetter.DateText(SundayMarch15));
        }
        finally
        {
            // Restored even when the check fails, or later code in the same context would run
            // under the Japanese culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_preview_stops_at_its_limit_and_a_stat_at_the_limit_stays_white()
    {
        // The screens made by the field are closed before the new ones start; Dispose then closes
        // the replacement at the end of the test.
        _screens.Dispose();
        // Attack starts 4 below the limit of 9999 and Agility exactly on it, one case for each
        // half of the test.
        _screens = new TrainingScreens("{\"Name\":\"Mika\",\"Attack\":\"9995\",\"HP\":\"200\",\"Defence\":\"50\",\"Agility\":\"9999\"}");
        _screens.Configure("PushUp", set: 3, rep: 10, interval: 5, method: 0);
        _screens.Configure("Squat", set: 3, rep: 10, interval: 5, method: 0);

        _screens.Choose("PushUp");
        // The gain in brackets is what really fits: 9995 + 4 = 9999, even if the training is worth
        // more.
        Assert.Equal("9999\n(+4)", _screens.Label("Canvas/Preview/ATK/Value"));
        Assert.Equal(TrainingGrowthSetter.GrownColor, _screens.Find("Canvas/Preview/ATK/Value")!.GetComponent<Label>()!.Color);

        _screens.Choose("Squat");
        // With no room to grow, the bracketed line is missing and the colour stays plain.
        Assert.Equal("9999", _screens.Label("Canvas/Preview/AGI/Value"));
        Assert.Equal(Color.White, _screens.Find("Canvas/Preview/AGI/Value")!.GetComponent<Label>()!.Color);
    }

    private UiRect RectOf(string path) => _screens.Find(path)!.GetComponent<RectTransform>()!.GetCanvasRect();

    /// <summary>
    /// The inner area may stick out by up to half a unit on each side, which absorbs rounding in
    /// the layout.
    /// </summary>
    private static bool Inside(UiRect inner, UiRect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    /// <summary>
    /// Areas must share more than half a unit in both directions to count. With one ending at 100
    /// and the next starting at 99.5, the result is false.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) =>
        a.X < b.Right - 0.5f && b.X < a.Right - 0.5f && a.Y < b.Bottom - 0.5f && b.Y < a.Bottom - 0.5f;
}
