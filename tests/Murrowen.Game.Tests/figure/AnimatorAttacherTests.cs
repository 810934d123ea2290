/*
 * Checks that AnimatorAttacher loads a controller by its address and hands it to the animator it
 * was given. The load is asynchronous, so each test registers the content first, places the figure
 * in the scene and then steps a few frames before looking at the animator.
 */
using Murrowen.Content;
using Murrowen.Content.Figure;
using Murrowen.Figure;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Figure;

public sealed class AnimatorAttacherTests
{
    /// <summary>
    /// The rows cover a known address, an unknown address, which leaves the controller null without
    /// failing the test, and a known address with no animator assigned.
    /// </summary>
    [Theory]
    [InlineData("TavrikamonController", true, true)]
    [InlineData("NoSuchController", true, false)]
    [InlineData("TavrikamonController", false, false)] // no animator set in the layout: nothing is given
    public void The_controller_loaded_by_address_goes_to_the_animator_on_the_same_object(string address, bool animatorSet, bool expectController)
    {
        using var game = new TestGame();
        GameContent.Register();
        var figure = new SceneObject("Figure");
        var animator = figure.AddComponent<Animator>();
        var attacher = figure.AddComponent<AnimatorAttacher>();
        attacher.animationControllerName = address;
        // The Animator component is on the object in every row, so the last row shows that the
        // attacher relies on its field and does not search the object.
        attacher.animator = animatorSet ? animator : null;
        FigureStageFixture.Place(game, figure);
        game.Host.StepFrames(3);

        Assert.Equal(expectController, animator.Controller is not null);
        if (expectController)
        {
            // No trigger was set, so the controller must come up in its Idle state.
            Assert.Equal("Idle", animator.CurrentStateName);
        }
    }

    [Fact]
    public void A_figure_destroyed_before_the_load_ends_is_left_alone()
    {
        using var game = new TestGame();
        GameContent.Register();
        var figure = new SceneObject("Figure");
        var animator = figure.AddComponent<Animator>();
        figure.AddComponent<AnimatorAttacher>().animationControllerName = TavrikamonController.Address;
        figure.GetComponent<AnimatorAttacher>()!.animator = animator;
        // The script runs inside a frame, which lets the figure enter the scene and be destroyed
        // before the load can finish.
        game.Host.Engine.Input.Script(_ =>
        {
            // placed and destroyed within one frame: the load ends on the next one
            game.Host.Engine.Scenes.ActiveScene.Add(figure);
            SceneObject.Destroy(figure);
        });
        game.Host.StepFrames(3);
        // The frames stepped above give the load time to end; the animator is still referenced
        // here, so a late assignment would show.
        Assert.Null(animator.Controller);
    }
}
