using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.UI;

/// <summary>A fresh test game on tenth-of-a-second frames, with one canvas and a driver that taps controls where they are drawn.</summary>
public sealed class WidgetFixture : IDisposable
{
    private readonly TestGame _game = new();

    public WidgetFixture()
    {
        Host.FrameSeconds = 0.1f;
        Driver = new GameDriver(Host);
        Canvas = SceneObject.Create("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    public HeadlessHost Host => _game.Host;

    public GameDriver Driver { get; }

    public SceneObject Canvas { get; }

    /// <summary>An object with a fixed rectangle measured from its parent's top-left corner.</summary>
    public static SceneObject Box(string name, SceneObject parent, float x = 0, float y = 0, float width = 100, float height = 40) =>
        RectTransform.Create(name, parent).SetTopLeftRect(x, y, width, height).SceneObject;

    public static Button AddButton(string name, SceneObject parent, float x, float y)
    {
        var box = Box(name, parent, x, y);
        box.AddComponent<Image>();
        return box.AddComponent<Button>();
    }

    public static Label AddLabel(SceneObject parent, string text)
    {
        var label = RectTransform.Create("Label", parent).StretchToParent().SceneObject.AddComponent<Label>();
        label.Text = text;
        return label;
    }

    public void Step(int frames = 1) => Driver.StepFrames(frames);

    public void Click(Component control) => Driver.Click(control.SceneObject);

    public void Dispose() => _game.Dispose();
}
