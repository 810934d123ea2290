/*
 * Builds the scene that the window tests load, with the layout kit's controls on a canvas and a 3D
 * figure beside them. Build sets the theme, creates the canvas root, has Stage add the camera and
 * meshes, then fills a card with controls. At places each control by its top-left rectangle and
 * returns it, so settings can follow in the same statement. An engine must already be running,
 * because Engine.Current is used at once.
 */
using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib.Tests;

/// <summary>A scene with one of every control the layout kit builds, a 3D figure stand-in and Japanese text, for looking at the window's style.</summary>
internal static class ControlGallery
{
    public static void Build(Scene scene)
    {
        Engine.Current.Theme = Styles.Theme;
        var root = new SceneObject("Gallery");
        root.AddComponent<Canvas>();
        scene.Add(root);

        Stage(scene);
        At(UiKit.Text("Title", root, "Murrowen", 56f, Color.White, bold: true), 0f, 24f, 640f, 70f);
        At(UiKit.Text("Japanese", root, "タッチ ・ 傾き ・ カウント", 32f, Color.White), 0f, 92f, 640f, 44f);

        // Controls on the card are placed from the card's own corner: rows run from x 32 to 544 of
        // its 576 width, and the last ends at y 656 of 680.
        var card = At(UiKit.Panel("Card", root, Color.FromHex("#252E4D"), 24f), 32f, 420f, 576f, 680f).SceneObject;
        // The replay test finds this label by the path Gallery/Card/Count, so renaming the label,
        // the card or the root breaks that test.
        At(UiKit.Text("Count", card, "カウント", 30f, Color.White, TextAnchor.MiddleLeft, bold: true), 32f, 24f, 250f, 44f);
        var jump = At(UiKit.Text("Number", card, "12 / 20", 50f, Color.FromHex("#FFB37A"), TextAnchor.MiddleRight, bold: true), 300f, 16f, 244f, 60f);
        // Offsets go by character position: the 1 stays put and the 2 moves by -10 in y.
        jump.CharacterOffsets = [Vector2.Zero, new Vector2(0f, -10f)];

        At(UiKit.Button("Start", card, "スタート", Palette.Ember, Color.White, () => { }, 30f), 32f, 88f, 250f, 72f);
        var disabled = At(UiKit.Button("Later", card, "Disabled", Palette.Ember, Color.White, () => { }, 30f), 300f, 88f, 244f, 72f);
        // The button's label sits on a child object, so it is looked up from the button; a button
        // without one would throw here.
        disabled.GetComponentInChildren<Label>(includeInactive: true)!.Bold = false;
        disabled.Interactable = false;

        At(UiKit.Switch("Switch", card, isOn: true), 64f, 188f, 88f, 44f);
        At(UiKit.Text("SwitchLabel", card, "Sound", 28f, Color.White, TextAnchor.MiddleLeft), 168f, 188f, 120f, 44f);
        At(UiKit.CheckBox("Box", card, isOn: true), 316f, 188f, 44f, 44f);
        At(UiKit.Text("BoxLabel", card, "傾き", 28f, Color.White, TextAnchor.MiddleLeft), 372f, 188f, 80f, 44f);
        At(UiKit.CheckBox("BoxOff", card, isOn: false), 460f, 188f, 44f, 44f);

        // Both tabs join this one group, and only the first starts on.
        var group = card.AddComponent<ToggleGroup>();
        At(UiKit.Tab("TabTouch", card, "タッチ", isOn: true), 32f, 256f, 250f, 64f).Group = group;
        At(UiKit.Tab("TabTilt", card, "傾き", isOn: false), 300f, 256f, 244f, 64f).Group = group;

        At(UiKit.Slider("Volume", card, 0.6f), 32f, 340f, 512f, 44f);
        At(UiKit.Field("Name", card, "なまえを入力"), 32f, 400f, 512f, 72f);
        // Shares its third argument with the field above but also gets a text, so the gallery
        // shows a field both without and with content.
        At(UiKit.Field("Hero", card, "なまえを入力"), 32f, 488f, 512f, 72f).Text = "Hero 勇者";

        var ring = At(UiKit.Panel("Ring", card, Color.FromHex("#5BD1A8"), 36f), 32f, 584f, 72f, 72f);
        ring.Type = ImageType.Filled;
        ring.FillAmount = 0.7f;
        var bar = At(UiKit.Panel("Bar", card, Palette.Ember, 14f), 128f, 606f, 416f, 28f);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        // With a horizontal fill, 0.45 of the 416 width covers about 187 units.
        bar.FillAmount = 0.45f;
    }

    private static void Stage(Scene scene)
    {
        var camera = new SceneObject("FigureCamera");
        var lens = camera.AddComponent<Murrowen.Runtime.Camera3D>();
        // The view takes the full width but only the band from 0.13 to 0.36 of the height.
        lens.ViewportRect = new ViewportRect(0f, 0.13f, 1f, 0.23f);
        lens.FieldOfView = 30f;
        lens.ClearColor = Color.FromHex("#29334F");
        // The camera looks along positive z, so from -9 it faces the meshes standing around z 0.
        camera.Transform.LocalPosition = new Vector3(0f, 1f, -9f);
        scene.Add(camera);
        Mesh(scene, MeshShape.Capsule, new Vector3(0f, 1f, 0f), new Vector3(1f, 1f, 1f), Color.FromHex("#FF8C40"));
        Mesh(scene, MeshShape.Sphere, new Vector3(0f, 2.6f, 0f), new Vector3(0.9f, 0.9f, 0.9f), Color.FromHex("#FADBBD"));
        Mesh(scene, MeshShape.Box, new Vector3(0f, -0.2f, 0f), new Vector3(4f, 0.2f, 2f), Color.FromHex("#596B9E"));
        Mesh(scene, MeshShape.Cylinder, new Vector3(-2.2f, 0.7f, 0.5f), new Vector3(0.5f, 0.7f, 0.5f), Color.FromHex("#5CD1A8"));
    }

    private static void Mesh(Scene scene, MeshShape shape, Vector3 position, Vector3 scale, Color color)
    {
        // The shape's name becomes the object's name, and the replay test finds the ball as
        // "Sphere"; a second mesh of one shape would share its name.
        var body = new SceneObject(shape.ToString());
        var mesh = body.AddComponent<MeshRenderer>();
        mesh.Shape = shape;
        mesh.Color = color;
        body.Transform.LocalPosition = position;
        body.Transform.LocalScale = scale;
        body.Transform.LocalEulerAngles = new Vector3(0f, 25f, 0f);
        scene.Add(body);
    }

    private static T At<T>(T component, float x, float y, float width, float height)
        where T : Component
    {
        // The component's object must have a RectTransform, so this suits canvas controls and not
        // the meshes of Stage.
        component.GetComponent<RectTransform>()!.SetTopLeftRect(x, y, width, height);
        return component;
    }
}
