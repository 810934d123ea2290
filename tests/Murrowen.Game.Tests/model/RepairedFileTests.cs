/*
 * Plants raw model files in a test game's data folder, loads them through the model classes, and
 * checks what was read, what was saved and whether a copy with "damaged" in its name was left
 * beside them. The constructors do the reading, so a test writes its file first and builds the
 * model afterwards. A second model built later shows what the disk then holds. Each test case gets
 * its own game, because xunit builds a new instance of the class for each case and disposes it at
 * the end.
 */
using System.Diagnostics;
using Murrowen.Model;
using Murrowen.Model.Master.Setting;
using Murrowen.Model.Master.Training;
using Murrowen.Model.User.Training;

namespace Murrowen.Game.Tests.Model;

/// <summary>Player files the lenient reader had to repair, and values the writer once could not write.</summary>
[Collection(EngineCollection.Name)]
public sealed class RepairedFileTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("a number damaged by one byte", "{\"Name\":\"Mira\",\"Attack\":\"12O\"}", "Attack")]
    [InlineData("a key damaged by one byte", "{\"Name\":\"Mira\",\"Attsck\":\"120\"}", "Attsck")]
    [InlineData("a lower-case key", "{\"Name\":\"Mira\",\"attack\":\"120\"}", "attack")]
    [InlineData("an out-of-range number", "{\"Name\":\"Mira\",\"Attack\":\"1e20\"}", "Attack")]
    [InlineData("a fraction", "{\"Name\":\"Mira\",\"Attack\":\"12.5\"}", "Attack")]
    [InlineData("an infinite number", "{\"Name\":\"Mira\",\"Attack\":\"Infinity\"}", "Attack")]
    public void A_repaired_profile_keeps_its_original_bytes_aside_before_the_next_save_and_names_the_key(string damage, string text, string key)
    {
        _game.WriteFile("UserData", text);

        // The first constructor reads the damaged text, Save writes over it, and the second
        // constructor reads the result. Finding a single copy afterwards shows both that one was
        // made and that reading the saved file did not make another.
        var profile = new UserData();
        profile.Save();
        _ = new UserData();

        var kept = Assert.Single(Directory.GetFiles(_game.DataPath, "UserData.damaged-*"));
        // The copy has to hold the planted text with its damage, such as the letter O in 12O.
        // Assert.True takes the damage's description as its message, so a failure names the case.
        Assert.True(text == File.ReadAllText(kept), damage);
        // One bad value does not cost the rest of the file: the name beside it is still read.
        Assert.Equal("Mira", profile.Name);
        Assert.Contains(_game.LogLines, line => line.StartsWith("File repaired. filename = UserData", StringComparison.Ordinal) && line.Contains(key, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("UserData", "{\"Name\":\"Mira\",\"Attack\":\"482\",\"HP\":\"2000\",\"Defence\":\"128\",\"Agility\":\"100\",\"CharacterType\":\"1\",\"VoiceType\":\"2\",\"GenderIdentity\":\"3\"}")]
    [InlineData("UserData", "{ \"Name\" : \"Mira\", \"Attack\": 482 }")]
    [InlineData("PushUpSetting", "{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"20\",\"DetectionMethod\":\"0\"}")]
    [InlineData("SquatHistory", "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"3\",\"Rep\":\"20\"}]}")]
    public void A_file_read_without_any_repair_is_not_copied(string name, string text)
    {
        _game.WriteFile(name, text);

        // A row plants one file, yet all three models are built, so the row needs no link from
        // file name to class. The second row's spaces and unquoted number must count as clean too.
        _ = new UserData();
        _ = new PushUpSetting();
        _ = new TrainingHistory("Squat");

        Assert.Empty(Directory.GetFiles(_game.DataPath, "*.damaged-*"));
    }

    [Fact]
    public void A_repaired_history_entry_is_kept_aside()
    {
        const string text = "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"3\",\"Rep\":\"2O\"}]}";
        _game.WriteFile("SquatHistory", text);

        // Whatever adding an entry does to the file, the copy must still equal the text from
        // before it, with the letter O in 2O.
        new TrainingHistory("Squat").AddTrainingData(1, 5);

        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(_game.DataPath, "SquatHistory.damaged-*"))));
    }

    [Theory]
    [InlineData("{\"Name\":null,\"Attack\":\"7\"}", "")]
    [InlineData("{\"Attack\":\"7\"}", "")]
    [InlineData("{\"Name\":\"Mi\\uD800ra\",\"Attack\":\"7\"}", "Mi\\uD800ra")]
    [InlineData("{\"Name\":\"\\uDFFF\",\"Attack\":\"7\"}", "\\uDFFF")]
    public void Every_name_the_reader_produces_can_be_saved_again(string text, string escapedName)
    {
        // Lone surrogates cannot pass through the test's arguments, so the name comes escaped.
        var name = Murrowen.Model.Json.JSONParser.Parse($"\"{escapedName}\"").Value;
        // The file holds the surrogate as a plain ASCII escape, so the same parser produces it
        // here and in the expected name.
        _game.WriteFile("UserData", text);
        var profile = new UserData();
        Assert.Equal(name, profile.Name);

        // Attack moves from 7 to 8 so that the second read proves a save took place. If nothing
        // had been written, the name would still match but Attack would read 7.
        profile.Attack = 8;
        profile.Save();

        var again = new UserData();
        Assert.Equal((name, 8), (again.Name, again.Attack));
    }

    [Fact]
    public void A_float_property_keeps_its_default_for_an_infinite_or_missing_number()
    {
        var figure = new FigureInfo(Murrowen.Model.Json.JSONParser.Parse("{\"FigureXScale\":\"Infinity\",\"FigureYScale\":1e999,\"X\":\"NaN\",\"Y\":\"-2.5\"}"));

        // Each unusable number falls back to its own property's default, 1 for the two scales and
        // 0 for X. Y shows that a proper number in quotes is still taken.
        Assert.Equal((1f, 1f, 0f, -2.5f), (figure.FigureXScale, figure.FigureYScale, figure.X, figure.Y));
    }

    [Fact]
    public void A_nested_figure_is_written_as_an_object_and_reads_back()
    {
        _game.WriteFile("TopModel", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "MasterData", "TopModel")));
        var top = new TopModel();
        top.Figure!.Y = -3.5f;
        top.SaveForFile();

        // The brace straight after the key shows that the figure is nested as an object and not
        // written as a quoted string.
        Assert.StartsWith("{\"Figure\":{\"FigureFilename\":\"Tavrikamon\"", _game.ReadFile("TopModel"), StringComparison.Ordinal);
        var again = new TopModel();
        Assert.Equal(("Tavrikamon", -3.5f, "Stay1"), (again.Figure!.FigureFilename, again.Figure.Y, again.Figure.Motion));
    }

    [Fact]
    public void A_history_longer_than_ten_or_with_a_date_out_of_range_shows_the_newest_ten_with_a_placeholder()
    {
        // Twelve entries with Rep 1 to 12. The first has a date too large to convert, and the
        // others step back one second at a time from 1700000000.
        var entries = Enumerable.Range(0, 12).Select(i => $"{{\"Date\":\"{(i == 0 ? "99999999999999999" : (1700000000 - i).ToString(System.Globalization.CultureInfo.InvariantCulture))}\",\"Set\":\"3\",\"Rep\":\"{i + 1}\"}}");
        _game.WriteFile("SquatHistory", "{\"Datas\":[" + string.Join(',', entries) + "]}");

        var shown = new TrainingHistory("Squat").Newest;

        Assert.Equal(TrainingHistory.MaxEntries, shown.Count);
        // The file is newest first, so keeping ten entries leaves Rep 1 to 10 and drops 11 and 12.
        // The bad date does not cost the first entry its place.
        Assert.Equal(Enumerable.Range(1, 10), shown.Select(d => d.Rep));
        Assert.Equal(TrainingHistory.TrainingData.UnknownDate, shown[0].DateText);
        Assert.Matches(@"^\d{4}/\d{2}/\d{2}", shown[1].DateText);
        Assert.Equal(TrainingHistory.TrainingData.UnknownDate, Murrowen.View.Training.HistoryLineSetter.DateText(shown[0].Date));
        var bars = Murrowen.View.Training.HistoryChart.BarsOf(shown);
        // The chart runs oldest first, so the entry with the unusable date, first in the list,
        // becomes the last bar.
        Assert.Equal((10, "--/--"), (bars.Count, bars[^1].Date));
    }

    [Fact]
    public void A_fifo_at_a_model_file_reads_as_empty_without_blocking()
    {
        // Opening a fifo for reading normally waits until someone opens it for writing, so a plain
        // read in the constructor would hang the test. The command must have finished before the
        // model is built, or the path might not exist yet.
        using (var process = Process.Start("mkfifo", [_game.FilePath("UserData")]))
        {
            process.WaitForExit();
        }

        var profile = new UserData { Name = "Mira" };
        profile.Save();

        // Reading the name back shows that Save left something readable at the path where the fifo
        // stood.
        Assert.Equal("Mira", new UserData().Name);
    }
}
