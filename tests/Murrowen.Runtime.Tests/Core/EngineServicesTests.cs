/*
 * Checks services that belong to one engine yet are partly reached through static members such as
 * Screen, GameRandom and MessageBroker.Default. Making a new host must point them at fresh state,
 * and text layout must use the measurer of its engine.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Core;

public sealed class EngineServicesTests
{
    private sealed class FixedWidth : ITextMeasurer
    {
        public float MeasureWidth(string text, float fontSize, bool bold) => text.Length * 100f;
    }

    [Fact]
    public void A_new_engine_keeps_nothing_of_the_screen_the_random_draws_the_measurer_the_broker_or_the_event_system_of_the_last()
    {
        using var firstHost = new HeadlessHost();
        var first = firstHost.Engine;
        // From here on the first engine's state is moved away from its defaults, so anything
        // carried over would show in the second.
        Screen.Size = new Vector2(100f, 200f);
        first.TextMeasurer = new FixedWidth();
        var events = UiEventSystem.Current;
        var draws = Enumerable.Range(0, 5).Select(_ => GameRandom.Range(0, 1000)).ToList();
        var heard = 0;
        using var old = MessageBroker.Default.Subscribe<string>(_ => heard++);

        using var secondHost = new HeadlessHost();
        var second = secondHost.Engine;

        Assert.Equal(new Vector2(640f, 1136f), Screen.Size);
        Assert.Same(TextMetrics.Estimated, second.TextMeasurer);
        Assert.NotSame(events, UiEventSystem.Current);
        Assert.Same(second.Ui, UiEventSystem.Current);
        // The new engine has to repeat the same five draws, so its random sequence starts over
        // instead of continuing.
        Assert.Equal(draws, Enumerable.Range(0, 5).Select(_ => GameRandom.Range(0, 1000)));
        MessageBroker.Default.Publish("hello");
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Labels_break_their_lines_with_the_engines_measurer()
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        var label = new SceneObject("Text").AddComponent<Label>();
        label.Text = "ab cd";
        label.FontSize = 10f;

        Assert.Single(label.GetLines(250f));
        engine.TextMeasurer = new FixedWidth();
        // At 100 a character "ab cd" needs 500 and "ab" 200, so 250 forces a break. The same call
        // gave one line before, so lines must not outlive a change of measurer.
        Assert.Equal(["ab", "cd"], label.GetLines(250f));
    }
}
