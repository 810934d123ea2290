/*
 * Starts the SaveTorture tool as a child process, kills it again and again while it writes, and
 * checks through the run's report that no files were lost. One test covers plain saves, the other
 * backup rotation and imports. Each test works in its own temporary folder, which Dispose deletes.
 */
using Murrowen.Tools.SaveTorture;

namespace Murrowen.Game.Tests.Model;

/// <summary>Hard kills of a process in the middle of its saves; the long runs are tools/save-torture.</summary>
[Collection(EngineCollection.Name)]
public sealed class CrashSafetyTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "murrowen-kills-" + Guid.NewGuid().ToString("N"));

    public CrashSafetyTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // The data directory setting is cleared before the folder goes, so later tests are not
        // left pointing at a deleted path.
        Runtime.DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Killing_a_saving_process_thirty_times_leaves_every_file_old_or_new_and_readable()
    {
        var saver = Path.Combine(AppContext.BaseDirectory, "SaveTorture.dll");

        var report = KillRun.Run(_folder, kills: 30, seed: 11, ["dotnet", saver, "saver"]);

        Assert.Empty(report.Losses);
        // An empty loss list means something only if all the kills took place.
        Assert.Equal(30, report.Kills);
    }

    [Theory]
    [InlineData("backer")]
    [InlineData("importer")]
    public void Killing_a_process_thirty_times_while_it_rotates_backups_or_imports_leaves_one_whole_set_of_files_and_whole_backups(string child)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "SaveTorture.dll");
        // The importer needs archives to import, made before the run in the parent folder, apart
        // from the data folder; the backer gets an empty list.
        var after = child == "importer" ? ReplaceKillRun.Archives(_folder) : [];

        var report = ReplaceKillRun.Run(Path.Combine(_folder, "data"), kills: 30, seed: 13, ["dotnet", tool, child], after);

        Assert.Empty(report.Losses);
        // Kills that all fell between replaces would also report no losses, so at least one must
        // have hit a replace for the result to count.
        Assert.True(report.KillsDuringAReplace > 0, "no kill hit a backup, a rotation or an import");
    }
}
