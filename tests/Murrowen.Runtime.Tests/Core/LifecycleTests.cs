/*
 * Checks when components receive their lifecycle calls and how the frame loop copes with
 * exceptions. Probes write to one journal, and the helpers add a "|" to it before each step, so a
 * scenario's expected array shows which calls came at once and which came within a frame. Other
 * tests cover destruction, which waits for the end of a frame or for game time, and handlers that
 * throw, which are logged while the frame carries on.
 */
namespace Murrowen.Runtime.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Entries before the first bar come from setup alone. In "instantiate active", adding the
    /// object gives Awake and OnEnable at once, the first frame gives Start and Update, and the
    /// second only Update.
    /// </summary>
    public static TheoryData<string, string[]> Scenarios => new()
    {
        { "instantiate active", ["a:Awake", "a:OnEnable", "|", "a:Start", "a:Update", "|", "a:Update"] },
        { "deactivate then reactivate", ["a:Awake", "a:OnEnable", "|", "a:Start", "a:Update", "a:OnDisable", "|", "a:OnEnable", "|", "a:Update"] },
        { "destroy", ["a:Awake", "a:OnEnable", "|", "a:Start", "a:Update", "|", "a:Update", "a:OnDisable", "a:OnDestroy"] },
        { "created inactive", ["|", "|", "a:Awake", "a:OnEnable", "|", "a:Start", "a:Update"] },
        { "child under inactive parent", ["|", "a:Awake", "a:OnEnable", "|", "a:Start", "a:Update"] },
        { "disabled component", ["a:Awake", "|", "|", "a:OnEnable", "|", "a:Start", "a:Update"] },
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Lifecycle_calls_come_in_order(string scenario, string[] expected)
    {
        var scene = _host.Engine.Scenes.ActiveScene;
        switch (scenario)
        {
            case "instantiate active":
                Spawn(scene, "a");
                Frames(2);
                break;
            case "deactivate then reactivate":
                var toggled = Spawn(scene, "a");
                Frame();
                toggled.SceneObject.SetActive(false);
                // A bar without a step: it separates the OnDisable of the deactivation from the
                // OnEnable that follows. Start does not come again in the next frame.
                Mark();
                toggled.SceneObject.SetActive(true);
                Frame();
                break;
            case "destroy":
                var doomed = Spawn(scene, "a");
                Frame();
                // Only marks the object. The next frame still updates it, then calls OnDisable and
                // OnDestroy.
                SceneObject.Destroy(doomed.SceneObject);
                Frame();
                Assert.False(doomed.SceneObject.Exists);
                break;
            case "created inactive":
                var sleeper = new SceneObject("a");
                // Deactivated before it joins the scene, so Awake is held back through two frames,
                // hence the two leading bars, and comes as soon as the object is activated.
                sleeper.SetActive(false);
                sleeper.AddComponent(new LifecycleProbe { Journal = _journal });
                scene.Add(sleeper);
                Frames(2);
                sleeper.SetActive(true);
                Frame();
                break;
            case "child under inactive parent":
                var parent = SceneObject.Create("parent");
                parent.SetActive(false);
                // The child itself is active; the inactive parent alone holds back its Awake.
                var child = new SceneObject("a", parent);
                child.AddComponent(new LifecycleProbe { Journal = _journal });
                Frame();
                parent.SetActive(true);
                Frame();
                break;
            case "disabled component":
                var holder = new SceneObject("a");
                // Disabling the component, unlike deactivating its object, does not hold back
                // Awake; only OnEnable, Start and Update wait for Enabled.
                var probe = holder.AddComponent(new LifecycleProbe { Journal = _journal, Enabled = false });
                scene.Add(holder);
                Frames(2);
                probe.Enabled = true;
                Frame();
                break;
        }

        Assert.Equal(expected, _journal.ToArray());
    }

    [Fact]
    public void Destroyed_object_still_exists_until_the_end_of_the_frame()
    {
        var probe = Spawn(_host.Engine.Scenes.ActiveScene, "a");
        SceneObject.Destroy(probe.SceneObject);
        Assert.True(probe.SceneObject.Exists);
        Assert.True(probe.SceneObject.IsDestroyPending);
        _host.StepFrame();
        Assert.False(probe.SceneObject.Exists);
    }

    [Fact]
    public void Delayed_destroy_waits_for_game_time()
    {
        _host.FrameSeconds = 0.25f;
        var probe = Spawn(_host.Engine.Scenes.ActiveScene, "a");
        SceneObject.Destroy(probe.SceneObject, 1f);
        // Three frames of 0.25 reach 0.75 of the one second asked for; the fourth reaches exactly
        // 1 and removes the object.
        _host.StepFrames(3);
        Assert.True(probe.SceneObject.Exists);
        _host.StepFrame();
        Assert.False(probe.SceneObject.Exists);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_frame_goes_on()
    {
        using var log = new LogCapture();
        var lines = log.Entries;
        var thrower = SceneObject.Create("thrower").AddComponent<ThrowingUpdate>();
        var probe = Spawn(_host.Engine.Scenes.ActiveScene, "a");
        _host.StepFrame();
        Assert.Contains(lines, l => l.Kind == LogKind.Exception && l.Message.Contains("boom", StringComparison.Ordinal));
        // The probe's Update shows that the exception in the other component did not end the
        // frame.
        Assert.Contains("a:Update", _journal);
        // Throwing does not disable the component.
        Assert.True(thrower.IsActiveAndEnabled);
    }

    [Fact]
    public void A_throwing_frame_phase_handler_is_logged_and_the_other_handlers_and_the_frame_go_on()
    {
        using var log = new LogCapture();
        var lines = log.Entries;
        var heard = new List<string>();
        // The throwing handler is registered first in both phases. A plain event invocation would
        // stop there, so the entries in heard show that the remaining handlers are still called.
        _host.Engine.InputPhase += () => throw new InvalidOperationException("input boom");
        _host.Engine.InputPhase += () => heard.Add("input");
        _host.Engine.LateUpdatePhase += () => throw new InvalidOperationException("late boom");
        _host.Engine.LateUpdatePhase += () => heard.Add("late");
        Spawn(_host.Engine.Scenes.ActiveScene, "a");

        _host.StepFrame();

        Assert.Equal(["input", "late"], heard);
        Assert.Contains("a:Update", _journal);
        Assert.Contains(lines, l => l.Kind == LogKind.Exception && l.Message.Contains("input boom", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Kind == LogKind.Exception && l.Message.Contains("late boom", StringComparison.Ordinal));
    }

    /// <summary>
    /// The probe gets the shared journal and is attached before the object joins the scene, because
    /// joining is what triggers Awake and OnEnable.
    /// </summary>
    private LifecycleProbe Spawn(Scene scene, string name)
    {
        var sceneObject = new SceneObject(name);
        var probe = sceneObject.AddComponent(new LifecycleProbe { Journal = _journal });
        scene.Add(sceneObject);
        return probe;
    }

    /// <summary>
    /// Marks first, so whatever the step causes stands after the bar, as do calls made later but
    /// before the next bar.
    /// </summary>
    private void Frame()
    {
        Mark();
        _host.StepFrame();
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    private void Mark() => _journal.Add("|");

    private sealed class ThrowingUpdate : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
