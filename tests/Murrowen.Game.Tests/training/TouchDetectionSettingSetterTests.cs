/*
 * Checks that a TouchDetectionSettingSetter leaves its TouchCounter alone until a training's view
 * model is assigned, and then makes it count from zero to that training's repetitions per set.
 */
using Murrowen.Counter;
using Murrowen.Runtime;
using Murrowen.Tests.Shared;
using Murrowen.View.Training;

namespace Murrowen.Game.Tests.Training;

/// <summary>The touch counter's configuration from a given training.</summary>
[Collection(EngineCollection.Name)]
public sealed class TouchDetectionSettingSetterTests
{
    [Fact]
    public void Once_given_a_training_it_counts_the_touch_counter_from_zero_to_the_repetitions_per_set()
    {
        using var run = new TrainingRun(s => s.Rep = 12);
        var holder = new SceneObject("Counting");
        var counter = holder.AddComponent<TouchCounter>();
        // Five differs from the zero the setter writes, so the change shows. The end count of 60
        // asserted below is the counter's own.
        counter.InitializeCount = 5;
        var setter = holder.AddComponent<TouchDetectionSettingSetter>();
        setter.touchCounter = counter;
        run.Game.Host.Engine.RunOnMainThread(() => run.Game.Host.Engine.Scenes.ActiveScene.Add(holder));
        run.Step();
        run.Step();
        Assert.Equal((5, 60), (counter.InitializeCount, counter.EndCount));

        setter.ViewModel = run.ViewModel;
        run.Step();
        run.Step();

        Assert.Equal((0, 12), (counter.InitializeCount, counter.EndCount));
    }
}
