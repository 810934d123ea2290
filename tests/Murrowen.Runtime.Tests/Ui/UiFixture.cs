/*
 * Drives UI tests on a headless engine: pointer and keyboard methods write the input state first
 * and then step one frame, so the engine handles that input before the call returns. A tap
 * therefore takes two frames, one for the press and one for the release.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

/// <summary>The shared test engine with one canvas, and a pointer and keyboard that go through the real input phase.</summary>
public sealed class UiFixture : IDisposable
{
    private readonly TestEngine _test = new();

    public UiFixture() => Canvas = UiBuilders.Canvas();

    public HeadlessHost Host => _test.Host;

    public SceneObject Canvas { get; }

    private InputState Input => Host.Engine.Input;

    public void Step() => Host.StepFrame();

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point)
    {
        Input.PointerPosition = point;
        Input.PointerPressed = true;
        Input.PointerHeld = true;
        Step();
    }

    /// <summary>
    /// Leaves the held state as it is, so a call between Press and Release moves the pointer with
    /// the button down.
    /// </summary>
    public void MoveTo(Vector2 point)
    {
        Input.PointerPosition = point;
        Step();
    }

    public void Release(Vector2 point)
    {
        Input.PointerPosition = point;
        Input.PointerHeld = false;
        Input.PointerReleased = true;
        Step();
    }

    public void Type(string text, params string[] keys)
    {
        Input.TypedText = text;
        foreach (var key in keys)
        {
            Input.PressKey(key);
        }

        Step();
    }

    public void Dispose() => _test.Dispose();
}
