/*
 * Tests ResourceLoader against the asset catalog and scenes of a running TestGame. Assets are
 * registered in the catalog first, then loads are started on the engine's main thread, and
 * _game.Run drives the game until the returned task is done and hands back its result. A missing
 * address or a wrong type gives null, a label without assets is logged, and only the scene lookup
 * throws.
 */
using Murrowen.Resources;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Resources;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly TestGame _game = new();

    private AssetCatalog Catalog => _game.Host.Engine.Assets.Catalog;

    [Fact]
    public void Load_completes_with_the_asset_on_a_later_frame_and_with_none_for_a_missing_address()
    {
        Catalog.Register("Greeting", new TextAsset("Greeting", "hello"u8.ToArray()));
        Task<TextAsset?>? pending = null;
        // Starts the load without letting a frame pass, so the task must still be open on the next
        // line. A load that completed at once would break callers that rely on resuming in a later
        // frame.
        _game.Host.Engine.RunOnMainThread(() => pending = ResourceLoader.Load<TextAsset>("Greeting"));
        Assert.False(pending!.IsCompleted);

        Assert.Equal("hello", _game.Run(() => pending)!.Text);
        Assert.Null(_game.Run(() => ResourceLoader.Load<TextAsset>("Nowhere")));
        // The address exists but holds a TextAsset, so asking for a Template gives null just like
        // a missing address.
        Assert.Null(_game.Run(() => ResourceLoader.Load<Template>("Greeting")));
    }

    [Fact]
    public void An_instance_carries_its_address_as_name_when_the_caller_resumes()
    {
        Catalog.Register("ResultWindow", new Template("result window layout", () => new SceneObject("built")));
        var parent = SceneObject.Create("Canvas");

        var instance = _game.Run(async () =>
        {
            // The name is read directly after the await, inside the game loop, because it must
            // already be set when the caller resumes. The template builds an object called
            // "built", so the address has to replace that name.
            var made = await ResourceLoader.Instantiate("ResultWindow", parent);
            return (made!.Name, made.Parent);
        });

        Assert.Equal(("ResultWindow", parent), instance);
        Assert.Null(_game.Run(() => ResourceLoader.Instantiate("HistoryWindow")));
    }

    [Fact]
    public void A_label_without_assets_logs_the_failure_once_with_the_label_and_the_callers_stack_and_still_completes()
    {
        Catalog.Register("Clip", new TextAsset("Clip", []), "Sounds");

        _game.Run(async () =>
        {
            // This label has an asset and must log nothing; together with the missing one, exactly
            // one failure line is expected. Reaching the return shows that the failed load
            // completes instead of throwing.
            await ResourceLoader.LoadFromLabel<object>("Sounds");
            await ResourceLoader.LoadFromLabel<object>("Missing");
            return true;
        });

        var failure = Assert.Single(_game.LogLines, l => l.StartsWith("Resource load failed.", StringComparison.Ordinal));
        Assert.StartsWith("Resource load failed. resource label = Missing, stack trace = ", failure);
        // The trace has to lead to the code that asked for the label, so it must contain this
        // test's own name.
        Assert.Contains(nameof(A_label_without_assets_logs_the_failure_once_with_the_label_and_the_callers_stack_and_still_completes), failure);
    }

    [Fact]
    public void GetSceneByName_finds_a_loaded_scene_and_names_a_missing_one()
    {
        var scene = _game.Host.Engine.Scenes.Load("Top", _ => { }, SceneLoadMode.Single);

        Assert.Same(scene, ResourceLoader.GetSceneByName("Top"));
        var error = Assert.Throws<ArgumentException>(() => ResourceLoader.GetSceneByName("Menu"));
        // Compares the complete message. An ArgumentException created with a parameter name would
        // append it to Message and fail here.
        Assert.Equal("Scene is not fount. scene = Menu", error.Message);
    }

    public void Dispose() => _game.Dispose();
}
