/*
 * Checks that what the character form and the screens rely on is present in the content registered
 * with a headless engine. Each test gets its own host, created before the constructor registers
 * the content and disposed afterwards. The address checks only ask the catalog, so they show that
 * an entry exists, not that it loads.
 */
using Murrowen.Content.View;
using Murrowen.Runtime;
using Murrowen.Tests.Shared;

namespace Murrowen.Content.Tests;

[Collection(EngineCollection.Name)]
public sealed class ViewContentTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public ViewContentTests() => GameContent.Register();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_voice_the_form_offers_has_its_sample_and_its_battle_calls()
    {
        // Voice numbers start at 1, so three voices would need voice_player1_turn to
        // voice_player3_killed, twelve addresses in all.
        for (var voice = 1; voice <= CharacterForm.Voices.Length; voice++)
        {
            foreach (var call in new[] { "_turn", "_attack", "_chargeskill", "_killed" })
            {
                Assert.True(_host.Engine.Assets.Catalog.Contains($"voice_player{voice}{call}"), $"voice_player{voice}{call}");
            }
        }

        Assert.True(_host.Engine.Assets.Catalog.Contains("PreTitleVoice"));
    }

    /// <summary>
    /// The form's three lists must each be as long as ChoiceCount; adding an entry to one list
    /// alone fails here.
    /// </summary>
    [Fact]
    public void The_form_offers_exactly_the_choice_numbers_a_read_profile_is_kept_to()
    {
        Assert.Equal(
            [Murrowen.Model.UserData.ChoiceCount, Murrowen.Model.UserData.ChoiceCount, Murrowen.Model.UserData.ChoiceCount],
            new[] { CharacterForm.BodyTypes.Length, CharacterForm.Voices.Length, CharacterForm.Genders.Length });
    }

    [Theory]
    [InlineData("PreTitle")]
    [InlineData("Title")]
    [InlineData("CharacterMake")]
    [InlineData("Top")]
    [InlineData("Status")]
    [InlineData("Menu")]
    [InlineData("Config")]
    [InlineData("GoHome")]
    [InlineData("CharacterSettingWindow")]
    [InlineData("HelpWindow")]
    [InlineData("SoundConfigWindow")]
    public void Each_screen_and_window_is_registered_under_its_address(string address) =>
        Assert.True(_host.Engine.Assets.Catalog.Contains(address), address);
}
