namespace Murrowen.Runtime.Tests.Loop;

/// <summary>The frame clock after weeks of frames, where float totals stop advancing.</summary>
[Collection(EngineCollection.Name)]
public sealed class LongRunClockTests : IDisposable
{
    private const float Frame = 1f / 30f;
    private static readonly double TwelveDays = TimeSpan.FromDays(12).TotalSeconds;

    private readonly HeadlessHost _host = new() { FrameSeconds = Frame };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void After_twelve_days_each_frame_still_adds_its_full_time_and_a_wait_ends()
    {
        _host.Engine.StepFrame((float)TwelveDays);
        var before = _host.Engine.Time.TimeAsDouble;

        var waited = 0;
        var wait = new WaitForSeconds(1f);
        while (wait.KeepWaiting && waited < 100)
        {
            _host.StepFrame();
            waited++;
        }

        Assert.Equal(30, waited);
        Assert.Equal(30 * (double)Frame, _host.Engine.Time.TimeAsDouble - before, 6);
        Assert.Equal(_host.Engine.Time.TimeAsDouble, _host.Engine.Time.UnscaledTimeAsDouble, 6);
        Assert.Equal((float)_host.Engine.Time.TimeAsDouble, _host.Engine.Time.Time);
    }

    [Fact]
    public void A_delayed_destruction_falls_due_after_twelve_days()
    {
        _host.Engine.StepFrame((float)TwelveDays);
        var target = SceneObject.Create("late");
        SceneObject.Destroy(target, 1f);

        _host.StepFrames(31);

        Assert.False(target.Exists);
    }
}
