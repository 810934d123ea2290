using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

/// <summary>A scene with one of every control, a 3D figure stand-in and Japanese text, for looking at the window's style.</summary>
internal static class ControlGallery
{
    public static readonly Vector2 ToggleCentre = new(128f, 571f);
    public static readonly Vector2 NameFieldCentre = new(320f, 796f);

    public static void Build(Scene scene)
    {
        var root = new SceneObject("Gallery");
        root.AddComponent<Canvas>();
        scene.Add(root);

        Stage(scene);
        Text(root, "Title", "Murrowen", 0f, 24f, 640f, 70f, 56f, TextAnchor.MiddleCenter, bold: true);
        Text(root, "Japanese", "タッチ ・ 傾き ・ カウント", 0f, 92f, 640f, 44f, 32f, TextAnchor.MiddleCenter);

        var card = Panel(root, "Card", 32f, 420f, 576f, 680f, Color.FromHex("#252E4D"), 24f);
        Text(card, "Count", "カウント", 32f, 24f, 250f, 44f, 30f, TextAnchor.MiddleLeft, bold: true);
        var jump = Text(card, "Number", "12 / 20", 300f, 16f, 244f, 60f, 50f, TextAnchor.MiddleRight, bold: true);
        jump.CharacterOffsets = [Vector2.Zero, new Vector2(0f, -10f)];
        jump.Color = Color.FromHex("#FFB37A");

        var button = Button(card, "Start", "スタート", 32f, 88f, 250f, 72f);
        button.GetComponentInChildren<Label>(includeInactive: true)!.Bold = true;
        var disabled = Button(card, "Later", "Disabled", 300f, 88f, 244f, 72f);
        disabled.Interactable = false;

        Toggle(card, "Switch", 64f, 188f, 88f, 44f, on: true);
        Text(card, "SwitchLabel", "Sound", 168f, 188f, 120f, 44f, 28f, TextAnchor.MiddleLeft);
        Toggle(card, "Box", 316f, 188f, 44f, 44f, on: true);
        Text(card, "BoxLabel", "傾き", 372f, 188f, 80f, 44f, 28f, TextAnchor.MiddleLeft);
        Toggle(card, "BoxOff", 460f, 188f, 44f, 44f, on: false);

        var group = card.AddComponent<ToggleGroup>();
        var tab1 = Toggle(card, "TabTouch", 32f, 256f, 250f, 64f, on: true, caption: "タッチ");
        var tab2 = Toggle(card, "TabTilt", 300f, 256f, 244f, 64f, on: false, caption: "傾き");
        tab1.Group = group;
        tab2.Group = group;

        Slider(card, 32f, 340f, 512f, 44f, 0.6f);
        Field(card, "Name", 32f, 400f, 512f, 72f, string.Empty);
        Field(card, "Hero", 32f, 488f, 512f, 72f, "Hero 勇者");

        var ring = Panel(card, "Ring", 32f, 584f, 72f, 72f, Color.FromHex("#5BD1A8"), 36f);
        var ringImage = ring.GetComponent<Image>()!;
        ringImage.Type = ImageType.Filled;
        ringImage.FillAmount = 0.7f;
        var bar = Panel(card, "Bar", 128f, 606f, 416f, 28f, Color.FromHex("#FF8A3D"), 14f);
        var barImage = bar.GetComponent<Image>()!;
        barImage.Type = ImageType.Filled;
        barImage.FillMethod = FillMethod.Horizontal;
        barImage.FillAmount = 0.45f;
    }

    private static void Stage(Scene scene)
    {
        var camera = new SceneObject("FigureCamera");
        var lens = camera.AddComponent<Murrowen.Runtime.Camera3D>();
        lens.ViewportRect = new ViewportRect(0f, 0.13f, 1f, 0.23f);
        lens.FieldOfView = 30f;
        lens.ClearColor = Color.FromHex("#29334F");
        camera.Transform.LocalPosition = new Vector3(0f, 1f, -9f);
        scene.Add(camera);
        Mesh(scene, MeshShape.Capsule, new Vector3(0f, 1f, 0f), new Vector3(1f, 1f, 1f), Color.FromHex("#FF8C40"));
        Mesh(scene, MeshShape.Sphere, new Vector3(0f, 2.6f, 0f), new Vector3(0.9f, 0.9f, 0.9f), Color.FromHex("#FADBBD"));
        Mesh(scene, MeshShape.Box, new Vector3(0f, -0.2f, 0f), new Vector3(4f, 0.2f, 2f), Color.FromHex("#596B9E"));
        Mesh(scene, MeshShape.Cylinder, new Vector3(-2.2f, 0.7f, 0.5f), new Vector3(0.5f, 0.7f, 0.5f), Color.FromHex("#5CD1A8"));
    }

