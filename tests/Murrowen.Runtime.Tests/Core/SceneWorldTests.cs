namespace Murrowen.Runtime.Tests.Core;

public sealed class SceneWorldTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private SceneWorld Scenes => _host.Engine.Scenes;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Single_load_replaces_every_scene_but_keeps_surviving_objects()
    {
        Scenes.Load("First", s => s.Add(new SceneObject("plain")), SceneLoadMode.Single);
        var survivor = SceneObject.Create("survivor");
        survivor.MarkSurviveSceneChange();
        var plain = Scenes.FindByPath("plain")!;
        Scenes.Load("Extra", s => s.Add(new SceneObject("extra")), SceneLoadMode.Additive);

        Scenes.Load("Second", s => s.Add(new SceneObject("fresh")), SceneLoadMode.Single);

        Assert.False(plain.Exists);
        Assert.True(survivor.Exists && survivor.ActiveInHierarchy);
        Assert.Equal(["Second"], Scenes.Loaded.Select(s => s.Name));
        Assert.NotNull(Scenes.FindByPath("fresh"));
        Assert.Null(Scenes.FindByPath("extra"));
    }

    [Fact]
    public void Objects_of_a_scene_wake_only_after_the_whole_scene_is_built()
    {
        string? seenByAwake = null;
        Scenes.Load("Built", scene =>
        {
            var first = new SceneObject("first");
            first.AddComponent(new AwakeLooksUp(() => seenByAwake = Scenes.FindByPath("second")?.Name));
            scene.Add(first);
            scene.Add(new SceneObject("second"));
        }, SceneLoadMode.Single);

        Assert.Equal("second", seenByAwake);
    }

    [Fact]
    public void Lookups_search_active_objects_and_children_depth_first()
    {
        var root = SceneObject.Create("root");
        var hidden = new SceneObject("hidden", root);
        hidden.AddComponent<Marker>();
        hidden.SetActive(false);
        var shown = new SceneObject("shown", root);
        var deep = new SceneObject("deep", shown);
        var expected = deep.AddComponent<Marker>();

        Assert.Same(expected, root.GetComponentInChildren<Marker>());
        Assert.Same(hidden.GetComponent<Marker>(), root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Equal(2, root.GetComponentsInChildren<Marker>(includeInactive: true).Count);
        Assert.Same(expected, Scenes.FindObjectOfType<Marker>());
        Assert.Single(Scenes.FindObjectsOfType<Marker>());
        Assert.Same(deep, Scenes.FindByPath("root/shown/deep"));
    }

    [Fact]
    public void Unloading_an_additive_scene_destroys_its_objects_only()
    {
        var main = Scenes.Load("Main", s => s.Add(new SceneObject("main")), SceneLoadMode.Single);
        var extra = Scenes.Load("Extra", s => s.Add(new SceneObject("extra")), SceneLoadMode.Additive);
        var extraRoot = extra.Roots[0];

        Scenes.Unload(extra);

        Assert.False(extraRoot.Exists);
        Assert.True(main.Roots[0].Exists);
        Assert.Same(main, Scenes.ActiveScene);
    }

    private sealed class Marker : Component;

    private sealed class AwakeLooksUp(Action look) : Component
    {
        protected internal override void Awake() => look();
    }
}
