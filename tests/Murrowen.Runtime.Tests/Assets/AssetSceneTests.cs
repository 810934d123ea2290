/*
 * Drives scene loading, unloading and delayed activation through the asset store and checks the
 * outcome in the engine's SceneWorld. The constructor registers three scene definitions under one
 * label; the tests then request an operation, step a frame and compare its status and result with
 * the loaded scenes. Scene changes wait for the frame just as asset loads do, so checks placed
 * before a step expect the old state.
 */
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Assets;

public sealed class AssetSceneTests : HostedTest
{
    public AssetSceneTests()
    {
        // xUnit builds a new instance for each test, so each starts with these three entries. A
        // definition adds one root object named after it, such as "MenuRoot", and the order here
        // is the order in which the label lists the addresses.
        foreach (var name in new[] { "Top", "Menu", "Title" })
        {
            Engine.Assets.Catalog.Register(name, new SceneDefinition(name, s => s.Add(new SceneObject(name + "Root"))), "All");
        }
    }

    private SceneWorld Scenes => Engine.Scenes;

    [Fact]
    public void Single_load_replaces_the_scenes_and_keeps_surviving_objects_additive_adds()
    {
        var survivor = SceneObject.Create("SoundManager");
        // Must be marked before the first Single load, or the object would go away with the scene
        // that load replaces.
        survivor.MarkSurviveSceneChange();
        var top = Engine.Assets.LoadSceneAsync("Top", SceneLoadMode.Single);
        Assert.Null(Scenes.Find("Top"));
        Host.StepFrame();
        var menu = Engine.Assets.LoadSceneAsync("Menu", SceneLoadMode.Additive);
        Host.StepFrame();

        Assert.Equal(["Top", "Menu"], Scenes.Loaded.Select(s => s.Name));
        Assert.Same(Scenes.Find("Menu"), menu.Result!.Scene);

        // Two scenes are loaded at this point, Top and the additive Menu, and one Single load has
        // to remove both.
        var title = Engine.Assets.LoadSceneAsync("Title", SceneLoadMode.Single);
        Host.StepFrame();

        Assert.Equal(["Title"], Scenes.Loaded.Select(s => s.Name));
        // The old instance still refers to its scene after the replacement; only IsLoaded tells
        // that the scene is gone.
        Assert.False(top.Result!.Scene!.IsLoaded);
        Assert.True(survivor.Exists && survivor.ActiveInHierarchy);
        Assert.Equal("Title", title.Result!.Address);
    }

    [Fact]
    public void A_missing_scene_completes_with_the_empty_instance()
    {
        var operation = Engine.Assets.LoadSceneAsync("Guild", SceneLoadMode.Single);
        Host.StepFrame();

        Assert.Equal(AssetStatus.Failed, operation.Status);
        // Unlike a failed asset load, a failed scene load has a non-null result, so callers test
        // IsValid before using Scene.
        Assert.False(operation.Result!.IsValid);
        Assert.Null(operation.Result.Scene);
        Assert.Contains("Asset not found: address = Guild, type = SceneDefinition", Messages);
    }

    [Fact]
    public void Unloading_completes_with_the_instance_and_a_second_unload_fails()
    {
        var load = Engine.Assets.LoadSceneAsync("Menu", SceneLoadMode.Additive);
        Host.StepFrame();
        var unload = Engine.Assets.UnloadSceneAsync(load.Result!);
        // The unload has only been requested, so the scene stays findable until the next step.
        Assert.NotNull(Scenes.Find("Menu"));
        Host.StepFrame();
        // Reuses the instance whose scene has just been unloaded; the request is accepted and
        // fails a frame later with the shared empty instance.
        var again = Engine.Assets.UnloadSceneAsync(load.Result!);
        Host.StepFrame();

        Assert.Same(load.Result, unload.Result);
        Assert.Null(Scenes.Find("Menu"));
        Assert.Equal(AssetStatus.Failed, again.Status);
        Assert.Same(SceneInstance.Empty, again.Result);
    }

    [Fact]
    public void A_scene_loaded_without_activation_is_built_when_activated()
    {
        var load = Engine.Assets.LoadSceneAsync("Menu", SceneLoadMode.Additive, activateOnLoad: false);
        Host.StepFrame();
        Assert.Null(Scenes.Find("Menu"));

        // The load has completed without putting a scene in the world. Activation is an operation
        // of its own and takes another frame.
        var activation = load.Result!.ActivateAsync();
        Host.StepFrame();

        Assert.True(activation.Result!.Scene!.IsLoaded);
        Assert.NotNull(Scenes.FindByPath("MenuRoot"));
    }

    [Fact]
    public void Labels_report_no_download_and_an_unknown_label_fails()
    {
        var size = Engine.Assets.GetDownloadSizeAsync("All");
        var download = Engine.Assets.DownloadDependenciesAsync("All");
        var unknownSize = Engine.Assets.GetDownloadSizeAsync("Nothing");
        var unknown = Engine.Assets.DownloadDependenciesAsync("Nothing");
        Assert.False(size.IsDone);
        Host.StepFrame();

        // The size is 0 for the known and the unknown label alike, so only the status tells them
        // apart.
        Assert.Equal((AssetStatus.Succeeded, 0L), (size.Status, size.Result));
        Assert.Equal(["Top", "Menu", "Title"], download.Result!);
        Assert.Equal((AssetStatus.Failed, 0L), (unknownSize.Status, unknownSize.Result));
        Assert.Equal(AssetStatus.Failed, unknown.Status);
        Assert.Null(unknown.Result);
        Assert.Contains("Asset label not found: label = Nothing", Messages);
    }
}
