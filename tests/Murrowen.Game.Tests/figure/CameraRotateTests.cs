/*
 * Checks how the figure camera circles its pivot under drags, automatic rotation and motion
 * requests. Each test places the real stage through FigureStageFixture, feeds pointer states in
 * with Pointer, steps frames so that they take effect, and measures the camera's angle with
 * YawAroundPivot or its position.
 */
using System.Numerics;
using Murrowen.Figure;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Figure;

public sealed class CameraRotateTests
{
    /// <summary>
    /// Gives the angle in degrees, from -180 to 180: 0 when the camera is on the negative Z side of
    /// the pivot, 90 when it is on the positive X side.
    /// </summary>
    private static float YawAroundPivot(FigureStageFixture stage)
    {
        var offset = stage.Camera.Transform.Position - stage.Pivot;
        return MathF.Atan2(offset.X, -offset.Z) * 180f / MathF.PI;
    }

    /// <summary>
    /// Sets the state a frame will read, so a step has to follow. With neither flag it is a held
    /// move.
    /// </summary>
    private static void Pointer(FigureStageFixture stage, Vector2 at, bool press = false, bool release = false) =>
        stage.Game.Host.Engine.Input.Script(input =>
        {
            input.PointerPosition = at;
            input.PointerPressed = press;
            input.PointerHeld = !release;
            input.PointerReleased = release;
        });

    /// <summary>
    /// The fixture runs at 60 frames a second, so 50 pixels in one frame give 50 * 10 / 60 = 8.33
    /// degrees. Dragging right lowers the yaw, hence the minus in the check.
    /// </summary>
    [Theory]
    [InlineData(50f, 8.33f)]
    [InlineData(-50f, -8.33f)]
    [InlineData(0f, 0f)]
    public void A_drag_on_the_stage_turns_the_camera_by_ten_degrees_per_pixel_and_second(float pixels, float degrees)
    {
        using var stage = new FigureStageFixture();
        stage.StepSeconds(0.5f);
        var start = new Vector2(320f, 500f);
        Pointer(stage, start, press: true);
        stage.Game.Host.StepFrame();
        Pointer(stage, start);
        stage.Game.Host.StepFrame();
        Pointer(stage, start + new Vector2(pixels, 30f)); // only the horizontal movement turns
        stage.Game.Host.StepFrame();

        Assert.Equal(-degrees, YawAroundPivot(stage), 1);
        var looking = stage.Stage.FigureCamera!.Forward;
        var toPivot = Vector3.Normalize(stage.Pivot - stage.Camera.Transform.Position);
        // A dot product of 0.999 allows about 2.6 degrees between the view and the direction to
        // the pivot.
        Assert.True(Vector3.Dot(looking, toPivot) > 0.999f, "the camera keeps facing the pivot");
    }

    [Fact]
    public void A_release_ends_the_drag_and_a_motion_request_undoes_the_turn()
    {
        using var stage = new FigureStageFixture();
        stage.StepSeconds(0.5f);
        Pointer(stage, new Vector2(320f, 500f), press: true);
        stage.Game.Host.StepFrame();
        Pointer(stage, new Vector2(380f, 500f));
        stage.Game.Host.StepFrame();
        Pointer(stage, new Vector2(380f, 500f), release: true);
        stage.Game.Host.StepFrame();
        var turned = stage.Camera.Transform.Position;
        // The pointer moves 120 pixels further without being held, and the camera must stay
        // exactly where it was.
        Pointer(stage, new Vector2(500f, 500f), release: true);
        stage.Game.Host.StepFrame();
        Assert.Equal(turned, stage.Camera.Transform.Position);
        // Makes sure that the drag did turn the camera; otherwise the reset below would prove
        // nothing.
        Assert.NotEqual(ModelPivotSetter.NEWTRAL_POSITION, stage.Camera.Transform.LocalPosition);

        stage.Request("Tavrikamon", "Stay1");
        Assert.Equal(ModelPivotSetter.NEWTRAL_POSITION, stage.Camera.Transform.LocalPosition);
    }

    [Fact]
    public void Auto_rotation_turns_at_its_speed_and_ignores_drags()
    {
        using var stage = new FigureStageFixture();
        stage.StepSeconds(0.5f);
        var rotate = stage.Camera.GetComponent<CameraRotate>()!;
        rotate.AutoRotate = true;
        var before = YawAroundPivot(stage);
        Pointer(stage, new Vector2(320f, 500f), press: true);
        stage.StepSeconds(1f);
        // Zero decimals compare whole degrees, which absorbs a frame of rounding. The pressed
        // pointer must not alter the 10 degrees per second.
        Assert.Equal(-10f, YawAroundPivot(stage) - before, 0);
    }
}
