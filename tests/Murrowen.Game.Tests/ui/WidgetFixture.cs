using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.UI;

/// <summary>The shared test engine on tenth-of-a-second frames, with one canvas and a driver that taps controls where they are drawn.</summary>
public sealed class WidgetFixture : IDisposable
{
    private readonly TestEngine _test = new(frameSeconds: 0.1f);

    public WidgetFixture() => Canvas = UiBuilders.Canvas();

    public HeadlessHost Host => _test.Host;

    public GameDriver Driver => _test.Driver;

    public SceneObject Canvas { get; }

    public void Step(int frames = 1) => Driver.StepFrames(frames);

    public void Click(Component control) => Driver.Click(control.SceneObject);

    public void Dispose() => _test.Dispose();
}
