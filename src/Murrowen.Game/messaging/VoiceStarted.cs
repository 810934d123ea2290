using Murrowen.Runtime;

namespace Murrowen.Messaging;

/// <summary>Published by the sound manager each time a voice clip starts on the voice channel, so its words can be shown while it plays.</summary>
/// <param name="Filename">The clip's address, which names the spoken line.</param>
/// <param name="Source">The voice channel's source, playing the clip.</param>
/// <param name="Clip">The clip that started.</param>
public sealed record VoiceStarted(string Filename, AudioSource Source, AudioClip Clip);
