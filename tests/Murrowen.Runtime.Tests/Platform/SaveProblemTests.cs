/*
 * Covers how a failed save is classified and how long it is reported. A failure sets
 * Engine.SaveProblems.Outstanding, which later failures keep set and the next successful save
 * clears.
 */
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Platform;

[Collection(EngineCollection.Name)]
public sealed class SaveProblemTests : HostedTest
{
    [Fact]
    public void A_full_disk_is_named_as_such()
    {
        // On Linux, a write to /dev/full fails with the "no space left" error, which gives a
        // genuine full-disk exception without filling anything.
        var failure = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes("/dev/full", new byte[4096]));

        Assert.Equal("Progress could not be saved: the disk is full", new SaveProblem(SaveProblem.Classify(failure), DataPath).Message);
        Assert.Equal(SaveProblemKind.ReadOnly, SaveProblem.Classify(new UnauthorizedAccessException()));
    }

    [Fact]
    public void A_failed_save_stands_with_its_folder_until_a_save_succeeds_and_the_old_file_stays()
    {
        Preferences.SetInt("Team_of_service_accept", 0);
        // This directory blocks the temporary file, so both saves below fail until it is deleted.
        Directory.CreateDirectory(Path.Combine(DataPath, PreferenceStore.FileName + ".tmp"));

        Preferences.SetInt("Team_of_service_accept", 1);
        Preferences.SetInt("Tavrik_Win_Count", 2);

        var problem = Engine.SaveProblems.Outstanding!;
        Assert.Equal(DataPath, problem.Folder);
        Assert.StartsWith("Progress could not be saved: ", problem.Message, StringComparison.Ordinal);
        Assert.Contains("\"int\":0", File.ReadAllText(Path.Combine(DataPath, PreferenceStore.FileName)), StringComparison.Ordinal);

        Directory.Delete(Path.Combine(DataPath, PreferenceStore.FileName + ".tmp"));
        Preferences.SetInt("Tavrik_Win_Count", 3);
        // The value 1 was set while saves were failing. It reaches the file now because a save
        // writes all the values in memory, not just the key being set.
        Assert.Contains("\"int\":1", File.ReadAllText(Path.Combine(DataPath, PreferenceStore.FileName)), StringComparison.Ordinal);
        Assert.Null(Engine.SaveProblems.Outstanding);
    }
}
