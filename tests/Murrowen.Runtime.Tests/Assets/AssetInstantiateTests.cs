/*
 * Checks how templates become live objects, through the asynchronous asset calls and through the
 * built-in resources. The constructor registers a ResultWindow template whose root carries a
 * Probe, and the probe's list shows whether and under what name an instance awoke.
 * InstantiateAsync only starts the work, so the tests step the host before they read the
 * operation's result. Failures come back as a status and a log line, not as an exception.
 */
using System.Numerics;
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Assets;

public sealed class AssetInstantiateTests : HostedTest
{
    private readonly List<string> _awakened = [];

    public AssetInstantiateTests()
    {
        // The factory names its root \"built\", so an instance called ResultWindow proves that the
        // name was taken from the template.
        Engine.Assets.Catalog.Register("ResultWindow", new Template("ResultWindow", () =>
        {
            var root = new SceneObject("built");
            root.Transform.LocalPosition = new Vector3(1, 2, 3);
            root.AddComponent(new Probe(_awakened));
            _ = new SceneObject("Close", root);
            return root;
        }));
    }

    [Fact]
    public void An_instance_comes_alive_at_the_top_of_the_active_scene_named_after_the_template_on_a_later_frame()
    {
        var operation = Engine.Assets.InstantiateAsync("ResultWindow");
        // Nothing may awake during the call itself, which leaves the caller time to attach to the
        // operation.
        Assert.Empty(_awakened);

        Host.StepFrame();

        var instance = operation.Result!;
        Assert.Equal("ResultWindow", instance.Name);
        Assert.Same(Engine.Scenes.ActiveScene, instance.Scene);
        Assert.True(instance.ActiveInHierarchy);
        // The probe notes the name at the moment of Awake, so the rename has to come before it.
        Assert.Equal(["ResultWindow"], _awakened);
        Assert.NotNull(Engine.Scenes.FindByPath("ResultWindow/Close"));
    }

    /// <summary>
    /// The template sits at x = 1 and the parent at x = 10. Kept as a local position that gives 11
    /// in the world, kept as a world position it stays 1.
    /// </summary>
    [Theory]
    [InlineData(false, 11f)]
    [InlineData(true, 1f)]
    public void An_instance_under_a_parent_keeps_local_or_world_placement(bool inWorldSpace, float expectedWorldX)
    {
        var parent = SceneObject.Create("Canvas");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        var operation = Engine.Assets.InstantiateAsync("ResultWindow", parent, inWorldSpace);
        Host.StepFrame();

        var instance = operation.Result!;
        Assert.Same(parent, instance.Parent);
        Assert.Equal(expectedWorldX, instance.Transform.Position.X, 4);
    }

    [Fact]
    public void A_renaming_callback_registered_first_is_seen_by_the_awaiting_caller()
    {
        string? seen = null;
        Engine.RunOnMainThread(() => Run().Forget());
        async Task Run()
        {
            var operation = Engine.Assets.InstantiateAsync("ResultWindow");
            // Attached before the await, so it has to run before the code after the await;
            // otherwise the caller would still see the template's name.
            operation.Completed += o => o.Result!.Name = "Renamed";
            seen = (await operation)!.Name;
        }

        Host.StepFrames(2);
        Assert.Equal("Renamed", seen);
    }

    [Fact]
    public void A_tracked_instance_is_released_by_destroying_it()
    {
        var operation = Engine.Assets.InstantiateAsync("ResultWindow");
        Host.StepFrame();
        var instance = operation.Result!;
        // Not made through the assets, so ReleaseInstance must refuse it and leave it alive.
        var stranger = SceneObject.Create("stranger");

        Assert.True(Engine.Assets.IsTracked(instance));
        Assert.False(Engine.Assets.ReleaseInstance(stranger));
        Assert.True(Engine.Assets.ReleaseInstance(instance));
        // The destruction is checked after a frame has run, not straight after the release.
        Host.StepFrame();

        Assert.False(instance.Exists);
        Assert.False(Engine.Assets.IsTracked(instance));
        Assert.True(stranger.Exists);
    }

    [Theory]
    [InlineData("Nowhere", "Asset not found: address = Nowhere, type = Template")]
    [InlineData("Text", "Asset has another type: address = Text, type = Template, stored = TextAsset")]
    public void Instantiating_what_is_no_template_completes_with_none(string address, string line)
    {
        // Registered for both cases, though only the second asks for it: the address exists but
        // holds a text, which is logged differently from an unknown address.
        Engine.Assets.Catalog.Register("Text", new TextAsset("Text", []));
        var operation = Engine.Assets.InstantiateAsync(address);
        Host.StepFrame();

        Assert.Equal(AssetStatus.Failed, operation.Status);
        Assert.Null(operation.Result);
        Assert.Contains(line, Messages);
    }

    [Fact]
    public void An_instance_whose_parent_is_gone_is_not_made()
    {
        var parent = SceneObject.Create("Canvas");
        SceneObject.Destroy(parent);
        // Lets the destruction of the parent finish before the instance is requested.
        Host.StepFrame();
        var operation = Engine.Assets.InstantiateAsync("ResultWindow", parent);
        Host.StepFrame();

        Assert.Equal(AssetStatus.Failed, operation.Status);
        // An empty list shows that no half-made instance came alive before the failure was found.
        Assert.Empty(_awakened);
        Assert.Contains("Asset instantiation failed: address = ResultWindow, the parent 'Canvas' no longer exists", Messages);
    }

    [Fact]
    public void A_built_in_template_loads_at_once_by_path()
    {
        BuiltInResources.Register("Prefab/Loading", new Template("Loading", () => new SceneObject("built")));

        // Unlike the asynchronous path, this returns the finished instance without any frame being
        // stepped.
        var instance = BuiltInResources.Load("Prefab/Loading")!.Instantiate();
        instance.MarkSurviveSceneChange();

        Assert.Equal("Loading", instance.Name);
        Assert.True(instance.ActiveInHierarchy);
        Assert.Same(Engine.Scenes.PersistentScene, instance.Scene);
    }

    private sealed class Probe(List<string> awakened) : Component
    {
        protected internal override void Awake() => awakened.Add(Name);
    }
}
