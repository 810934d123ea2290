using Murrowen.Messaging;
using Murrowen.Sound;

namespace Murrowen.Game.Tests.Counter;

/// <summary>Every sound request published, as "voice:name" or "se:name", with an optional note of the moment (such as the counter's value).</summary>
public sealed class SoundRecorder : IDisposable
{
    private readonly IDisposable _subscription;

    public SoundRecorder(Func<string>? moment = null) =>
        _subscription = Messenger.Subscribe<SoundManagementRequest>(r =>
        {
            var entry = (r.Channel == SoundChannel.SE ? "se:" : "voice:") + r.Filename;
            Entries.Add(entry);
            Moments.Add((entry, moment?.Invoke() ?? string.Empty));
        });

    public List<string> Entries { get; } = [];

    public List<(string Entry, string Moment)> Moments { get; } = [];

    public void Dispose() => _subscription.Dispose();
}
