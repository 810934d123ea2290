namespace Murrowen.Runtime;

/// <summary>
/// Runs the engine without a window on a fixed clock: each frame lasts exactly
/// <see cref="FrameSeconds"/> (by default one frame of the engine's target rate), so runs are exact.
/// </summary>
public sealed class HeadlessHost : IGameHost
{
    /// <summary>Starts a fresh engine on the headless clock; no browser opens and random draws start from seed 0.</summary>
    public HeadlessHost()
    {
        Engine = Engine.Start();
        Engine.Application.IsHeadless = true;
        Engine.Random.Seed(0);
    }

    /// <inheritdoc/>
    public Engine Engine { get; }

    /// <summary>A fixed frame length in seconds; none follows the target frame rate (60 when unset).</summary>
    public float? FrameSeconds { get; set; }

    /// <inheritdoc/>
    public bool CanScreenshot => false;

    /// <inheritdoc/>
    public bool ShouldQuit => Engine.IsQuitRequested;

    /// <summary>The length the next frame will have.</summary>
    public float NextFrameSeconds =>
        FrameSeconds ?? (Engine.Time.TargetFrameRate > 0 ? 1f / Engine.Time.TargetFrameRate : 1f / 60f);

    /// <inheritdoc/>
    public void StepFrame() => Engine.StepFrame(NextFrameSeconds);

    /// <summary>Runs a number of frames.</summary>
    public void StepFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            StepFrame();
        }
    }

    /// <summary>Runs frames until at least the given number of seconds (unscaled) have passed.</summary>
    public void StepSeconds(float seconds)
    {
        var end = Engine.Time.UnscaledTimeAsDouble + seconds - 1e-5;
        while (Engine.Time.UnscaledTimeAsDouble < end)
        {
            StepFrame();
        }
    }

    /// <inheritdoc/>
    public void Resize(int width, int height) => Engine.Shapes.WindowSize = new System.Numerics.Vector2(width, height);

    /// <inheritdoc/>
    public void Screenshot(string path)
    {
    }

    /// <inheritdoc/>
    public void Dispose() => Engine.Shutdown();
}
