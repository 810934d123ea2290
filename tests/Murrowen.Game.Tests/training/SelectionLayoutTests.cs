/*
 * Measures the exercise selection screen after the host window is resized, mostly by comparing
 * rectangles in canvas units. The constructor walks one game from home to the screen and picks the
 * first exercise, and since xUnit builds a new instance per case, each case starts from there.
 * Tests call Turn before reading any rectangle, because it resizes, lets the layout settle and
 * returns the figure band of the new shape. Controls and Find then supply the objects to measure,
 * and Inside, Overlap and Near judge the results, each with its own tolerance.
 */
using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Training;
using Murrowen.Figure;
using Murrowen.Game.Tests.View;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Game.Tests.Training;

/// <summary>
/// The selection screen built with every exercise of the table, reached from home as a player
/// does and then seen in standing and lying windows (the canvas turns to landscape in the lying
/// ones): no two controls share a pixel, none lies over the hero, every control and block lies
/// inside the canvas, and so inside the window that letterboxes it, the stage's camera shows in
/// the shape's band, and every button's name fits it.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class SelectionLayoutTests : IDisposable
{
    /// <summary>
    /// Names of direct children of the Canvas, joined to "Canvas/" to find them, so renaming one in
    /// the scene makes Find fail here.
    /// </summary>
    private static readonly string[] Blocks = ["Title", "HistoryButton", "Exercises", "Preview", "Config", "DecideButton"];
    private readonly HomeSteps _steps = new();

    public SelectionLayoutTests()
    {
        // The order matters: the exercise buttons can be clicked only once the selection scene is
        // up, so the wait stands between the two clicks.
        _steps.ToHome();
        _steps.Driver.ClickText("Training");
        _steps.UntilShown(Constants.SCENE_TRAINING_SELECT, Constants.SCENE_GO_HOME);
        _steps.Driver.Click("Canvas/Exercises/" + Exercises.All[0].Key);
        _steps.Driver.StepFrames(3);
    }

    public void Dispose() => _steps.Dispose();

    /// <summary>
    /// Two standing and two lying sizes with different ratios in each pair (9:16 and 3:4, 16:9 and
    /// 8:5), so a canvas of one fixed ratio per shape cannot fill both windows of a pair.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 720, 960 }, { 960, 540 }, { 1280, 800 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_control_has_its_own_place_inside_the_window(int width, int height)
    {
        var window = new Vector2(width, height);
        var band = Turn(width, height);
        var controls = Controls();

        // Compares order as well as content, so a missing, extra, disabled or misplaced exercise
        // button fails. It also keeps the loops below from passing on an empty list.
        Assert.Equal(Exercises.All.Select(e => e.Key), controls.Where(c => c.Path.StartsWith("Canvas/Exercises/", StringComparison.Ordinal)).Select(c => c.Path["Canvas/Exercises/".Length..]));
        foreach (var (path, rect) in controls)
        {
            // Only this check is made in window pixels. The overlap checks stay in canvas units,
            // which the band is given in too.
            Assert.True(Inside(OnWindow(rect, window), new UiRect(0f, 0f, width, height)), $"{path} at {rect} leaves the {width}x{height} window");
            Assert.False(Overlap(rect, band), $"{path} at {rect} lies over the hero's band {band}");
        }

        for (var i = 0; i < controls.Count; i++)
        {
            // Starting at i + 1 takes each pair once and never compares a control with itself.
            for (var j = i + 1; j < controls.Count; j++)
            {
                Assert.False(Overlap(controls[i].Rect, controls[j].Rect), $"{controls[i].Path} {controls[i].Rect} overlaps {controls[j].Path} {controls[j].Rect}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_blocks_of_the_screen_and_the_figure_band_follow_one_another(int width, int height)
    {
        var band = Turn(width, height);
        var blocks = Blocks.Select(name => (name, Rect: Find("Canvas/" + name).GetComponent<RectTransform>()!.GetCanvasRect())).ToList();

        Assert.True(band.Height >= TrainingSelectScene.LeastFigureHeight, $"the figure band is only {band.Height} high");
        Assert.True(Inside(band, Canvas.ReferenceRect), $"the figure band {band} leaves the canvas");
        foreach (var (name, rect) in blocks)
        {
            Assert.True(Inside(rect, Canvas.ReferenceRect), $"{name} at {rect} leaves the canvas");
            // The title and the history button may lie over the band. They are still held to the
            // canvas here and to not overlapping other blocks below.
            Assert.False(name != "Title" && name != "HistoryButton" && Overlap(rect, band), $"{name} at {rect} covers the figure band {band}");
        }

        for (var i = 0; i < blocks.Count; i++)
        {
            for (var j = i + 1; j < blocks.Count; j++)
            {
                Assert.False(Overlap(blocks[i].Rect, blocks[j].Rect), $"{blocks[i].name} overlaps {blocks[j].name}");
            }
        }
    }

    [Fact]
    public void The_stage_camera_shows_through_the_band_of_the_shape_after_each_turn()
    {
        var view = _steps.Driver.Engine.Scenes.FindObjectOfType<TrainingSelectView>()!;
        // Fetched once, before the turns, so the same camera has to follow each change of shape.
        var camera = view.Figure!.GetComponentInParent<ModelPivotSetter>()!.FigureCamera!;
        // Lying, standing, then lying again, so the viewport is checked after turns in both
        // directions.
        foreach (var (width, height) in new[] { (1280, 720), (540, 960), (1920, 1080) })
        {
            var band = Turn(width, height);
            var seen = camera.ViewportRect;
            // The viewport is a share of the canvas, so a band starting halfway across gives X =
            // 0.5. The canvas size is read after Turn because it follows the shape.
            var expected = new UiRect(band.X / Canvas.ReferenceWidth, band.Y / Canvas.ReferenceHeight, band.Width / Canvas.ReferenceWidth, band.Height / Canvas.ReferenceHeight);
            Assert.True(Near(new UiRect(seen.X, seen.Y, seen.Width, seen.Height), expected), $"at {width}x{height} the camera shows through {seen}, not the band {expected}");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_exercise_button_shows_the_whole_name_and_the_icon_of_its_exercise(int width, int height)
    {
        Turn(width, height);
        foreach (var exercise in Exercises.All)
        {
            var button = Find("Canvas/Exercises/" + exercise.Key);
            var caption = button.Find("Label")!.GetComponent<Label>()!;
            var captionRect = caption.GetComponent<RectTransform>()!.GetCanvasRect();

            Assert.Equal(exercise.DisplayName, caption.Text);
            // Asks how tall the text gets when wrapped to the label's width. A name that wraps
            // onto more lines than the label has room for fails here.
            Assert.True(caption.GetPreferredHeight(captionRect.Width) <= captionRect.Height, $"'{caption.Text}' needs more than its {captionRect.Height} pixels");
            Assert.True(Inside(captionRect, button.GetComponent<RectTransform>()!.GetCanvasRect()), $"the name of {exercise.Key} leaves its button");
            Assert.Equal(exercise.Icon, button.Find("Icon")!.GetComponent<Murrowen.UI.SpriteByAddress>()!.Address);
        }
    }

    // The window resized as a player would; the figure band of the shape it gives.
    private UiRect Turn(int width, int height)
    {
        _steps.Game.Host.Resize(width, height);
        // Rectangles read before these frames could still belong to the old shape.
        _steps.Driver.StepFrames(3);
        // Makes sure the turn took effect before anything is measured. A square window would count
        // as portrait, since only width > height gives landscape.
        Assert.Equal(width > height ? CanvasShape.Landscape : CanvasShape.Portrait, _steps.Driver.Engine.Shapes.Current);
        return TrainingSelectScene.FigureBandIn(_steps.Driver.Engine.Shapes.Current);
    }

    /// <summary>
    /// The tolerance suits shares of the canvas, where 0.001 is a thousandth of a side, and not
    /// pixels.
    /// </summary>
    private static bool Near(UiRect a, UiRect b) =>
        MathF.Abs(a.X - b.X) < 0.001f && MathF.Abs(a.Y - b.Y) < 0.001f && MathF.Abs(a.Width - b.Width) < 0.001f && MathF.Abs(a.Height - b.Height) < 0.001f;

    /// <summary>
    /// Objects without a Selectable yield null and are dropped by the pattern, as are controls that
    /// are not navigable or not interactable. The order of ActiveObjects is kept, which the
    /// comparison with the exercise table relies on.
    /// </summary>
    private List<(string Path, UiRect Rect)> Controls() =>
    [
        .. _steps.Driver.Engine.Scenes.ActiveObjects()
            .Select(o => o.GetComponent<Selectable>())
            .Where(s => s is { Navigable: true } && s.IsInteractable())
            .Select(s => (s!.SceneObject.Path, s.GetComponent<RectTransform>()!.GetCanvasRect())),
    ];

    /// <summary>
    /// Fails with the path in the message instead of a bare null reference later on.
    /// </summary>
    private SceneObject Find(string path) => _steps.Driver.Engine.Scenes.FindByPath(path) ?? throw new Xunit.Sdk.XunitException($"no {path}");

    // The window shows the whole canvas, scaled by the smaller ratio and centred.
    private static UiRect OnWindow(UiRect rect, Vector2 window)
    {
        // For example, a 540x960 canvas in a 720x960 window has ratios 1.33 and 1, so the scale is
        // 1 and the offset is (90, 0), leaving a 90 pixel margin on either side.
        var scale = MathF.Min(window.X / Canvas.ReferenceWidth, window.Y / Canvas.ReferenceHeight);
        var offset = (window - (new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) * scale)) / 2f;
        return new UiRect(offset.X + (rect.X * scale), offset.Y + (rect.Y * scale), rect.Width * scale, rect.Height * scale);
    }

    /// <summary>
    /// The slack of 0.01 absorbs rounding from the scaling, and shared edges count as inside.
    /// </summary>
    private static bool Inside(UiRect inner, UiRect outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f && inner.X + inner.Width <= outer.X + outer.Width + 0.01f && inner.Y + inner.Height <= outer.Y + outer.Height + 0.01f;

    /// <summary>
    /// Strict comparisons let neighbours touch: spans 0 to 10 and 10 to 20 do not overlap.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
