/*
 * Checks when and where awaited GameTask calls resume. Each test starts an async method through
 * RunOnMainThread, lets go of its task with Forget, and then steps frames by hand, so a
 * continuation runs only when the loop reaches it. Lists and counters captured by the async
 * methods record the outcome.
 */
namespace Murrowen.Runtime.Tests.Tasks;

public sealed class MainThreadTaskTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameSeconds = 0.5f };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Continuations_resume_on_the_main_thread_through_the_frame_loop()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var resumedOn = new List<(int Thread, int Frame)>();
        _host.Engine.RunOnMainThread(() => Run().Forget());
        async Task Run()
        {
            await GameTask.NextFrame();
            resumedOn.Add((Environment.CurrentManagedThreadId, Time.FrameCount));
            await GameTask.Delay(1f);
            resumedOn.Add((Environment.CurrentManagedThreadId, Time.FrameCount));
        }

        // NextFrame resumes in frame 1, and the one-second delay then takes two frames of 0.5
        // seconds, which gives frame 3. The fourth frame shows that nothing resumes twice.
        _host.StepFrames(4);
        Assert.Equal([(mainThread, 1), (mainThread, 3)], resumedOn);
    }

    [Fact]
    public void An_already_finished_await_continues_at_once()
    {
        var order = new List<string>();
        _host.Engine.RunOnMainThread(() =>
        {
            Run().Forget();
            order.Add("after call");
        });
        async Task Run()
        {
            await GameTask.WaitUntil(() => true);
            order.Add("continued");
        }

        // No frame is stepped before this check, so RunOnMainThread ran the action at once and the
        // await did not yield.
        Assert.Equal(["continued", "after call"], order);
    }

    [Fact]
    public void Wait_until_checks_once_per_frame()
    {
        var checks = 0;
        var done = false;
        _host.Engine.RunOnMainThread(() => Run().Forget());
        async Task Run()
        {
            await GameTask.WaitUntil(() => ++checks >= 3);
            done = true;
        }

        // The first check happens inside the call itself, so two frames bring the count to three.
        _host.StepFrame();
        Assert.False(done);
        _host.StepFrame();
        Assert.True(done);
        Assert.Equal(3, checks);
    }

    [Fact]
    public void An_exception_that_ends_a_forgotten_task_is_logged()
    {
        using var log = new LogCapture();
        var lines = log.Entries;
        _host.Engine.RunOnMainThread(() => Fail().Forget());
        static async Task Fail()
        {
            // Waiting a frame first makes the throw come from the frame loop, after Forget has
            // returned, where no caller could catch it.
            await GameTask.NextFrame();
            throw new InvalidOperationException("lost step");
        }

        _host.StepFrames(2);
        Assert.Single(lines, l => l.Kind == LogKind.Exception && l.Message.Contains("lost step", StringComparison.Ordinal));
    }
}
