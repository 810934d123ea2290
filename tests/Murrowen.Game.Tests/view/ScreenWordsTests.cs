using System.Text.RegularExpressions;
using Murrowen.App;
using Murrowen.Game.Tests.Training;
using Murrowen.Runtime.Ui;
using Murrowen.View;

namespace Murrowen.Game.Tests.View;

/// <summary>
/// Every label of every screen and window reads as the player's words: no exercise key of the
/// exercise table ("PushUp"), no asset address, format hole or code name of a counting method.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed partial class ScreenWordsTests : IDisposable
{
    private TrainingScreens? _screens;

    public void Dispose() => _screens?.Dispose();

    /// <summary>Every screen and window of the tour, by its name there.</summary>
    public static string[] ScreenNames =>
    [
        "PreTitle", "Title", "CharacterMake", "Home", .. Exercises.All.Select(e => "Select:" + e.Key), "PrestartWindow", "Lecture", "Set", "TiltSet", "HoldSet",
        "Rest", "Result", "History", "Config", "HelpWindow", "SoundWindow", "PlayerWindow", "Battle", "BattleMenu", "BattleResult",
    ];

    public static TheoryData<string> Screens => [.. ScreenNames];

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_label_shows_a_key_an_address_or_an_internal_name(string screen)
    {
        _screens = new TrainingScreens(ScreenTour.Profile);
        ScreenTour.Open(_screens, screen);
        _screens.Driver.StepFrames(5);

        AssertWords(screen, _screens.Engine);
    }

    [Fact]
    public void The_terms_window_and_its_text_show_the_players_words_too()
    {
        using var game = new StartedGame();
        game.UntilTermsWindow();
        AssertWords("the terms window", game.Host.Engine);
        game.Driver.ClickText("Read the terms of service");
        game.Driver.StepFrames(5);
        AssertWords("the terms text", game.Host.Engine);
    }

    private static void AssertWords(string screen, Runtime.Engine engine)
    {
        var shown = engine.Scenes.FindObjectsOfType<Label>().Where(l => l.SceneObject.ActiveInHierarchy && l.Enabled && l.Text.Length > 0).ToList();
        Assert.NotEmpty(shown);
        foreach (var label in shown)
        {
            Assert.False(Internal().IsMatch(label.Text) || Keys.IsMatch(label.Text), $"On {screen}, {label.SceneObject.Path} reads \"{label.Text}\".");
        }
    }

    // An exercise key of the exercise table as a word.
    private static readonly Regex Keys = new($@"\b({string.Join('|', Exercises.All.Select(e => e.Key))})\b");

    // An address or code name with an underscore, a format hole, a counting method's stored name, a type name.
    [GeneratedRegex(@"\w_\w|\{\d\}|タッチ|傾き|カウント|Murrowen\.\w|\bnull\b|NaN")]
    private static partial Regex Internal();
}
