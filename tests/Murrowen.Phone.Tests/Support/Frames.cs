using Murrowen.Runtime;

namespace Murrowen.Phone.Tests.Support;

/// <summary>Steps a headless game's frames while the phone's messages cross the real socket in real time.</summary>
public static class Frames
{
    /// <summary>Steps frames, giving the socket a moment between them, until the condition holds; fails after a few seconds naming the wait.</summary>
    public static async Task Until(IGameHost host, string what, Func<bool> condition, double seconds = 10, Func<string>? seen = null)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        host.StepFrame();
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < end, $"waited {seconds} s for {what}{(seen is null ? string.Empty : "; seen: " + seen())}");
            await Task.Delay(2);
            host.StepFrame();
        }
    }
}
