/*
 * Sends voice requests to a running sound manager and reads what its caption band shows as time is
 * stepped forward. Most of the checks follow one path: publish a request, step until the caption
 * appears, then step by frames or seconds and read Shown again. Captions finds the band below the
 * manager, and CaptionsSwitch builds a settings toggle bound to the same preference. The restart
 * test carries the saved preferences from one fixture into a second.
 */
using Murrowen.Content;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;

namespace Murrowen.Game.Tests.Sound;

public sealed class CaptionTests
{
    /// <summary>Every row of the shipped table of spoken lines, and two counts.</summary>
    public static TheoryData<string, string> SpokenLines()
    {
        // A count is shown as its own digits, so clip name and words are the same.
        var lines = new TheoryData<string, string> { { "1", "1" }, { "17", "17" } };
        // Comments are removed before the header is skipped; the other way round, a comment on top
        // would be skipped and the header taken for a spoken line. A row with fewer than five
        // columns throws while the cases are built.
        foreach (var row in File.ReadAllLines(Path.Combine(ContentFolders.Text, "VoiceLines.tsv")).Where(l => !l.StartsWith('#')).Skip(1))
        {
            var columns = row.Split('\t');
            lines.Add(columns[0], columns[4]);
        }

        return lines;
    }

    [Theory]
    [MemberData(nameof(SpokenLines))]
    public void Each_spoken_clip_shows_its_words_while_it_plays_and_not_after(string clip, string words)
    {
        using var sound = new SoundFixture();
        var captions = Captions(sound);
        Assert.Null(captions.Shown);

        sound.Publish(SoundManagementRequest.CreateVoiceRequest(clip));
        // Waits for any caption and compares the words afterwards, so a wrong text fails with both
        // versions shown and not as a timeout.
        sound.Until($"the caption of {clip}", () => captions.Shown is not null);

        Assert.Equal(words, captions.Shown);
        Assert.True(sound.Voice.IsPlaying);
        var length = sound.Voice.Clip!.Length;
        // The caption lasts as long as the clip or the minimum, whichever is longer. For a clip of
        // 2 seconds above the minimum, it is checked after 1.9 seconds, still there, and after
        // 2.1, gone.
        sound.StepSeconds(MathF.Max(length, CaptionBand.MinimumSeconds) - 0.1f);
        Assert.Equal(words, captions.Shown);
        sound.StepSeconds(0.2f);
        Assert.Null(captions.Shown);
    }

    [Fact]
    public void A_short_count_stays_readable_for_at_least_eight_tenths_of_a_second()
    {
        using var sound = new SoundFixture();
        var captions = Captions(sound);
        sound.Publish(SoundManagementRequest.CreateVoiceRequest("3"));
        sound.Until("the count's caption", () => captions.Shown == "3");
        var length = sound.Voice.Clip!.Length;
        // The test means something only with a clip shorter than the minimum, so a longer
        // recording fails here with its length.
        Assert.True(length < CaptionBand.MinimumSeconds, $"the clip of 3 lasts {length} s");

        // At this point the clip has ended but the minimum has not, so the caption stands without
        // any sound.
        sound.StepSeconds(0.7f);

        Assert.False(sound.Voice.IsPlaying);
        Assert.Equal("3", captions.Shown);
    }

    [Fact]
    public void Without_a_strip_the_band_stands_across_the_foot_of_either_shape_and_follows_a_turn_while_it_shows()
    {
        using var sound = new SoundFixture();
        var captions = Captions(sound);
        sound.Publish(SoundManagementRequest.CreateVoiceRequest("17"));
        sound.Until("the caption", () => captions.Shown is not null);

        // Returning to the first shape turns the canvas both ways while the same caption shows.
        // The expected edges, 28 units in from left, right and foot, are worked out after each
        // resize from the current reference size.
        foreach (var (width, height) in new[] { (540, 960), (1280, 720), (540, 960) })
        {
            sound.Game.Host.Resize(width, height);
            sound.Step(2);
            var band = captions.Band!.GetComponent<RectTransform>()!.GetCanvasRect();
            Assert.Equal((28f, Canvas.ReferenceWidth - 28f, Canvas.ReferenceHeight - 28f), (band.Left, band.Right, band.Bottom));
        }
    }

    [Fact]
    public void A_new_line_replaces_the_caption_and_a_missing_clip_shows_nothing()
    {
        using var sound = new SoundFixture();
        var captions = Captions(sound);
        sound.Publish(SoundManagementRequest.CreateVoiceRequest("trainingStart"));
        sound.Until("the first caption", () => captions.Shown is not null);

        sound.Publish(SoundManagementRequest.CreateVoiceRequest("2"));
        sound.Until("the second caption", () => captions.Shown == "2");

        sound.Publish(SoundManagementRequest.CreateVoiceRequest("no_such_line"));
        sound.Step(5);
        // A request without a clip neither clears nor replaces the caption: the words of the last
        // clip that played remain.
        Assert.Equal("2", captions.Shown);
    }

    [Fact]
    public void The_switch_hides_captions_and_is_there_after_a_restart()
    {
        string stored;
        using (var first = new SoundFixture())
        {
            var captions = Captions(first);
            var toggle = CaptionsSwitch(first);
            Assert.True(toggle.IsOn);
            first.Publish(SoundManagementRequest.CreateVoiceRequest("trainingStart"));
            first.Until("a caption", () => captions.Shown is not null);

            new GameDriver(first.Game.Host).Click(toggle.SceneObject);
            Assert.False(toggle.IsOn);
            // One step is enough for the caption already on show to vanish; it does not wait for
            // the next line.
            first.Step();
            Assert.Null(captions.Shown);

            first.Publish(SoundManagementRequest.CreateVoiceRequest("4"));
            first.Step(5);
            // The switch hides the words only, so the voice must still be heard.
            Assert.True(first.Voice.IsPlaying);
            Assert.Null(captions.Shown);
            // This text is all that passes to the second game, so the switch's state there can
            // come only from the saved file.
            stored = first.Game.ReadFile("preferences.json");
        }

        var game = new TestGame();
        // Written before the fixture is built on this game, so the preference is in place when the
        // sound manager starts.
        game.WriteFile("preferences.json", stored);
        using var second = new SoundFixture(game);
        Assert.False(CaptionsSwitch(second).IsOn);
        second.Publish(SoundManagementRequest.CreateVoiceRequest("5"));
        second.Step(5);
        Assert.Null(Captions(second).Shown);
    }

    private static CaptionBand Captions(SoundFixture sound) =>
        sound.Manager.SceneObject.GetComponentInChildren<CaptionBand>(includeInactive: true)!;

    // The settings screen's switch: a toggle with the captions binding on a canvas of its own.
    private static Toggle CaptionsSwitch(SoundFixture sound)
    {
        var canvas = SceneObject.Create("Settings");
        canvas.AddComponent<Canvas>();
        var face = RectTransform.Create("Captions", canvas).SetTopLeftRect(100, 300, 300, 80).SceneObject;
        face.AddComponent<Image>();
        var toggle = face.AddComponent<Toggle>();
        face.AddComponent<CaptionsToggle>();
        // Gives the binding a frame before callers read IsOn, which must be on at first and off
        // when the stored preference says so.
        sound.Step();
        return toggle;
    }
}
