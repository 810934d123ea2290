/*
 * Runs a separate saving process that is killed 30 times and checks through the report that no
 * save was lost.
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
        // The data directory is released before its folder is deleted, so later tests do not point
        // at a missing one.
        Runtime.DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Killing_a_saving_process_thirty_times_leaves_every_file_old_or_new_and_readable()
    {
        // The saver is expected beside the test assembly and is started through the dotnet
        // command.
        var saver = Path.Combine(AppContext.BaseDirectory, "SaveTorture.dll");

        var report = KillRun.Run(_folder, kills: 30, seed: 11, ["dotnet", saver, "saver"]);

        Assert.Empty(report.Losses);
        Assert.Equal(30, report.Kills);
    }
}
