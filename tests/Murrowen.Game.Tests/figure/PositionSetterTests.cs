/*
 * Checks that a PositionSetter follows published position requests from its first frame until its
 * object is destroyed. The parent is offset by 10 on x so that world and local coordinates differ
 * and a mix-up shows.
 */
using System.Numerics;
using Murrowen.Figure;
using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Figure;

public sealed class PositionSetterTests
{
    [Fact]
    public void Each_position_request_after_the_start_moves_the_object_in_world_space()
    {
        using var game = new TestGame();
        var parent = SceneObject.Create("Parent");
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        var mover = new SceneObject("Mover", parent);
        mover.AddComponent<PositionSetter>();
        Messenger.Publish(new FigurePositionChangeRequest(new Vector3(1f, 1f, 1f))); // before it starts: unheard
        Assert.Equal(Vector3.Zero, mover.Transform.LocalPosition);

        game.Host.StepFrame();
        Messenger.Publish(new FigurePositionChangeRequest(new Vector3(5f, 6f, 7f)));
        Assert.Equal(new Vector3(5f, 6f, 7f), mover.Transform.Position);

        SceneObject.Destroy(mover);
        game.Host.StepFrame();
        Messenger.Publish(new FigurePositionChangeRequest(new Vector3(9f, 9f, 9f)));
        // World x 5 under a parent at 10 is local x -5; the request for 9, 9, 9 sent after the
        // destruction has changed nothing.
        Assert.Equal(new Vector3(-5f, 6f, 7f), mover.Transform.LocalPosition);
    }
}
