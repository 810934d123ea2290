using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

/// <summary>A fresh engine with one canvas and a pointer and keyboard that go through the real input phase.</summary>
public sealed class UiFixture : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("murrowen-ui-").FullName;

    public UiFixture()
    {
        Host = new HeadlessHost();
        DataDirectory.Use(_dataDir);
        Canvas = AddCanvas("Canvas", 0);
    }

    public HeadlessHost Host { get; }

    public SceneObject Canvas { get; }

    private InputState Input => Host.Engine.Input;

    public SceneObject AddCanvas(string name, int sortOrder)
    {
        var root = SceneObject.Create(name);
        root.AddComponent(new Canvas { SortOrder = sortOrder });
        return root;
    }

    /// <summary>An object with a fixed rectangle measured from its parent's top-left corner.</summary>
    public static RectTransform Box(string name, SceneObject parent, float x, float y, float width, float height) =>
        RectTransform.Create(name, parent).SetTopLeftRect(x, y, width, height);

    public static Image AddImage(string name, SceneObject parent, float x, float y, float width, float height) =>
        Box(name, parent, x, y, width, height).SceneObject.AddComponent<Image>();

    public static Button AddButton(string name, SceneObject parent, float x, float y, float width, float height)
    {
        var image = AddImage(name, parent, x, y, width, height);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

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

    public void Dispose()
    {
        Host.Dispose();
        DataDirectory.Use(null);
        Directory.Delete(_dataDir, recursive: true);
    }
}
