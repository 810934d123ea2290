/*
 * Starts a complete game for the sound tests and offers short ways to publish requests, step
 * frames and read the three audio sources. The constructor registers the content, runs the
 * initializer and only then takes the SoundManager instance, finishing with one frame. Requests
 * are published on the engine's main thread, and their effects show only as the caller steps on.
 */
using Murrowen.App;
using Murrowen.Content;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Sound;

namespace Murrowen.Game.Tests.Sound;

/// <summary>A fresh game after its process-wide start-up: the shipped clips registered and the sound manager running on its built-in object.</summary>
public sealed class SoundFixture : IDisposable
{
    private readonly GameDriver _driver;

    /// <summary>
    /// A caller passes its own game when files must exist before start-up. The fixture owns that
    /// game from then on and disposes it.
    /// </summary>
    public SoundFixture(TestGame? game = null)
    {
        Game = game ?? new TestGame();
        _driver = new GameDriver(Game.Host);
        GameContent.Register();
        Initializer.Initialize();
        Manager = SoundManager.Instance!;
        Step();
    }

    public TestGame Game { get; }

    public Engine Engine => Game.Host.Engine;

    public SoundManager Manager { get; }

    public AudioSource Bgm => Manager.BGMSource!;

    public AudioSource Se => Manager.SESource!;

    public AudioSource Voice => Manager.VoiceSource!;

    public void Publish(SoundManagementRequest request) => Engine.RunOnMainThread(() => Messenger.Publish(request));

    public void Music(SoundEvent soundEvent, string filename, bool isLoop = true) =>
        Publish(SoundManagementRequest.CreateBGMRequest(soundEvent, filename, isLoop));

    public void Step(int frames = 1) => Game.Host.StepFrames(frames);

    public void StepSeconds(float seconds) => Game.Host.StepSeconds(seconds);

    /// <summary>Steps until the condition holds, failing after the frame limit.</summary>
    public void Until(string what, Func<bool> condition, int frameLimit = 120) => _driver.Until(what, condition, frameLimit);

    /// <summary>
    /// Gives null for a stopped source even if a clip is still assigned to it.
    /// </summary>
    public static string? Playing(AudioSource source) => source.IsPlaying ? source.Clip?.Name : null;

    public void Dispose() => Game.Dispose();
}
