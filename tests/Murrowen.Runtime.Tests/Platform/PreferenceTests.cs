/*
 * Follows preferences from a set call to the file in DataPath and back. A set call saves at once,
 * and a new HeadlessHost pointed at the same folder by DataDirectory.Use stands for the next start
 * of the game, loading the file at its first access. The failure tests share one rule: the game
 * goes on with values in memory, the bytes on disk are kept either in place or under a ".damaged-"
 * name, and a message tells what happened.
 */
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Platform;

public sealed class PreferenceTests : HostedTest
{
    private string FilePath => Path.Combine(DataPath, PreferenceStore.FileName);

    [Fact]
    public void Values_survive_a_new_game_and_keep_their_kind()
    {
        Preferences.SetInt("Team_of_service_accept", 1);
        Preferences.SetFloat("BGM_VOLUME_KEY", 0.25f);
        Preferences.SetString("Name", "Ayla \"the\" Strong");
        Preferences.SetInt("Gone", 3);
        Preferences.DeleteKey("Gone");

        // The new host holds none of the values set above, so what it returns below must come from
        // the file.
        using var next = new HeadlessHost();
        DataDirectory.Use(DataPath);

        Assert.Equal(1, Preferences.GetInt("Team_of_service_accept"));
        Assert.Equal(0.25f, Preferences.GetFloat("BGM_VOLUME_KEY", 0.6f));
        Assert.Equal("Ayla \"the\" Strong", Preferences.GetString("Name"));
        Assert.False(Preferences.HasKey("Gone"));
        Assert.Equal(0.6f, Preferences.GetFloat("SE_VOLUME_KEY", 0.6f));
        // The key holds a float, so asking for an int yields the caller's default of 7 rather than
        // a converted 0.25.
        Assert.Equal(7, Preferences.GetInt("BGM_VOLUME_KEY", 7));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_is_logged()
    {
        Preferences.SetInt("Tavrik_Win_Count", 2);
        var before = File.ReadAllText(FilePath);
        // A directory at the temporary file's path makes the next save fail before the preference
        // file itself is replaced.
        Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.SetInt("Tavrik_Win_Count", 3);

        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.Contains(Messages, m => m.StartsWith("Preferences could not be saved", StringComparison.Ordinal));
        // Memory runs ahead of the disk here: the game sees 3 while the file still holds 2.
        Assert.Equal(3, Preferences.GetInt("Tavrik_Win_Count"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_not_written_over_and_the_game_goes_on_with_defaults()
    {
        Preferences.SetInt("Team_of_service_accept", 1);
        var before = File.ReadAllText(FilePath);
        using var next = new HeadlessHost();
        DataDirectory.Use(DataPath);

        // The exclusive handle must cover the new host's first access, because that is when the
        // file is loaded.
        using (new FileStream(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(0, Preferences.GetInt("Team_of_service_accept"));
        }

        // The handle is closed by now and the file could be written, but the values in it were
        // never loaded. Saving would replace them with this one key, so the store keeps the new
        // value in memory only.
        Preferences.SetInt("BGM_VOLUME_KEY", 5);

        Assert.Equal(5, Preferences.GetInt("BGM_VOLUME_KEY"));
        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.Contains(Messages, m => m.StartsWith("Preferences could not be read", StringComparison.Ordinal));
        Assert.Contains(Messages, m => m.StartsWith("Preferences not saved", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases in order: JSON that is cut off, a root that is no object, an entry that is no
    /// object, a value of the wrong type, an unknown kind, and a null value. Each is treated as
    /// damage to the whole file, not to one entry.
    /// </summary>
    [Theory]
    [InlineData("{\"Tavrik_Win_Count\":{\"int\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"Tavrik_Win_Count\":5}")]
    [InlineData("{\"Tavrik_Win_Count\":{\"int\":\"five\"}}")]
    [InlineData("{\"Tavrik_Win_Count\":{\"colour\":5}}")]
    [InlineData("{\"Tavrik_Win_Count\":{\"int\":null}}")]
    public void A_damaged_file_is_kept_aside_and_the_game_goes_on_with_defaults(string contents)
    {
        File.WriteAllText(FilePath, contents);

        Assert.Equal(0, Preferences.GetInt("Tavrik_Win_Count"));
        Preferences.SetInt("Tavrik_Win_Count", 1);

        var aside = Assert.Single(Directory.GetFiles(DataPath, PreferenceStore.FileName + ".damaged-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        Assert.Contains(Messages, m => m.StartsWith("Preferences file was damaged", StringComparison.Ordinal));
        Assert.Contains("\"int\":1", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_that_can_never_be_read_is_kept_aside_told_and_the_next_start_reads_what_was_saved_since()
    {
        // A link to itself: every read ends on "too many levels of links".
        File.CreateSymbolicLink(FilePath, FilePath);

        // This read meets the looping link and moves it aside, which frees the path for the save
        // that follows.
        Assert.Equal(0, Preferences.GetInt("Team_of_service_accept"));
        Preferences.SetInt("Team_of_service_accept", 1);
        using var next = new HeadlessHost();
        DataDirectory.Use(DataPath);

        Assert.Equal(1, Preferences.GetInt("Team_of_service_accept"));
        var aside = Assert.Single(Directory.GetFiles(DataPath, PreferenceStore.FileName + ".damaged-*"));
        // The link was renamed and not followed, so its target is still the path it was made with.
        Assert.Equal(FilePath, new FileInfo(aside).LinkTarget);
        Assert.Contains(Messages, m => m.StartsWith("Preferences file could not be read (", StringComparison.Ordinal) && m.EndsWith("kept aside as " + Path.GetFileName(aside), StringComparison.Ordinal));
    }

    [Fact]
    public void A_float_that_is_no_number_is_refused()
    {
        Preferences.SetFloat("BGM_VOLUME_KEY", 0.5f);
        // The refusal leaves the earlier 0.5 in place; it neither clears the key nor stores a
        // default.
        Preferences.SetFloat("BGM_VOLUME_KEY", float.NaN);

        Assert.Equal(0.5f, Preferences.GetFloat("BGM_VOLUME_KEY"));
        Assert.Contains(Messages, m => m.StartsWith("Preference not stored: key = BGM_VOLUME_KEY", StringComparison.Ordinal));
    }
}
