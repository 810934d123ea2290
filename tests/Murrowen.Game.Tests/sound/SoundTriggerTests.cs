/*
 * Checks the components that turn clicks, toggle changes, start-up and direct calls into sound
 * requests. The test subscribes to the Messenger and collects the requests in a list, so it looks
 * at what is published and not at what is heard. Objects are built and placed in the active scene,
 * a frame is stepped so that they start, and then they are triggered. Names reduces the list to
 * the file names of one channel, in the order of publishing.
 */
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;

namespace Murrowen.Game.Tests.Sound;

public sealed class SoundTriggerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<SoundManagementRequest> _published = [];
    private readonly IDisposable _subscription;

    /// <summary>
    /// Field initializers run before this body, so the game and the list already exist when the
    /// subscription is made.
    /// </summary>
    public SoundTriggerTests() => _subscription = Messenger.Subscribe<SoundManagementRequest>(_published.Add);

    public void Dispose()
    {
        // Ended before the game is disposed, so nothing published during shutdown reaches the
        // list, and later tests do not feed it either.
        _subscription.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Button_SE_player_plays_on_every_click_of_its_button()
    {
        var canvas = Place("Canvas", o => o.AddComponent<Canvas>());
        var button = new SceneObject("Ok", canvas);
        var rect = button.AddComponent<RectTransform>();
        // Gives the button an area of 200 by 80 for the driver's click to land on.
        rect.SizeDelta = new(200f, 80f);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        button.AddComponent<ButtonSEPlayer>().SEFilename = "se_ping";
        _game.Host.StepFrame();
        var driver = new GameDriver(_game.Host);

        driver.Click("Canvas/Ok");
        driver.Click("Canvas/Ok");

        Assert.Equal(["se_ping", "se_ping"], Names(SoundChannel.SE));
    }

    [Fact]
    public void Toggle_SE_player_plays_on_every_change_on_or_off_including_changes_by_code()
    {
        var holder = Place("Toggle", o => o.AddComponent<Toggle>());
        holder.AddComponent<ToggleSEPlayer>().SEFilename = "se_ping2";
        _game.Host.StepFrame();
        var toggle = holder.GetComponent<Toggle>()!;

        // Flipping twice covers both directions whatever the toggle's initial value is.
        toggle.IsOn = !toggle.IsOn;
        toggle.IsOn = !toggle.IsOn;

        Assert.Equal(["se_ping2", "se_ping2"], Names(SoundChannel.SE));
    }

    [Fact]
    public void Start_players_play_once_at_start_and_on_every_call_after()
    {
        var holder = Place("Players", o => o.AddComponent<SEPlayer>());
        var voice = holder.AddComponent<VoicePlayer>();
        voice.VoiceFilename = "encourage_interval_end2";
        // Three frames rather than one, to show that the start sound is published once and not on
        // each frame.
        _game.Host.StepFrames(3);
        // SEPlayer was given no file name, yet it still publishes its request, with an empty name.
        Assert.Equal([string.Empty], Names(SoundChannel.SE));
        Assert.Equal(["encourage_interval_end2"], Names(SoundChannel.Voice));

        holder.GetComponent<SEPlayer>()!.PlaySE();
        voice.PlayVoice();

        Assert.Equal(2, Names(SoundChannel.SE).Count);
        Assert.Equal(2, Names(SoundChannel.Voice).Count);
        Assert.All(_published, r => Assert.Equal(SoundEvent.PlayNow, r.SoundEvent));
    }

    [Fact]
    public void Voice_variation_player_draws_each_variant_about_equally_and_nothing_at_start()
    {
        var player = Place("Variation", o => o.AddComponent<VoiceVariationPlayer>()).GetComponent<VoiceVariationPlayer>()!;
        player.VoicePrefix = "P";
        player.VoicePostfixMaxNum = 3;
        _game.Host.StepFrames(2);
        // Unlike VoicePlayer, this component publishes nothing by itself at start.
        Assert.Empty(_published);

        for (var i = 0; i < 3000; i++)
        {
            player.PlayVoice();
        }

        var counts = Names(SoundChannel.Voice).GroupBy(n => n).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(["P1", "P2", "P3"], counts.Keys.Order());
        // 3000 draws over three variants give 1000 each on average, with a standard deviation of
        // about 26. The allowed 100 either way is nearly four of those, wide enough for chance but
        // not for a skewed draw.
        Assert.All(counts.Values, c => Assert.InRange(c, 900, 1100));
    }

    /// <summary>
    /// Equal limits leave only one possible number, which makes the result predictable. They also
    /// require the upper limit to be included in the draw.
    /// </summary>
    [Theory]
    [InlineData("P", 1, 1, "P1")]
    [InlineData("encourage_interval_start", 3, 3, "encourage_interval_start3")]
    [InlineData("x", 10, 10, "x10")]
    public void Random_voice_appends_the_drawn_number_without_separator(string prefix, int min, int max, string expected) =>
        Assert.Equal(expected, VoiceVariationPlayer.RandomVoice(min, max, prefix));

    [Fact]
    public void Voice_variation_player_without_prefix_publishes_nothing()
    {
        var player = Place("Variation", o => o.AddComponent<VoiceVariationPlayer>()).GetComponent<VoiceVariationPlayer>()!;
        _game.Host.StepFrame();

        // VoicePrefix was never set, and in that case the call stays silent instead of publishing
        // a bare number.
        player.PlayVoice();

        Assert.Empty(_published);
    }

    private SceneObject Place(string name, Action<SceneObject> build)
    {
        var holder = new SceneObject(name);
        // The components are added before the object enters the scene, so it arrives there
        // complete.
        build(holder);
        _game.Host.Engine.Scenes.ActiveScene.Add(holder);
        return holder;
    }

    private List<string> Names(SoundChannel channel) => [.. _published.Where(r => r.Channel == channel).Select(r => r.Filename)];
}
