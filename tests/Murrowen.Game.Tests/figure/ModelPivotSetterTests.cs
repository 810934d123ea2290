/*
 * Checks what the figure stage does on a motion request: the camera is hidden and reset at once,
 * the pivot and the stage move according to the trigger, and the camera is shown again after a
 * wait of 0.4 seconds of game time. Each test sends requests through FigureStageFixture, and the
 * immediate effects are checked before any frame is stepped, the delayed ones after stepping.
 */
using System.Numerics;
using Murrowen.Figure;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Figure;

public sealed class ModelPivotSetterTests
{
    [Fact]
    public void A_request_for_another_figure_moves_no_animator_but_resets_camera_and_pivot()
    {
        using var stage = new FigureStageFixture();
        // The camera is moved and turned away from its neutral pose first, or the reset could not
        // be told from doing nothing.
        stage.Camera.Transform.LocalPosition = new Vector3(300f, 0f, -900f);
        stage.Camera.Transform.LocalEulerAngles = new Vector3(0f, 25f, 0f);

        stage.Request("Somebody", "PushUp");

        Assert.False(stage.Camera.ActiveSelf);
        Assert.Equal(ModelPivotSetter.NEWTRAL_POSITION, stage.Camera.Transform.LocalPosition);
        // A dot product close to 1 means nearly the same rotation, which leaves room for float
        // error.
        Assert.True(Quaternion.Dot(Quaternion.Identity, stage.Camera.Transform.LocalRotation) > 0.9999f);
        Assert.Equal(new Vector3(0f, 200f, -750f), stage.Pivot);
        stage.StepSeconds(1f);
        Assert.Equal("Idle", stage.Animator.CurrentStateName);
    }

    [Fact]
    public void The_side_elbow_bridge_moves_pivot_and_stage_and_a_later_trigger_puts_the_stage_back()
    {
        using var stage = new FigureStageFixture();
        stage.Request("Tavrikamon", "SideElbowBridge");
        Assert.Equal(new Vector3(0f, 200f, -590f), stage.Pivot);
        Assert.Equal(new Vector3(-100f, 0f, 0f), stage.StagePosition);

        stage.StepSeconds(0.5f);
        stage.Request("Tavrikamon", "Stay3"); // in neither table: the pivot stays where the bridge put it
        // The stage offset lasts only until the next trigger, while the pivot keeps its last value
        // until a trigger with its own entry, such as Squat below, replaces it.
        Assert.Equal(Vector3.Zero, stage.StagePosition);
        Assert.Equal(new Vector3(0f, 200f, -590f), stage.Pivot);

        stage.Request("Tavrikamon", "Squat");
        Assert.Equal(new Vector3(0f, 120f, -600f), stage.Pivot);
    }

    [Fact]
    public void The_camera_comes_back_400_ms_after_the_first_of_two_quick_requests()
    {
        using var stage = new FigureStageFixture();
        var first = Time.Now;
        stage.Request("Tavrikamon", "PushUp");
        stage.StepSeconds(0.2f);
        stage.Request("Tavrikamon", "SitUp");
        // The one second limit ends the loop if the camera never returns, so the test fails
        // instead of hanging.
        while (!stage.Camera.ActiveSelf && Time.Now < first + 1f)
        {
            stage.Game.Host.StepFrame();
        }

        Assert.True(stage.Camera.ActiveSelf);
        // A second request that restarted the wait would show the camera at about 0.6 s. The upper
        // bound of 0.42 rules that out and still allows one frame of 1/60 s after 0.4.
        Assert.InRange(Time.Now - first, 0.399f, 0.42f);
        stage.StepSeconds(0.3f); // the second request's own wait ends and shows the camera again: it stays shown
        Assert.True(stage.Camera.ActiveSelf);
    }

    [Fact]
    public void The_waits_run_in_scaled_game_time()
    {
        using var stage = new FigureStageFixture();
        // At half speed, 0.4 s of game time takes 0.8 s of stepping: after 0.5 s only 0.25 has
        // passed, after 0.85 s it is 0.425.
        Time.TimeScale = 0.5f;
        stage.Request("Tavrikamon", "PushUp");
        stage.StepSeconds(0.5f);
        Assert.False(stage.Camera.ActiveSelf);
        stage.StepSeconds(0.35f);
        Assert.True(stage.Camera.ActiveSelf);
    }
}
