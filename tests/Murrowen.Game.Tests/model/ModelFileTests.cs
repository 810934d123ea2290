/*
 * Covers how models are stored as files and the file helpers below them. A save writes a temporary
 * file and renames it over the old one, so a failure must leave the previous bytes untouched, and
 * a load that failed must block later saves of that model. Tests prepare files through TestGame,
 * create or save a model, and then inspect the raw bytes, the folder listing and the log. The last
 * tests call FilePath and FileManager directly.
 */
using System.Text;
using Murrowen.Model;
using Murrowen.Model.Master.Training;

namespace Murrowen.Game.Tests.Model;

public sealed class ModelFileTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The length is checked on the raw bytes because a UTF-8 byte order mark would add three,
    /// giving 63. The text is pure ASCII, so 60 characters are also 60 bytes.
    /// </summary>
    [Fact]
    public void The_push_up_setting_with_its_defaults_is_written_as_sixty_characters_without_a_byte_order_mark()
    {
        new PushUpSetting().Save();

        var bytes = File.ReadAllBytes(_game.FilePath("PushUpSetting"));
        Assert.Equal("{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"20\",\"DetectionMethod\":\"0\"}", Encoding.UTF8.GetString(bytes));
        Assert.Equal(60, bytes.Length);
    }

    [Fact]
    public void Saving_twice_with_the_same_values_gives_identical_bytes_and_leaves_no_temporary_file()
    {
        // The name mixes a non-ASCII letter, quotes, a backslash and a line feed, so the escaping
        // and the UTF-8 encoding are both exercised on the way to the file and back.
        var profile = new UserData { Name = "Åsa \"the\" \\ Strong\n", Attack = -5 };
        profile.Save();
        var first = File.ReadAllBytes(_game.FilePath("UserData"));
        profile.Save();

        Assert.Equal(first, File.ReadAllBytes(_game.FilePath("UserData")));
        // Lists the whole folder, so a leftover temporary file would appear as a second entry.
        Assert.Equal(["UserData"], Directory.GetFiles(_game.DataPath).Select(Path.GetFileName));
        Assert.Equal(
            "{\"Name\":\"Åsa \\\"the\\\" \\\\ Strong\\n\",\"Attack\":\"-5\",\"HP\":\"0\",\"Defence\":\"0\",\"Agility\":\"0\",\"CharacterType\":\"0\",\"VoiceType\":\"0\",\"GenderIdentity\":\"0\"}",
            _game.ReadFile("UserData"));
        Assert.Equal("Åsa \"the\" \\ Strong\n", new UserData().Name);
    }

    [Fact]
    public void A_file_that_names_only_some_keys_changes_only_those_and_null_changes_nothing()
    {
        // Rep is a bare number and is taken. Set is null and keeps its 3, and the unknown key is
        // ignored.
        _game.WriteFile("PushUpSetting", "{\"Rep\":35,\"Set\":null,\"Unknown\":\"1\"}");

        var setting = new PushUpSetting();

        Assert.Equal((30, 3, 35, 0), (setting.Interval, setting.Set, setting.Rep, setting.DetectionMethod));
    }

    [Fact]
    public void A_top_level_value_that_is_not_an_object_changes_nothing_and_is_kept_aside_before_a_save_could_overwrite_it()
    {
        // This is valid JSON, but an array has no keys to read. The bytes must be moved to a
        // damaged-* copy during loading, because a later save would write the defaults under the
        // same name.
        _game.WriteFile("PushUpSetting", "[\"Rep\",35]");

        Assert.Equal(20, new PushUpSetting().Rep);
        var kept = Assert.Single(Directory.GetFiles(_game.DataPath, "PushUpSetting.damaged-*"));
        Assert.Equal("[\"Rep\",35]", File.ReadAllText(kept));
    }

    [Fact]
    public void A_failed_save_keeps_the_previous_file_intact_and_is_logged()
    {
        var profile = new UserData { Name = "Mira", Attack = 482 };
        profile.Save();
        var before = File.ReadAllBytes(_game.FilePath("UserData"));

        // A folder at the temporary file's place makes the write fail before the rename.
        Directory.CreateDirectory(_game.FilePath("UserData.tmp"));
        // The changed value makes a write that did get through visible: the file would then hold 1
        // instead of 482.
        profile.Attack = 1;
        profile.Save();
        Directory.Delete(_game.FilePath("UserData.tmp"));

        Assert.Equal(before, File.ReadAllBytes(_game.FilePath("UserData")));
        Assert.Equal(["UserData"], Directory.GetFiles(_game.DataPath).Select(Path.GetFileName));
        Assert.Contains(_game.LogLines, line => line.StartsWith("File save error. filename = UserData, error message = ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_profile_that_could_not_be_read_is_not_written_over_by_the_defaults()
    {
        _game.WriteFile("UserData", "{\"Name\":\"Mira\",\"Attack\":\"482\"}");
        UserData profile;
        // FileShare.None makes the read in the constructor fail. The lock is released before Save
        // runs, so the lock cannot be what stops the write; the profile has to remember that its
        // load failed.
        using (new FileStream(_game.FilePath("UserData"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            profile = new UserData();
        }

        profile.Name = "Other";
        profile.Save();

        Assert.Equal("{\"Name\":\"Mira\",\"Attack\":\"482\"}", _game.ReadFile("UserData"));
        Assert.Contains(_game.LogLines, line => line.StartsWith("File load error. filename = UserData", StringComparison.Ordinal));
        Assert.Contains(_game.LogLines, line => line.StartsWith("File save skipped. filename = UserData", StringComparison.Ordinal));
    }

    [Fact]
    public void A_profile_whose_name_was_never_given_is_not_saved_and_the_previous_file_stays()
    {
        _game.WriteFile("UserData", "{\"Attack\":\"7\"}");

        // Name is set to null explicitly, as loading leaves an empty string when the key is
        // missing. Save reports the null through the log instead of throwing, and the file keeps
        // its 7.
        new UserData { Name = null, Attack = 9 }.Save();

        Assert.Equal("{\"Attack\":\"7\"}", _game.ReadFile("UserData"));
        Assert.Contains(_game.LogLines, line => line.StartsWith("File save error. filename = UserData", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_loads()
    {
        // Writes raw bytes so that the three bytes of the UTF-8 byte order mark really stand in
        // front of the text.
        File.WriteAllBytes(_game.FilePath("PushUpSetting"), [0xEF, 0xBB, 0xBF, .. "{\"Rep\":\"25\"}"u8]);

        Assert.Equal(25, new PushUpSetting().Rep);
    }

    /// <summary>
    /// A leading slash is added only if the path lacks one, so "File" and "/File" lead to the same
    /// place.
    /// </summary>
    [Theory]
    [InlineData("UserData", "/UserData")]
    [InlineData("Sub/File", "/Sub/File")]
    [InlineData("/File", "/File")]
    public void Full_paths_join_the_data_directory_with_one_slash(string path, string suffix) =>
        Assert.Equal(_game.DataPath + suffix, new FilePath(path).getFullPath());

    [Fact]
    public void Folders_are_no_files_and_a_missing_folder_lists_nothing()
    {
        Directory.CreateDirectory(_game.FilePath("Folder"));
        // Neither Inner nor its contents exist yet, so Save has to create the missing parent
        // folder itself.
        FileManager.Save("Folder/Inner/Deep", [1, 2, 3]);

        Assert.False(FileManager.Exists("Folder"));
        Assert.True(FileManager.Exists("Folder/Inner/Deep"));
        Assert.Empty(FileManager.GetDirFiles("Missing"));
        Assert.Equal(["Inner"], FileManager.GetDirectories("Folder").Select(Path.GetFileName));
        Assert.True(FileManager.Remove("Folder/Inner/Deep"));
        // Removing is judged by the end state: a file already gone, or one in a folder that does
        // not exist, still counts as removed.
        Assert.True(FileManager.Remove("Folder/Inner/Deep"));
        Assert.True(FileManager.Remove("Missing/Deep"));
        Assert.Null(FileManager.Load("Folder/Inner/Deep"));
    }
}
