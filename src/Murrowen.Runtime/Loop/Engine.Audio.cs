namespace Murrowen.Runtime;

public sealed partial class Engine
{
    /// <summary>The sound output; silent (but keeping time) until the host sets a real one.</summary>
    public IAudioBackend Audio { get; set; } = new SilentAudioBackend();
}
