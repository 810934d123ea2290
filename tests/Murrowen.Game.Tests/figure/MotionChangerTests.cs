/*
 * Checks how MotionChanger turns a trigger into an animator state, whether the trigger comes in a
 * FigureMotionChangeRequest or was set on the component beforehand. Most cases use the full stage
 * from FigureStageFixture, send a request and step time before reading the current state name. The
 * last two build their own figure, to control when the controller loads and whether there is an
 * animator.
 */
using Murrowen.Content;
using Murrowen.Content.Figure;
using Murrowen.Figure;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Figure;

public sealed class MotionChangerTests
{
    /// <summary>
    /// A request plays only if both the figure name and the trigger are known; a wrong case, an
    /// unknown trigger and an empty one all leave the figure in Idle.
    /// </summary>
    [Theory]
    [InlineData("Tavrikamon", "PushUp", "PushUp")]
    [InlineData("Tavrikamon", "Rang", "Rang")]
    [InlineData("tavrikamon", "PushUp", "Idle")] // names match exactly
    [InlineData("Tavrikamon", "NoSuchMotion", "Idle")]
    [InlineData("Tavrikamon", "", "Idle")]
    public void A_request_addressed_to_the_figure_plays_its_motion(string model, string trigger, string expected)
    {
        using var stage = new FigureStageFixture();
        stage.Request(model, trigger);
        stage.StepSeconds(0.5f);
        Assert.Equal(expected, stage.Animator.CurrentStateName);
    }

    /// <summary>
    /// Each motion is looked at twice: after 1 s it must still be playing, and after its length on
    /// top of that (3.8 s in all for Stay1) it must be back in Idle with no new request.
    /// </summary>
    [Theory]
    [InlineData("Stay1", 2.8f)]
    [InlineData("Stay2", 2.8f)]
    [InlineData("Stay3", 4f)]
    public void The_motions_a_tap_asks_for_play_once_and_return_to_the_idle(string motion, float length)
    {
        using var stage = new FigureStageFixture();
        stage.Request("Tavrikamon", motion);
        stage.StepSeconds(1f);
        Assert.Equal(motion, stage.Animator.CurrentStateName);
        stage.StepSeconds(length);
        Assert.Equal("Idle", stage.Animator.CurrentStateName);
    }

    [Fact]
    public void The_trigger_set_in_the_layout_starts_with_the_figure_even_before_its_controller_is_loaded()
    {
        using var game = new TestGame();
        GameContent.Register();
        var figure = TavrikamonTemplate.Build();
        // The trigger is set before the figure is placed, so it is already there when the
        // component starts.
        figure.GetComponent<MotionChanger>()!.Trigger = "Squat";
        FigureStageFixture.Place(game, figure);
        // Proves that the controller is still missing at this point; the trigger has to be kept
        // until the load ends for Squat to play below.
        Assert.Null(figure.GetComponent<Animator>()!.Controller);
        game.Host.StepFrames(3);
        Assert.Equal("Squat", figure.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void Without_an_animator_the_changer_does_nothing()
    {
        using var game = new TestGame();
        var figure = SceneObject.Create("Tavrikamon");
        figure.AddComponent<MotionChanger>().Trigger = "PushUp";
        // The request names this very object, so both ways of starting a motion are tried, and the
        // test passes only if neither throws.
        Murrowen.Messaging.Messenger.Publish(new Murrowen.Messaging.FigureMotionChangeRequest("Tavrikamon", "PushUp", this));
        game.Host.StepFrame();
        Assert.Null(figure.GetComponent<MotionChanger>()!.animator);
    }
}
