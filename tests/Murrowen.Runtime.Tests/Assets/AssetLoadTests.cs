/*
 * Follows loads from the engine's asset store from request to completion. Each test puts entries
 * into Store.Catalog, calls LoadAsync and then steps the hosted engine, because an operation stays
 * pending until a later frame finishes it. Failures do not throw at the caller: they show up as a
 * Failed status, a null result and a log line, which the tests read through the inherited Lines
 * and Messages.
 */
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Assets;

public sealed class AssetLoadTests : HostedTest
{
    private AssetStore Store => Engine.Assets;

    [Fact]
    public void A_load_completes_on_the_next_frame_never_inside_the_call()
    {
        Store.Catalog.Register("Greeting", new TextAsset("Greeting", "hi"u8.ToArray()));
        var operation = Store.LoadAsync<TextAsset>("Greeting");

        Assert.False(operation.IsDone);
        Assert.False(operation.Task.IsCompleted);
        Host.StepFrame();

        Assert.Equal(AssetStatus.Succeeded, operation.Status);
        Assert.Equal("hi", operation.Result!.Text);
    }

    [Fact]
    public void A_load_started_inside_a_frame_completes_on_the_frame_after()
    {
        Store.Catalog.Register("Greeting", new TextAsset("Greeting", []));
        // The lambda fills this on the first Update only: ??= keeps later Updates from starting
        // another load, which would leave the final assertion looking at a fresh, pending
        // operation.
        AssetOperation<TextAsset>? operation = null;
        var holder = SceneObject.Create("holder");
        holder.AddComponent(new OnUpdate(() => operation ??= Store.LoadAsync<TextAsset>("Greeting")));

        // Update starts the load during this frame, so the load is still pending when the step
        // returns and needs the second step to finish.
        Host.StepFrame();
        Assert.False(operation!.IsDone);
        Host.StepFrame();
        Assert.True(operation.IsDone);
    }

    [Theory]
    [InlineData("Nowhere", "Asset not found: address = Nowhere, type = Sprite")]
    [InlineData("Greeting", "Asset has another type: address = Greeting, type = Sprite, stored = TextAsset")]
    public void A_missing_or_mistyped_address_completes_with_none_and_the_store_logs_it_even_when_the_log_is_off(string address, string line)
    {
        Store.Catalog.Register("Greeting", new TextAsset("Greeting", []));
        Log.Enabled = false;
        var operation = Store.LoadAsync<Sprite>(address);
        // Starts as a real sprite so that the null check proves the await resumed and handed back
        // null; a null start would pass even if the await never finished.
        Sprite? awaited = new("x", "x", 1, 1);
        Engine.RunOnMainThread(() => Await().Forget());
        async Task Await() => awaited = await operation;

        // The load needs one frame; the second leaves room for the await handed to the main thread
        // to resume.
        Host.StepFrames(2);

        Assert.Equal(AssetStatus.Failed, operation.Status);
        Assert.Null(operation.Result);
        Assert.Null(awaited);
        Assert.Single(Lines, l => l.Message == line);
    }

    [Fact]
    public void A_lazy_entry_is_made_on_its_first_load_only()
    {
        var made = 0;
        // The counter rises inside the factory, so it shows both that registering makes nothing
        // and how often loads run it.
        Store.Catalog.RegisterLazy("Late", () => new TextAsset("Late", [(byte)++made]));
        Assert.Equal(0, made);

        // Both loads are requested before any frame runs, so the second cannot rely on a finished
        // first one, yet they must share a single made asset.
        var first = Store.LoadAsync<TextAsset>("Late");
        var second = Store.LoadAsync<TextAsset>("Late");
        Host.StepFrame();

        Assert.Equal(1, made);
        Assert.Same(first.Result, second.Result);
    }

    [Fact]
    public void A_failing_factory_completes_with_none_and_is_logged()
    {
        Store.Catalog.RegisterLazy("Broken", () => throw new IOException("disk gone"));
        var operation = Store.LoadAsync<TextAsset>("Broken");
        Host.StepFrame();

        Assert.Equal(AssetStatus.Failed, operation.Status);
        Assert.Contains(Messages, m => m.StartsWith("Asset load failed: address = Broken", StringComparison.Ordinal) && m.Contains("disk gone", StringComparison.Ordinal));
    }

    [Fact]
    public void Completion_callbacks_run_in_registration_order_and_a_late_one_runs_at_once()
    {
        Store.Catalog.Register("Greeting", new TextAsset("Greeting", []));
        var order = new List<string>();
        var operation = Store.LoadAsync<TextAsset>("Greeting");
        operation.Completed += _ => order.Add("first");
        // Throws between two good callbacks: the third must still run, and the exception must end
        // up in the log instead of leaving StepFrame.
        operation.Completed += _ => throw new InvalidOperationException("bad callback");
        operation.Completed += _ => order.Add("third");
        // Running synchronously on the default scheduler lets the continuation add its entry while
        // the frame completes the task, not later on a pool thread. Its place after "third" shows
        // that callbacks run before the task is completed.
        _ = operation.Task.ContinueWith(_ => order.Add("task"), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

        Host.StepFrame();
        // The operation is already done and no frame follows, so this callback has to run during
        // the subscription itself.
        operation.Completed += _ => order.Add("late");

        Assert.Equal(["first", "third", "task", "late"], order);
        Assert.Contains(Messages, m => m.Contains("bad callback", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fresh_engine_starts_with_an_empty_catalogue()
    {
        Store.Catalog.Register("Greeting", new TextAsset("Greeting", []));
        BuiltInResources.Register("Prefab/Loading", new Template("Loading", () => new SceneObject("x")));
        // Created while the first host is still alive. BuiltInResources is reached statically, so
        // its entry has to disappear because a new engine was made.
        using var next = new HeadlessHost();

        Assert.False(next.Engine.Assets.Catalog.Contains("Greeting"));
        Assert.Null(BuiltInResources.Load("Prefab/Loading"));
        Assert.Contains("Built-in resource not found: path = Prefab/Loading", Messages);
    }

    /// <summary>
    /// Runs a delegate in every Update, so a test can call the store from inside a frame.
    /// </summary>
    private sealed class OnUpdate(Action action) : Component
    {
        protected internal override void Update() => action();
    }
}
