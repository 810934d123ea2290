/*
 * Writes a NUL into one address of the installed list, restarts the game and expects a refusal in
 * the log while the start goes on. The list belongs to the shared content folder, not to the
 * test's data directory, so its original bytes are put back even when an assertion fails.
 */
using Murrowen.Content;

namespace Murrowen.Game.Tests.App;

/// <summary>The installed list of master data with an address no file name can hold.</summary>
[Collection(EngineCollection.Name)]
public sealed class MasterDataListTests : IDisposable
{
    private readonly StartedGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_address_with_a_nul_is_refused_with_a_log_line_and_the_game_starts_with_the_others_copied()
    {
        var list = Path.Combine(ContentFolders.Text, "MasterDataList.txt");
        var original = File.ReadAllBytes(list);
        try
        {
            File.WriteAllText(list, "PushUpSetting,Squat\0Setting,TitleModel,TopModel,TavrikamonStatus,TrainingSelectModel");

            _game.Restart();
            _game.UntilTermsWindow();

            // The log shows the NUL as a backslash and a zero, two printable characters.
            Assert.Contains("Master data address refused (it holds a NUL character, which no file name can hold): Squat\\0Setting", _game.LogLines);
            Assert.True(File.Exists(Path.Combine(_game.DataPath, "TrainingSelectModel")), "the copy did not go on past the refused address");
        }
        finally
        {
            File.WriteAllBytes(list, original);
        }
    }
}
