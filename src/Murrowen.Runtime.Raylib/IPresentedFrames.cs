namespace Murrowen.Runtime.Raylib;

/// <summary>A window host that counts the frames it showed on the window, and says when it showed the last one.</summary>
public interface IPresentedFrames
{
    /// <summary>Frames shown on the window since the host opened it.</summary>
    long PresentedFrames { get; }

    /// <summary>When the last frame was shown, in seconds on raylib's clock.</summary>
    double LastPresentedAt { get; }
}
