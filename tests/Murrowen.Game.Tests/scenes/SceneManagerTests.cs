/*
 * Drives SceneManager through published messages and checks which scenes end up loaded and which
 * log lines are written. The constructor registers a small scene under each known name and then
 * loads the manager. A test turns a list of name and operation pairs into one linked request,
 * publishes it on the engine's main thread and steps frames until IsLoading is false. The results
 * are read from three places: the engine's loaded scenes, the manager's own Scenes table and the
 * log.
 */
using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Game.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    /// <summary>
    /// These names serve twice: they are registered as scenes, and StackLines uses them to pick log
    /// lines. "Nowhere" has to stay out of the list, since one test needs a name without a
    /// registered scene; that test therefore searches LogLines directly.
    /// </summary>
    private static readonly string[] Screens = ["Top", "Menu", "Status", "TrainingSelect", "GoHome", "Title"];
    private readonly TestGame _game = new();

    public SceneManagerTests()
    {
        foreach (var name in Screens)
        {
            _game.Host.Engine.Assets.Catalog.Register(name, new SceneDefinition(name, scene => scene.Add(new SceneObject(name + "Root"))));
        }

        SceneManager.Load();
    }

    private IEnumerable<string> LoadedScenes => _game.Host.Engine.Scenes.Loaded.Select(s => s.Name);

    /// <summary>
    /// Evaluated anew on each read, so it reflects the log at that moment. Only the count line and
    /// lines that begin with a registered name and " : " pass the filter.
    /// </summary>
    private IEnumerable<string> StackLines => _game.LogLines.Where(l => l.StartsWith("SceneLoadCount", StringComparison.Ordinal) || Screens.Any(s => l.StartsWith(s + " : ", StringComparison.Ordinal)));

    /// <summary>
    /// Names and operations are paired by index, and the third array is the load order. In the
    /// first row the chain runs Status, Menu, Top; the move is taken out first, and the additions
    /// follow in chain order, giving Top, Status, Menu. The second row has the move last in the
    /// list and still ends in the same order.
    /// </summary>
    public static TheoryData<string[], SceneOperation[], string[]> Batches => new()
    {
        { ["Top", "Menu", "Status"], [SceneOperation.Move, SceneOperation.Add, SceneOperation.Add], ["Top", "Status", "Menu"] },
        { ["Menu", "Status", "Top"], [SceneOperation.Add, SceneOperation.Add, SceneOperation.Move], ["Top", "Status", "Menu"] },
        { ["TrainingSelect", "GoHome"], [SceneOperation.Move, SceneOperation.Add], ["TrainingSelect", "GoHome"] },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public void A_batch_loads_the_move_first_then_the_additions_in_chain_order(string[] names, SceneOperation[] operations, string[] expected)
    {
        Publish(names.Zip(operations));

        Assert.Equal(expected, LoadedScenes);
        // Both sides are sorted because the order of the table's keys is not part of what is
        // checked.
        Assert.Equal(expected.Order(), SceneManager.Scenes.Keys.Order());
        // The move counts too, so a batch of three gives 3, and the window is still active once
        // the batch is done.
        Assert.Equal(expected.Length, LoadingWindowManager.Instance!.LoadingWindowCount);
        Assert.True(LoadingWindowManager.Instance.SceneObject.ActiveSelf);
        // Expects the count line, then a start and an end line for each scene. Comparing the whole
        // list also proves that no scene starts before the previous one has ended.
        var lines = new List<string> { $"SceneLoadCount : {expected.Length}" };
        for (var i = 0; i < expected.Length; i++)
        {
            var operation = i == 0 ? "Move" : "Add";
            lines.Add($"{expected[i]} : {operation}");
            lines.Add($"{expected[i]} : {operation} : end.");
        }

        Assert.Equal(lines, StackLines);
    }

    [Fact]
    public void A_move_forgets_the_added_scenes_so_adding_one_again_loads_it_again()
    {
        Publish([("Top", SceneOperation.Move), ("Menu", SceneOperation.Add)]);
        Publish([("Menu", SceneOperation.Add)]);
        Assert.Equal(["Top", "Menu"], LoadedScenes);
        // The missing "end." shows that the repeated add stopped after its start line, as Menu was
        // already loaded.
        Assert.Equal("Menu : Add", StackLines.Last());

        // The move drops Menu along with Top, so this time the add runs through to its end line.
        Publish([("Title", SceneOperation.Move), ("Menu", SceneOperation.Add)]);

        Assert.Equal(["Title", "Menu"], LoadedScenes);
        Assert.Equal("Menu : Add : end.", StackLines.Last());
    }

    [Fact]
    public void An_unload_removes_an_added_scene_and_one_of_an_unknown_scene_writes_no_end_line()
    {
        Publish([("Top", SceneOperation.Move), ("Menu", SceneOperation.Add), ("Status", SceneOperation.Add)]);

        Publish([("Menu", SceneOperation.Unload), ("GoHome", SceneOperation.Unload)]);

        Assert.Equal(["Top", "Status"], LoadedScenes);
        Assert.Equal(["Status", "Top"], SceneManager.Scenes.Keys.Order());
        // The chain starts from the last entry, so GoHome is handled before Menu. GoHome is
        // registered but not loaded and gets only a start line. Unloads do not add to the count,
        // hence 0.
        Assert.Equal(["SceneLoadCount : 0", "GoHome : Unload", "Menu : Unload", "Menu : Unload : end."], StackLines.TakeLast(4));
    }

    [Fact]
    public void A_missing_scene_is_recorded_with_an_empty_handle_and_the_batch_goes_on()
    {
        Publish([("Top", SceneOperation.Move), ("Nowhere", SceneOperation.Add), ("Menu", SceneOperation.Add)]);

        Assert.Equal(["Top", "Menu"], LoadedScenes);
        // The name is still entered in the table, but with a handle that is not valid, so a key in
        // Scenes does not prove that the scene was loaded.
        Assert.False(SceneManager.Scenes["Nowhere"].IsValid);
        Assert.Contains("Nowhere : Add : end.", _game.LogLines);
    }

    [Fact]
    public void A_batch_published_while_another_loads_is_ignored_and_logged()
    {
        var home = Chain([("Top", SceneOperation.Move), ("Menu", SceneOperation.Add), ("Status", SceneOperation.Add)]);
        // Published directly, because the Publish helper would wait until the batch had finished.
        // Two frames are enough to be in the middle of it, which the next assertion confirms.
        _game.Host.Engine.RunOnMainThread(() => Messenger.Publish(home));
        _game.Host.StepFrames(2);
        Assert.True(SceneManager.IsLoading);

        _game.Host.Engine.RunOnMainThread(() => Messenger.Publish(Chain([("Title", SceneOperation.Move)])));
        StepUntilIdle();

        Assert.Equal(["Top", "Status", "Menu"], LoadedScenes);
        Assert.Contains(_game.LogLines, l => l.StartsWith("SceneOperationRequest ignored", StringComparison.Ordinal) && l.Contains("Title"));
        // Still the count of the first batch; the ignored request left it alone.
        Assert.Equal(3, LoadingWindowManager.Instance!.LoadingWindowCount);

        // Once the first batch is over, the same move is accepted and replaces all three scenes.
        Publish([("Title", SceneOperation.Move)]);
        Assert.Equal(["Title"], LoadedScenes);
    }

    [Fact]
    public void CreateSceneRequest_chains_from_the_last_entry_back_to_the_first()
    {
        var single = Chain([("Title", SceneOperation.Move)]);
        Assert.Null(single.SubSceneRequest);

        var batch = Chain([("Top", SceneOperation.Move), ("Menu", SceneOperation.Add), ("Status", SceneOperation.Add)]);
        // The last entry becomes the head and each SubSceneRequest points to the entry before it,
        // ending in null after the first.
        Assert.Equal(["Status", "Menu", "Top"], [batch.SceneName, batch.SubSceneRequest!.SceneName, batch.SubSceneRequest.SubSceneRequest!.SceneName]);
        Assert.Null(batch.SubSceneRequest.SubSceneRequest.SubSceneRequest);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The result is declared non-null with "!", so callers have to pass at least one entry, as all
    /// of them here do.
    /// </summary>
    private static SceneOperationRequest Chain(IEnumerable<(string Name, SceneOperation Operation)> entries) =>
        SceneOperationRequest.CreateSceneRequest(entries.Select(e => KeyValuePair.Create(e.Name, e.Operation)))!;

    private void Publish(IEnumerable<(string Name, SceneOperation Operation)> entries)
    {
        var request = Chain(entries);
        _game.Host.Engine.RunOnMainThread(() => Messenger.Publish(request));
        StepUntilIdle();
    }

    private void StepUntilIdle()
    {
        // A batch that never finishes fails after 60 frames instead of hanging the run. If nothing
        // is loading, the loop is skipped and only the closing frame is stepped.
        for (var frame = 0; SceneManager.IsLoading; frame++)
        {
            Assert.True(frame < 60, "the batch did not finish");
            _game.Host.StepFrame();
        }

        _game.Host.StepFrame();
    }
}
