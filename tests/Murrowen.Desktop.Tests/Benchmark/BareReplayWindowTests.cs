using Murrowen.Desktop.Benchmark;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Desktop.Tests.Benchmark;

/// <summary>
/// The benchmark's bare replay of the game's own screens, walked to as its stages do, in a real
/// window on a virtual screen: replayed over a wiped canvas, the recorded frames draw the very
/// picture the game drew, so the replay measures the same frames, also where the game unloads
/// textures while they are recorded.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class BareReplayWindowTests : IDisposable
{
    private const int Frames = 30;
    private readonly string _folder = Directory.CreateTempSubdirectory("murrowen-replay-window-").FullName;

    public void Dispose()
    {
        DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("title")]
    [InlineData("home")]
    [InlineData("history")]
    // Effects come and go: their textures are made and deleted while the frames are recorded.
    [InlineData("battle")]
    public void A_bare_replay_of_a_screen_draws_the_very_picture_the_game_drew(string stage)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("The replay window test needs a display: run it under xvfb-run (./test.sh does).");
        }

        DataDirectory.Use(_folder);
        ScreenWalk.WritePlayerFiles(_folder);
        using var host = new WindowHost(new WindowOptions { Audio = false });
        host.Engine.RunOnMainThread(GameStart.Boot);
        ScreenStages.Walk(stage, host);
        // Past what a screen does once on arrival, as the benchmark's warm-up is.
        new GameDriver(host).StepSeconds(2f);

        var (game, replayed, replay) = ReplayedPicture.Of(host, Frames);
        using (replay)
        {
            Assert.True(replay.ShownFrames > 1, $"The {stage} screen showed {replay.ShownFrames} of {Frames} frames: nothing moved to replay.");
        }

        Assert.True(game.AsSpan().SequenceEqual(replayed), $"The replay of the {stage} screen drew another picture than the game's.");
    }
}
