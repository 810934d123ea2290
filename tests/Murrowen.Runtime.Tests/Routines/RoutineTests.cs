/*
 * Drives routines by stepping a HeadlessHost by hand and reads their progress from the shared
 * _steps list. Counting, Outer and Waiting are the routine bodies, and each adds a word to _steps
 * as it passes a point, so the list shows both the order and the frame of every resume. Holder
 * only gives a routine an owner, while StartsInUpdate starts one from inside a frame.
 */
using System.Collections;

namespace Murrowen.Runtime.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Tenth-of-a-second frames make one game second ten steps, which the waiting test counts on.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameSeconds = 0.1f };
    private readonly List<string> _steps = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void First_step_runs_inside_start_and_null_waits_one_frame()
    {
        var owner = SceneObject.Create("owner").AddComponent<Holder>();
        owner.StartRoutine(Counting());
        Assert.Equal(["0"], _steps);
        _host.StepFrame();
        Assert.Equal(["0", "1"], _steps);
        // Five frames are more than needed, which also shows that a finished routine adds nothing
        // further.
        _host.StepFrames(5);
        Assert.Equal(["0", "1", "2", "end"], _steps);
    }

    [Fact]
    public void A_routine_started_inside_a_frame_resumes_in_the_next_frame_not_again_in_the_same()
    {
        var starter = SceneObject.Create("starter").AddComponent<StartsInUpdate>();
        starter.Body = Counting;

        _host.StepFrame();
        // The start and its first step happen in Update during this frame; a "1" here would mean
        // the routine was resumed again in the frame that started it.
        Assert.Equal(["0"], _steps);
        _host.StepFrame();
        Assert.Equal(["0", "1"], _steps);
    }

    [Fact]
    public void Nested_routine_runs_to_its_end_before_the_outer_goes_on()
    {
        var owner = SceneObject.Create("owner").AddComponent<Holder>();
        var routine = owner.StartRoutine(Outer());
        // Counting alone ends in the third frame after its start, so the nested run and the outer
        // routine's last step must fit into four.
        _host.StepFrames(4);
        Assert.Equal(["outer", "0", "1", "2", "end", "outer done"], _steps);
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void Routine_stops_with_its_object_or_on_request(string how)
    {
        var owner = SceneObject.Create("owner").AddComponent<Holder>();
        var routine = owner.StartRoutine(Counting());
        switch (how)
        {
            case "deactivate":
                owner.SceneObject.SetActive(false);
                break;
            case "destroy":
                SceneObject.Destroy(owner.SceneObject);
                _host.StepFrame();
                // Destruction is given a frame to take effect, and the routine may still take one
                // step in it. Remove drops that "1" if it is there and does nothing otherwise, so
                // all three cases compare with the same list.
                _steps.Remove("1");
                break;
            default:
                owner.StopRoutine(routine);
                break;
        }

        _host.StepFrames(5);
        Assert.True(routine.IsDone);
        Assert.Equal(["0"], _steps);
        // The task also completes for a routine that was cut short, so code awaiting it does not
        // wait forever.
        Assert.True(routine.AsTask().IsCompleted);
    }

    [Fact]
    public void Routine_waits_for_game_seconds_and_for_a_task()
    {
        var owner = SceneObject.Create("owner").AddComponent<Holder>();
        var gate = new TaskCompletionSource();
        owner.StartRoutine(Waiting(gate.Task));
        // Nine frames make 0.9 seconds, just short of the wait; the tenth reaches it.
        _host.StepFrames(9);
        Assert.Empty(_steps);
        _host.StepFrame();
        Assert.Equal(["waited"], _steps);
        // Completing the task does not run the routine by itself; the next frame finds it done and
        // resumes.
        gate.SetResult();
        _host.StepFrame();
        Assert.Equal(["waited", "task done"], _steps);
    }

    [Fact]
    public void Starting_on_an_inactive_object_runs_nothing()
    {
        var sleeper = SceneObject.Create("sleeper");
        var owner = sleeper.AddComponent<Holder>();
        sleeper.SetActive(false);
        var routine = owner.StartRoutine(Counting());
        Assert.True(routine.IsDone);
        Assert.Empty(_steps);
    }

    private IEnumerator Counting()
    {
        // Three null yields follow the steps 0, 1 and 2, so "end" is added in the third frame
        // after the start.
        for (var i = 0; i < 3; i++)
        {
            _steps.Add(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            yield return null;
        }

        _steps.Add("end");
    }

    private IEnumerator Outer()
    {
        _steps.Add("outer");
        yield return Counting();
        _steps.Add("outer done");
    }

    private IEnumerator Waiting(Task task)
    {
        yield return new WaitForSeconds(1f);
        _steps.Add("waited");
        yield return task;
        _steps.Add("task done");
    }

    private sealed class Holder : Component;

    private sealed class StartsInUpdate : Component
    {
        public Func<IEnumerator>? Body { get; set; }

        protected internal override void Update()
        {
            if (Body is { } body)
            {
                // Cleared before the start, so Update in later frames does not start a second
                // routine.
                Body = null;
                StartRoutine(body());
            }
        }
    }
}
