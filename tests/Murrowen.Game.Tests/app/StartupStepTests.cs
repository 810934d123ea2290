/*
 * Runs steps of Initializer against assets that each test registers under its own addresses. Text
 * puts an asset into the catalogue, _game.Run carries one asynchronous step to its end, and the
 * test then reads the log, the copied files or the published scene requests. Assets and Messenger
 * subscriptions must be in place before the step runs. One test lets the whole sequence run by
 * stepping frames, and the last checks the address rule directly.
 */
using System.Text;
using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Game.Tests.App;

/// <summary>The start-up steps over a catalogue of texts made for each case.</summary>
public sealed class StartupStepTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Initializer _initializer;

    // Detached, so the component never starts its own sequence; each test runs one step.
    public StartupStepTests() => _initializer = new SceneObject("Initializer").AddComponent<Initializer>();

    [Fact]
    public void The_master_data_copy_refuses_addresses_outside_the_data_directory_and_goes_on_past_a_missing_asset()
    {
        // The list is split at commas. Missing is the one address without an asset, and After
        // follows it to show that the copy carries on.
        Text("MasterDataList", "First,../Escaped,/Rooted,Deep/../../Escaped,sub/Inner,Missing,After");
        // The addresses to be refused get assets too, so their absence on disk comes from the
        // refusal and not from a failed lookup.
        foreach (var address in new[] { "First", "../Escaped", "/Rooted", "Deep/../../Escaped", "sub/Inner", "After" })
        {
            Text(address, "data of " + address);
        }

        _game.Run(async () =>
        {
            await _initializer.LoadMasterDataList();
            return true;
        });

        Assert.Contains(_game.LogLines, l => l.StartsWith("The master data asset 'Missing' is missing.", StringComparison.Ordinal));
        Assert.Equal("data of First", _game.ReadFile("First"));
        Assert.Equal("data of sub/Inner", _game.ReadFile("sub/Inner"));
        Assert.Equal("data of After", _game.ReadFile("After"));
        // Looked for inside the data directory, where the file would land if the leading slash
        // were merely dropped.
        Assert.False(File.Exists(_game.FilePath("Rooted")));
        // Both ../Escaped and Deep/../../Escaped lead to this one path, a level above the data
        // directory. With /Rooted they make the three refusals counted below.
        Assert.False(File.Exists(Path.Combine(_game.DataPath, "..", "Escaped")));
        Assert.Equal(3, _game.LogLines.Count(l => l.StartsWith("Master data address refused", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_line_break_after_the_last_address_stays_part_of_it()
    {
        // Addresses are not trimmed: the split gives "First" and "Second\n", and no asset is
        // registered under the second.
        Text("MasterDataList", "First,Second\n");
        Text("First", "1");
        Text("Second", "2");

        _game.Run(async () =>
        {
            await _initializer.LoadMasterDataList();
            return true;
        });

        Assert.True(File.Exists(_game.FilePath("First")));
        Assert.False(File.Exists(_game.FilePath("Second")));
        Assert.Contains(_game.LogLines, l => l.StartsWith("Asset not found: address = Second\n", StringComparison.Ordinal));
    }

    /// <summary>
    /// The phrase is matched by case and in full, but may stand anywhere in the text: the second
    /// row has words on both sides and still gives Title, while lower case or a single exclamation
    /// mark gives PreTitle.
    /// </summary>
    [Theory]
    [InlineData("With Tavrikamon Now On Stage!!", "Title")]
    [InlineData("release build\nWith Tavrikamon Now On Stage!! (spring)", "Title")]
    [InlineData("", "PreTitle")]
    [InlineData("with tavrikamon now on stage!!", "PreTitle")]
    [InlineData("With Tavrikamon Now On Stage!", "PreTitle")]
    public void The_start_setting_picks_the_first_screen(string setting, string scene)
    {
        Text("StartSetting", setting);
        var published = new List<SceneOperationRequest>();
        using var subscription = Messenger.Subscribe<SceneOperationRequest>(published.Add);

        _game.Run(async () =>
        {
            await _initializer.MoveScene();
            return true;
        });

        var request = Assert.Single(published);
        Assert.Equal((scene, SceneOperation.Move), (request.SceneName, request.Operation));
        Assert.Null(request.SubSceneRequest);
    }

    [Fact]
    public void Without_a_start_setting_no_scene_is_requested()
    {
        var published = new List<SceneOperationRequest>();
        using var subscription = Messenger.Subscribe<SceneOperationRequest>(published.Add);

        // With no StartSetting registered the step throws, and Run passes the exception on. The
        // empty list then shows that nothing was published before the failure.
        Assert.ThrowsAny<Exception>(() => _game.Run(async () =>
        {
            await _initializer.MoveScene();
            return true;
        }));

        Assert.Empty(published);
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_sequence_goes_on_to_the_scene_move()
    {
        Text("StartSetting", "With Tavrikamon Now On Stage!!");
        // A stored acceptance lets the sequence pass the terms window, which nobody clicks here.
        Preferences.SetInt(Initializer.TERM_OF_SERVICE_ACCEPT, 1);
        var published = new List<SceneOperationRequest>();
        using var subscription = Messenger.Subscribe<SceneOperationRequest>(published.Add);

        // Unlike _initializer, this component sits on an object created in the scene, so the
        // stepped frames run its own sequence.
        SceneObject.Create("Running").AddComponent<Initializer>();
        _game.Host.StepFrames(10);

        // The list was not registered, so this is the failing step; the size line and the scene
        // move below come from steps after it.
        Assert.Contains(_game.LogLines, l => l.Contains("'MasterDataList' is missing", StringComparison.Ordinal));
        Assert.Contains(_game.LogLines, l => l.StartsWith("All AssetSize : ", StringComparison.Ordinal));
        Assert.Equal("Title", Assert.Single(published).SceneName);
    }

    /// <summary>
    /// Two dots inside a name, as in a..b, are harmless, but a\..\x is refused even though it would
    /// lead back to x inside the directory.
    /// </summary>
    [Theory]
    [InlineData("PushUpSetting", true)]
    [InlineData("sub/Inner", true)]
    [InlineData("a..b", true)]
    [InlineData("..", false)]
    [InlineData("../x", false)]
    [InlineData("a/../../x", false)]
    [InlineData("a\\..\\x", false)]
    [InlineData("/etc/x", false)]
    [InlineData("\\x", false)]
    public void Master_data_addresses_inside_the_data_directory(string address, bool inside)
    {
        Assert.Equal(inside, MasterDataAddress.IsInsideDataDirectory(address));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Encodes as ASCII, so a character outside that range would reach the step as a question mark.
    /// </summary>
    private void Text(string address, string text) =>
        _game.Host.Engine.Assets.Catalog.Register(address, new TextAsset(address, Encoding.ASCII.GetBytes(text)));
}
