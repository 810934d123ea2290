/*
 * Checks what the selection screen shows for chosen exercises, driving it through TrainingScreens.
 * Two tests project the framer's points by hand, using the inverse of the stage camera's matrix
 * and its field of view, so framing is judged without rendering. The others read colours,
 * visibility and rectangles from the preview and config cards. Each test chooses an exercise
 * before it measures, and those that depend on framing step frames in between so the camera has
 * moved.
 */
using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Training;
using Murrowen.Figure;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Tests.Shared;
using Murrowen.View.Training;

namespace Murrowen.Game.Tests.Training;

/// <summary>
/// What the selection screen shows on the real content: each exercise's whole motion framed
/// large in the figure band of either canvas shape with the floor's edges inside it, the motion
/// shown framed again for the new band when the window turns, gains that read against their
/// ground, and a stepper that keeps the place of an arrow hidden at its bound.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class SelectionLookTests : IDisposable
{
    private readonly TrainingScreens _screens = new();

    public void Dispose() => _screens.Dispose();

    // every exercise in a standing window and in a lying one, where the band is the right column
    public static TheoryData<string, int, int> KeysInWindows()
    {
        // Built from the exercise table, so an exercise added there gets both windows without a
        // change here.
        var cases = new TheoryData<string, int, int>();
        foreach (var exercise in Exercises.All)
        {
            cases.Add(exercise.Key, 540, 960);
            cases.Add(exercise.Key, 1280, 720);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(KeysInWindows))]
    public void The_whole_motion_and_the_floor_edges_show_in_the_band_and_the_motion_fills_it(string key, int windowWidth, int windowHeight)
    {
        // Resized before the choice, so the motion is framed for this shape from the start.
        // Turning with a motion already shown has its own test.
        _screens.Game.Host.Resize(windowWidth, windowHeight);
        _screens.Choose(key);
        _screens.Driver.StepFrames(15);
        var framer = _screens.Find("FigureStage")!.GetComponent<FigureBandFramer>()!;
        var camera = _screens.Find("FigureStage/Pivot/FigureCamera")!.GetComponent<Camera3D>()!;
        // The inverse takes world points into the camera's space. Invert returns false for a
        // matrix that has none, and the projection below would then mean nothing.
        Assert.True(Matrix4x4.Invert(camera.Transform.LocalToWorld, out var toCamera));
        // The field of view is the full vertical angle in degrees, so dividing by 360 instead of
        // 180 also halves it: 60 degrees gives tan 30°, about 0.577.
        var tanV = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var tanH = tanV * framer.Aspect;
        var band = TrainingSelectScene.FigureBandIn(_screens.Engine.Shapes.Current);
        // The horizontal limit above is built from the framer's aspect, so it describes the band
        // only if the two ratios agree.
        Assert.Equal(band.Width / band.Height, framer.Aspect, 3);

        // each point as a share of the half view: within -1 and 1 it shows
        var points = framer.PointsOf(key).Select(p => Vector3.Transform(p, toCamera)).Select(p => new Vector2(p.X / p.Z / tanH, p.Y / p.Z / tanV)).ToList();
        // The eight points of the motion's space come first and the four of the floor after them.
        // Take(8) below depends on that order.
        Assert.Equal(8 + 4, points.Count);
        foreach (var point in points)
        {
            // Only the size is compared, so the sign that dividing by Z brings in does not matter.
            Assert.True(MathF.Abs(point.X) <= 1f && MathF.Abs(point.Y) <= 1f, $"{key}: a point at {point} of the half view is cut off");
        }

        // the motion's own space spans at least half the band one way or the other
        var motion = points.Take(8).ToList();
        var width = motion.Max(p => p.X) - motion.Min(p => p.X);
        var height = motion.Max(p => p.Y) - motion.Min(p => p.Y);
        // The whole view runs from -1 to 1, a span of 2, so 1 is half of it. Points from -0.6 to
        // 0.6 span 1.2, which the message would give as 60%.
        Assert.True(MathF.Max(width, height) >= 1f, $"{key}: the motion spans only {width / 2f:P0} of the width and {height / 2f:P0} of the height");
    }

    [Fact]
    public void A_motion_shown_when_the_window_turns_is_framed_again_for_the_new_band()
    {
        _screens.Choose("SitUp");
        _screens.Driver.StepFrames(15);
        var framer = _screens.Find("FigureStage")!.GetComponent<FigureBandFramer>()!;
        var camera = _screens.Find("FigureStage/Pivot/FigureCamera")!.GetComponent<Camera3D>()!;

        _screens.Game.Host.Resize(1280, 720);
        // A single frame, so the new framing has to follow the turn at once and without another
        // choice.
        _screens.Driver.StepFrames(1);

        var band = TrainingSelectScene.FigureBandIn(CanvasShape.Landscape);
        Assert.Equal(band.Width / band.Height, framer.Aspect, 3);
        Assert.True(Matrix4x4.Invert(camera.Transform.LocalToWorld, out var toCamera));
        var tanV = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        foreach (var point in framer.PointsOf("SitUp").Select(p => Vector3.Transform(p, toCamera)))
        {
            Assert.True(MathF.Abs(point.X / point.Z / (tanV * framer.Aspect)) <= 1f && MathF.Abs(point.Y / point.Z / tanV) <= 1f, $"a point at {point} is cut off after the turn");
        }
    }

    [Fact]
    public void Gains_keep_their_red_and_every_value_reads_at_4_5_to_1_on_its_ground()
    {
        _screens.Choose("PushUp");
        _screens.Driver.StepFrames(2);
        var ground = _screens.Find("Canvas/Preview")!.GetComponent<Image>()!.Color;
        var values = _screens.Find("Canvas/Preview")!.GetComponentsInChildren<Label>().Where(l => l.SceneObject.Name == "Value").ToList();

        // Fixes the number of values, so the contrast loop cannot pass on an empty list.
        Assert.Equal(4, values.Count);
        // Contrast alone would also pass if gains lost their own colour, so that colour is
        // asserted separately.
        Assert.Contains(values, v => v.Color == TrainingGrowthSetter.GrownColor);
        foreach (var value in values)
        {
            var ratio = Contrast.Ratio(value.Color, ground);
            // 4.5 to 1 is the WCAG AA minimum for text of normal size.
            Assert.True(ratio >= 4.5, $"'{value.Text}' in {value.Color} on {ground} has a contrast of only {ratio:F2}:1");
        }
    }

    [Fact]
    public void An_arrow_hidden_at_its_bound_leaves_a_slot_in_its_place()
    {
        _screens.Choose("PushUp");
        // Seen first, so the later check that it is hidden proves a change.
        Assert.True(_screens.IsShown("Canvas/Config/SetRow/Stepper/Decrease"));

        _screens.Step("SetRow", "Decrease", 2);

        Assert.Equal("1", _screens.Label("Canvas/Config/SetRow/Stepper/Value"));
        Assert.False(_screens.IsShown("Canvas/Config/SetRow/Stepper/Decrease"));
        Assert.True(_screens.IsShown("Canvas/Config/SetRow/Stepper/DecreaseSlot"));
        // The hidden arrow still has a rectangle. An equal one for the slot means the value beside
        // it does not shift when the arrow goes.
        Assert.Equal(RectOf("Canvas/Config/SetRow/Stepper/Decrease"), RectOf("Canvas/Config/SetRow/Stepper/DecreaseSlot"));
        Assert.False(_screens.Find("Canvas/Config/SetRow/Stepper/DecreaseSlot")!.GetComponent<Image>()!.RaycastTarget);
    }

    [Fact]
    public void Only_the_allowed_tabs_are_laid_out_side_by_side_in_the_middle_of_the_card()
    {
        foreach (var exercise in Exercises.All)
        {
            _screens.Choose(exercise.Key);
            var card = RectOf("Canvas/Config");
            // Sorted by position, because the order of the allowed methods need not be their order
            // on screen.
            var tabs = exercise.ValidDetectionMethod.Select(code => RectOf($"Canvas/Config/DetectionMethod/Method{code}")).OrderBy(r => r.X).ToList();

            for (var i = 1; i < tabs.Count; i++)
            {
                // The gap is 12: a tab at 100 that is 80 wide puts the next at 192. A hidden tab
                // still taking up room would widen it.
                Assert.True(MathF.Abs(tabs[i].X - (tabs[i - 1].X + tabs[i - 1].Width) - 12f) < 0.5f, $"{exercise.Key}: a gap between its tabs");
            }

            // Halfway between the first tab's left edge and the last one's right edge, which needs
            // at least one allowed method.
            var middle = (tabs[0].X + tabs[^1].X + tabs[^1].Width) / 2f;
            Assert.True(MathF.Abs(middle - (card.X + (card.Width / 2f))) < 0.5f, $"{exercise.Key}: its tabs are not in the middle of the card");
        }
    }

    private UiRect RectOf(string path) => _screens.Find(path)!.GetComponent<RectTransform>()!.GetCanvasRect();
}
