/*
 * Checks the content the game ships against what its code asks for. Each test gets a fresh
 * headless host with the game's content registered in its engine, then compares the asset catalog
 * with expected addresses and with the files on disk, reads the shipped text files directly, or
 * instantiates a built-in prefab and inspects it.
 */
using System.Text;
using Murrowen.App;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Tests;

public sealed class GameContentTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The field initializer has already created the host when this body runs, so Register finds an
    /// engine to work with.
    /// </summary>
    public GameContentTests() => GameContent.Register();

    private AssetCatalog Catalog => _host.Engine.Assets.Catalog;

    [Theory]
    [InlineData("MasterDataList")]
    [InlineData("StartSetting")]
    [InlineData("TermsOfService")]
    [InlineData("OfficialWebSite")]
    [InlineData("PushUpSetting")]
    [InlineData("TavrikamonStatus")]
    [InlineData("se_ping")]
    [InlineData("bgm_home")]
    [InlineData("1")]
    [InlineData("encourage_interval_start1")]
    [InlineData(Constants.SCENE_INITIALIZE)]
    [InlineData(Constants.SCENE_BATTLE)]
    [InlineData("BattleMenuWindow")]
    [InlineData("WinWindow")]
    [InlineData("LoseWindow")]
    [InlineData("eff_weapon_slash")]
    [InlineData("eff_weapon_knock")]
    [InlineData("bgm_battle")]
    [InlineData("se_defence")]
    [InlineData("se_cs")]
    [InlineData("se_battleWin")]
    [InlineData("voice_tavrikamon1_attack")]
    [InlineData("voice_tavrikamon1_chargeskill")]
    public void The_game_asks_for_these_addresses_and_each_carries_the_label_All(string address)
    {
        Assert.True(Catalog.Contains(address), address);
        Assert.Contains(address, Catalog.AddressesWithLabel(GameContent.AllLabel));
    }

    [Fact]
    public void Every_asset_carries_the_label_All()
    {
        // Comparing with the whole catalog means that one asset registered without the label fails
        // the test.
        Assert.Equal(Catalog.Addresses, Catalog.AddressesWithLabel(GameContent.AllLabel));
    }

    [Fact]
    public void Every_audio_file_is_registered_under_its_file_name()
    {
        // Subfolders are searched too, but the address is the bare file name, without folder or
        // extension.
        var names = Directory.GetFiles(ContentFolders.Audio, "*", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension);

        Assert.All(names, name => Assert.True(Catalog.Contains(name!), name));
    }

    [Fact]
    public void The_master_data_list_names_exactly_the_shipped_master_data_files()
    {
        // The names are split at commas and not trimmed, so a space after a comma or a line break
        // at the end of the file becomes part of a name and fails the comparison below.
        var listed = Encoding.ASCII.GetString(File.ReadAllBytes(Path.Combine(ContentFolders.Text, "MasterDataList.txt"))).Split(',');
        var shipped = Directory.GetFiles(ContentFolders.MasterData).Select(Path.GetFileName);

        // Both sides are sorted, so the order in the list is free, while a missing, extra or
        // repeated name fails.
        Assert.Equal(shipped.Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
        Assert.All(listed, address => Assert.True(MasterDataAddress.IsInsideDataDirectory(address)));
    }

    [Fact]
    public void The_start_setting_leads_to_the_title_and_the_web_texts_are_https_addresses()
    {
        Assert.Contains("With Tavrikamon Now On Stage!!", Text("StartSetting"), StringComparison.Ordinal);
        Assert.All([Text("TermsOfService"), Text("OfficialWebSite")], address =>
        {
            Assert.True(Uri.TryCreate(address, UriKind.Absolute, out var uri), address);
            Assert.Equal(Uri.UriSchemeHttps, uri.Scheme);
            // Uri parsing tolerates surrounding white space, so a stray line break needs this
            // check of its own.
            Assert.Equal(address.Trim(), address);
        });
    }

    [Fact]
    public void The_loading_window_covers_the_screen_above_everything_and_says_it_is_loading()
    {
        var window = BuiltInResources.Load("Prefab/Loading")!.Instantiate();

        Assert.NotNull(window.GetComponent<LoadingWindowManager>());
        Assert.True(window.GetComponent<Canvas>()!.SortOrder >= 1000);
        Assert.Equal(Canvas.ReferenceRect, window.Find("Dim")!.GetComponent<Image>()!.GetCanvasRect());
        // As a raycast target the dimmed area takes pointer hits itself, which keeps them from
        // controls on canvases below.
        Assert.True(window.Find("Dim")!.GetComponent<Image>()!.RaycastTarget);
        Assert.Contains("Loading...", window.GetComponentsInChildren<Label>().Select(l => l.Text));
        Assert.NotNull(BuiltInResources.Load("Prefab/SoundManager"));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Reads the file from disk, not through the catalog; ASCII decoding turns each byte above 127
    /// into a question mark.
    /// </summary>
    private string Text(string address) =>
        Encoding.ASCII.GetString(File.ReadAllBytes(Path.Combine(ContentFolders.Text, address + ".txt")));
}
