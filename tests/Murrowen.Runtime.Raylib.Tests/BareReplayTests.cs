/*
 * Checks that frames recorded from a windowed game replay to the same result. Both tests load the
 * control gallery and step three frames before recording. One compares the final pictures of a
 * moving scene, the other counts the shown and presented frames of a still one.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib.Tests;

public sealed class BareReplayTests
{
    private const int Frames = 8;

    [WindowFact]
    public void A_replay_of_recorded_frames_draws_over_a_wiped_canvas_the_very_picture_the_game_drew()
    {
        using var host = new WindowHost(WindowHostTests.Options());
        host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
        var driver = new GameDriver(host);
        driver.StepFrames(3);
        // Each frame the ball moves past the still floor and a label changes: both the 3D view and the canvas are damaged in part.
        driver.Find("Sphere").AddComponent<Drift>().Label = driver.Find("Gallery/Card/Count").GetComponent<Label>()!;

        var (game, replayed, replay) = ReplayedPicture.Of(host, Frames);
        using (replay)
        {
            Assert.Equal(Frames, replay.RecordedFrames);
            Assert.Equal(Frames, replay.ShownFrames);
            Assert.Equal(Frames, replay.PresentedFrames);
            // Matching pictures and counts do not prove that geometry was recorded; an indexed
            // draw call among the replayed ones does.
            Assert.Contains(replay.Calls, c => c.Op == GlOp.DrawElements);
        }

        Assert.True(game.AsSpan().SequenceEqual(replayed), "The replayed frames drew another picture than the game's.");
    }

    [WindowFact]
    public void A_replay_loops_over_the_frames_after_the_whole_first_one_and_shows_those_the_game_showed()
    {
        using var host = new WindowHost(WindowHostTests.Options());
        host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
        new GameDriver(host).StepFrames(3);

        // A still screen: after the whole first frame, nothing is drawn and nothing is shown.
        using var replay = new BareReplayHost(host);
        replay.Record(Frames);
        // Twenty-four steps over eight recorded frames make the replay loop; a count above 1 would
        // mean that the first frame or an empty one was shown again.
        for (var i = 0; i < 3 * Frames; i++)
        {
            replay.StepFrame();
        }

        Assert.Equal(1, replay.ShownFrames);
        Assert.Equal(1, replay.PresentedFrames);
    }

    private sealed class Drift : Component
    {
        private int _frame;

        /// <summary>
        /// Must be set before the first Update, which uses it without a null check.
        /// </summary>
        public Label? Label { get; set; }

        protected internal override void Update()
        {
            Transform.LocalPosition += new Vector3(0.05f, 0f, 0f);
            // The remainder keeps one digit, running 1 to 9 and then 0, so the text differs from
            // one frame to the next.
            Label!.Text = $"カウント {++_frame % 10}";
        }
    }
}