    private static void Mesh(Scene scene, MeshShape shape, Vector3 position, Vector3 scale, Color color)
    {
        var body = new SceneObject(shape.ToString());
        var mesh = body.AddComponent<MeshRenderer>();
        mesh.Shape = shape;
        mesh.Color = color;
        body.Transform.LocalPosition = position;
        body.Transform.LocalScale = scale;
        body.Transform.LocalEulerAngles = new Vector3(0f, 25f, 0f);
        scene.Add(body);
    }

    private static SceneObject Panel(SceneObject parent, string name, float x, float y, float w, float h, Color color, float radius)
    {
        var rect = RectTransform.Create(name, parent).SetTopLeftRect(x, y, w, h);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return rect.SceneObject;
    }

    private static Label Text(SceneObject parent, string name, string text, float x, float y, float w, float h, float size, TextAnchor anchor, bool bold = false)
    {
        var rect = RectTransform.Create(name, parent).SetTopLeftRect(x, y, w, h);
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = anchor;
        label.Bold = bold;
        return label;
    }

    private static Button Button(SceneObject parent, string name, string caption, float x, float y, float w, float h)
    {
        var rect = RectTransform.Create(name, parent).SetTopLeftRect(x, y, w, h);
        var image = rect.SceneObject.AddComponent<Image>();
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Caption(rect.SceneObject, caption);
        return button;
    }

    private static void Caption(SceneObject parent, string caption)
    {
        var label = RectTransform.Create("Label", parent).StretchToParent().SceneObject.AddComponent<Label>();
        label.Text = caption;
        label.FontSize = 30f;
        label.Alignment = TextAnchor.MiddleCenter;
    }

    private static Toggle Toggle(SceneObject parent, string name, float x, float y, float w, float h, bool on, string? caption = null)
    {
        var rect = RectTransform.Create(name, parent).SetTopLeftRect(x, y, w, h);
        var image = rect.SceneObject.AddComponent<Image>();
        var toggle = rect.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = image;
        var check = RectTransform.Create("Checkmark", rect.SceneObject).StretchToParent(6f, 6f, 6f, 6f).SceneObject.AddComponent<Image>();
        toggle.Checkmark = check;
        if (caption is not null)
        {
            Caption(rect.SceneObject, caption);
        }

        toggle.IsOn = on;
        return toggle;
    }

    private static void Slider(SceneObject parent, float x, float y, float w, float h, float value)
    {
        var rect = RectTransform.Create("Volume", parent).SetTopLeftRect(x, y, w, h);
        rect.SceneObject.AddComponent<Image>();
        var slider = rect.SceneObject.AddComponent<Slider>();
        var fillArea = RectTransform.Create("FillArea", rect.SceneObject).StretchToParent();
        var fill = RectTransform.Create("Fill", fillArea.SceneObject).StretchToParent();
        fill.SceneObject.AddComponent<Image>();
        var handleArea = RectTransform.Create("HandleArea", rect.SceneObject).StretchToParent();
        var handle = RectTransform.Create("Handle", handleArea.SceneObject);
        handle.SizeDelta = new Vector2(44f, 0f);
        handle.AnchorMin = new Vector2(0f, 0f);
        handle.AnchorMax = new Vector2(0f, 1f);
        handle.SceneObject.AddComponent<Image>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.Value = value;
    }

    private static void Field(SceneObject parent, string name, float x, float y, float w, float h, string text)
    {
        var rect = RectTransform.Create(name, parent).SetTopLeftRect(x, y, w, h);
        var image = rect.SceneObject.AddComponent<Image>();
        var field = rect.SceneObject.AddComponent<InputField>();
        field.TargetGraphic = image;
        var placeholder = RectTransform.Create("Placeholder", rect.SceneObject).StretchToParent(20f, 0f, 20f, 0f).SceneObject.AddComponent<Label>();
        placeholder.Text = "なまえを入力";
        placeholder.FontSize = 30f;
        placeholder.Alignment = TextAnchor.MiddleLeft;
        placeholder.Color = Color.FromHex("#8E97AD");
        var label = RectTransform.Create("Text", rect.SceneObject).StretchToParent(20f, 0f, 20f, 0f).SceneObject.AddComponent<Label>();
        label.FontSize = 30f;
        label.Alignment = TextAnchor.MiddleLeft;
        label.WordWrap = false;
        field.TextLabel = label;
        field.Placeholder = placeholder;
        field.Text = text;
    }
}
