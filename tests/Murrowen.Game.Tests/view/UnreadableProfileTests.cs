/*
 * Puts a bad UserData file in the data folder, or blocks the saving of a new one, and follows the
 * player from there to a saved hero on the home screen. The file has to be written before
 * HomeSteps walks to the title and taps to start. Each test then reads the problem card, answers
 * it, fills in the form and checks what UserData holds at the end.
 */
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.View;

/// <summary>A stored profile that cannot be played (damaged, empty, nameless) leads to the character form with a card, never to a home screen that cannot save.</summary>
[Collection(EngineCollection.Name)]
public sealed class UnreadableProfileTests : IDisposable
{
    private const string Card = "Canvas/ProfileProblem/Card";

    private readonly HomeSteps _steps = new();

    public void Dispose() => _steps.Dispose();

    private string DataPath => _steps.Game.DataPath;

    /// <summary>
    /// Each row holds a label, the stored bytes and the stats the card should offer, or null when
    /// nothing can be rescued. Missing stats are filled in with HP 2000, Defence 128 and Agility
    /// 100, and an Agility of 120000 is cut to 99999. In the cut-off row HP still counts as 2400
    /// although its closing quote is missing.
    /// </summary>
    public static TheoryData<string, byte[], string?> Unplayable => new()
    {
        { "empty", [], null },
        { "blank", "  \n\t "u8.ToArray(), null },
        { "a byte-order mark only", [0xEF, 0xBB, 0xBF], null },
        { "zeros left by a crash", new byte[64], null },
        { "cut off", "{\"Name\":\"Mira\",\"Attack\":\"900\",\"HP\":\"2400"u8.ToArray(), "Attack 900 · HP 2400 · Defence 128 · Agility 100" },
        { "nameless", "{\"Attack\":\"900\",\"HP\":\"2400\",\"Defence\":\"130\",\"Agility\":\"120000\"}"u8.ToArray(), "Attack 900 · HP 2400 · Defence 130 · Agility 99999" },
        { "an empty name", "{\"Name\":\"\",\"Attack\":\"12\"}"u8.ToArray(), "Attack 12 · HP 2000 · Defence 128 · Agility 100" },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void An_unplayable_profile_leads_to_the_form_with_a_card_naming_its_copy_and_the_new_hero_saves_and_plays(string what, byte[] bytes, string? stats)
    {
        File.WriteAllBytes(Path.Combine(DataPath, "UserData"), bytes);
        _steps.ToTitle();

        _steps.Driver.ClickText("Tap to start");
        _steps.UntilShown("CharacterMake");

        Assert.Equal("Your profile could not be read", _steps.Driver.ReadLabel(Card + "/Heading"));
        // Exactly one copy may exist, and it must match the bad file byte for byte, so nothing the
        // player had is lost.
        var kept = Assert.Single(Directory.GetFiles(DataPath, "UserData.damaged-*"));
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Contains($"\"{Path.GetFileName(kept)}\" in {DataPath}", _steps.Driver.ReadLabel(Card + "/Body"), StringComparison.Ordinal);
        if (stats is null)
        {
            // Without rescued stats there is nothing to keep, so the card offers only OK; the
            // label names the failing row.
            Assert.False(_steps.Driver.Find(Card + "/KeepButton").ActiveSelf, what);
            _steps.Driver.ClickText("OK");
        }
        else
        {
            Assert.EndsWith(stats, _steps.Driver.ReadLabel(Card + "/Stats"), StringComparison.Ordinal);
            _steps.Driver.ClickText("Keep these stats");
        }

        _steps.FillForm("Robin", "Acrobat", "Calm", "Female");
        _steps.Driver.ClickText("Create hero");
        _steps.UntilShown("Top", "Menu", "Status");

        var saved = File.ReadAllText(Path.Combine(DataPath, "UserData"));
        Assert.StartsWith("{\"Name\":\"Robin\"", saved, StringComparison.Ordinal);
        // Splitting "Attack 900 · HP 2400" at the spaces puts 900 at index 1, the attack that must
        // be saved. Without rescued stats the starting value 482 is expected.
        Assert.Contains(stats is null ? "\"Attack\":\"482\"" : $"\"Attack\":\"{stats.Split(' ')[1]}\"", saved, StringComparison.Ordinal);
        Assert.DoesNotContain(_steps.Game.LogLines, line => line.StartsWith("File save", StringComparison.Ordinal));
    }

    [Fact]
    public void Starting_afresh_gives_the_starting_stats_whatever_could_be_read()
    {
        // The attack of 900 is readable and could be kept, so a saved 482 shows that "Start
        // afresh" discards it.
        File.WriteAllText(Path.Combine(DataPath, "UserData"), "{\"Attack\":\"900\"}");
        _steps.ToTitle();
        _steps.Driver.ClickText("Tap to start");
        _steps.UntilShown("CharacterMake");

        _steps.Driver.ClickText("Start afresh");
        _steps.FillForm("Robin", "Acrobat", "Calm", "Female");
        _steps.Driver.ClickText("Create hero");
        _steps.UntilShown("Top", "Menu", "Status");

        Assert.Contains("\"Attack\":\"482\",\"HP\":\"2000\"", File.ReadAllText(Path.Combine(DataPath, "UserData")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_hero_that_cannot_be_saved_stays_on_the_form_with_the_reason_and_goes_home_once_it_is_saved()
    {
        _steps.ToCharacterForm();
        Assert.False(_steps.Driver.Find("Canvas/ProfileProblem").ActiveSelf, "a card without a profile");
        // A directory under the name of the temporary file makes the save fail, as no file can be
        // written at that path.
        var blocker = Path.Combine(DataPath, "UserData.tmp");
        Directory.CreateDirectory(blocker);

        _steps.FillForm("Robin", "Acrobat", "Calm", "Female");
        _steps.Driver.ClickText("Create hero");
        // The extra frames give a wrong move to the home screen time to happen before the loaded
        // scenes are checked.
        _steps.Driver.StepFrames(10);

        Assert.Equal(["CharacterMake"], _steps.LoadedScenes);
        Assert.Equal("Your hero could not be saved", _steps.Driver.ReadLabel(Card + "/Heading"));
        // With the directory gone the same button must work. The form is not filled in again, so
        // the saved "Robin" also shows that it kept its contents.
        Directory.Delete(blocker);
        _steps.Driver.ClickText("OK");
        Assert.True(_steps.Driver.Find("Canvas/Card/ConfirmButton").GetComponent<Button>()!.Interactable);
        _steps.Driver.ClickText("Create hero");
        _steps.UntilShown("Top", "Menu", "Status");
        Assert.StartsWith("{\"Name\":\"Robin\"", File.ReadAllText(Path.Combine(DataPath, "UserData")), StringComparison.Ordinal);
    }
}
