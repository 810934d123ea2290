using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>
/// Drives a running game the way a player does, for scripts and tests: steps frames, taps
/// controls where they are drawn, types, presses keys and tilts. A step that cannot be carried
/// out throws a <see cref="GameDriverException"/> that says why.
/// </summary>
public sealed partial class GameDriver(IGameHost host)
{
    /// <summary>The engine being driven.</summary>
    public Engine Engine => host.Engine;

    /// <summary>Runs a number of frames, stopping early when the game quits.</summary>
    public void StepFrames(int count)
    {
        for (var i = 0; i < count && !host.ShouldQuit; i++)
        {
            host.StepFrame();
        }
    }

    /// <summary>Runs frames until the given unscaled seconds have passed.</summary>
    public void StepSeconds(float seconds)
    {
        var end = Engine.Time.UnscaledTimeAsDouble + seconds - 1e-5;
        while (Engine.Time.UnscaledTimeAsDouble < end && !host.ShouldQuit)
        {
            host.StepFrame();
        }
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="frameLimit"/> frames, naming the wait.</summary>
    public void Until(string what, Func<bool> condition, int frameLimit = 600)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= frameLimit || host.ShouldQuit)
            {
                throw new GameDriverException($"Waited {frame} frames for {what}.");
            }

            host.StepFrame();
        }
    }

    /// <summary>Types text into the focused input field (one frame).</summary>
    public void Type(string text)
    {
        Engine.Input.Script(input => input.TypedText += text);
        StepFrames(1);
    }

    /// <summary>Presses a named key ("Enter", "Backspace", "Escape", arrows...) for one frame.</summary>
    public void PressKey(string key)
    {
        Engine.Input.Script(input => input.PressKey(key));
        StepFrames(1);
    }

    /// <summary>Holds the device at a tilt reading (in g) until the next tilt.</summary>
    public void Tilt(Vector3 acceleration) => Engine.Input.TiltOverride = acceleration;

    /// <summary>Presses the pointer at a canvas point on one frame and releases it on the next.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Press(canvasPoint);
        Release(canvasPoint);
    }

    /// <summary>
    /// Presses the pointer at one canvas point, moves it in a straight line to another over
    /// <paramref name="seconds"/> of unscaled time (a frame at least), holding it down, and
    /// releases it there on the next frame: a finger's drag.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        var start = Engine.Time.UnscaledTimeAsDouble;
        var share = 0f;
        while (share < 1f && !host.ShouldQuit)
        {
            share = seconds <= 0f ? 1f : (float)Math.Min(1.0, (Engine.Time.UnscaledTimeAsDouble - start) / seconds);
            var at = Vector2.Lerp(from, to, share);
            Engine.Input.Script(input =>
            {
                input.PointerPosition = at;
                input.PointerHeld = true;
            });
            StepFrames(1);
        }

        Release(to);
    }

    // One frame each: the press and the release of a finger, the pointer held in between.
    private void Press(Vector2 canvasPoint)
    {
        Engine.Input.Script(input =>
        {
            input.PointerPosition = canvasPoint;
            input.PointerPressed = true;
            input.PointerHeld = true;
        });
        StepFrames(1);
    }

    private void Release(Vector2 canvasPoint)
    {
        Engine.Input.Script(input =>
        {
            input.PointerPosition = canvasPoint;
            input.PointerHeld = false;
            input.PointerReleased = true;
        });
        StepFrames(1);
    }

    /// <summary>The object at a path of names joined by "/" from a scene root, or a failure naming the path.</summary>
    public SceneObject Find(string path) =>
        Engine.Scenes.FindByPath(path) ?? throw new GameDriverException($"No object at '{path}'.");
}
