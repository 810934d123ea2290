/*
 * Checks which UiLook the kit's builders give the images they create, and how the tree dump spells
 * it. Controls are built under the shared _canvas, and the look is read from the Style of the
 * image that draws each part. FaceLook does this for controls whose face is their TargetGraphic;
 * the slider's parts are reached through its own rects.
 */
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Tests.Ui;

public sealed class UiKitStyleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the kit builds the
    /// canvas below. Keep this order.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = UiKit.Canvas("Canvas");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(24f, 1f, UiLook.Card)]
    [InlineData(24f, 0.6f, UiLook.Flat)]
    [InlineData(0f, 1f, UiLook.Flat)]
    public void A_panel_is_a_card_only_when_rounded_and_opaque(float radius, float alpha, UiLook look)
    {
        // Radius 24 with alpha 1 gives Card. Lowering alpha to 0.6 or the radius to 0 gives Flat,
        // so neither condition is enough alone.
        var panel = UiKit.Panel("Panel", _canvas, Palette.Dusk.WithAlpha(alpha), radius);

        Assert.Equal(look, panel.Style.Look);
    }

    [Fact]
    public void Each_control_the_kit_builds_carries_the_look_of_every_part()
    {
        var button = UiKit.Button("Go", _canvas, "Go", Palette.Go, Palette.Light, () => { });
        var link = UiKit.Link("Read", _canvas, "Read", () => { });
        var slider = UiKit.Slider("Volume", _canvas, 0.5f);
        // One dictionary keyed by part lets a single comparison cover them all. A slider has three
        // images: the track on its own object, the fill under FillRect and the knob under
        // HandleRect.
        var looks = new Dictionary<string, UiLook>
        {
            ["button"] = ((Image)button.TargetGraphic!).Style.Look,
            ["link"] = link.GetComponent<Image>()!.Style.Look,
            ["tab"] = FaceLook(UiKit.Tab("Tab", _canvas, "Tab", isOn: true)),
            ["switch"] = FaceLook(UiKit.Switch("Switch", _canvas, isOn: false)),
            ["box"] = FaceLook(UiKit.CheckBox("Box", _canvas, isOn: true)),
            ["track"] = slider.GetComponent<Image>()!.Style.Look,
            ["fill"] = slider.FillRect!.GetComponent<Image>()!.Style.Look,
            ["knob"] = slider.HandleRect!.GetComponent<Image>()!.Style.Look,
            ["field"] = FaceLook(UiKit.Field("Name", _canvas, "name")),
        };

        Assert.Equal(
            new Dictionary<string, UiLook>
            {
                ["button"] = UiLook.Raised,
                ["link"] = UiLook.Flat,
                ["tab"] = UiLook.Tab,
                ["switch"] = UiLook.Switch,
                ["box"] = UiLook.CheckBox,
                ["track"] = UiLook.Track,
                ["fill"] = UiLook.Track,
                ["knob"] = UiLook.Knob,
                ["field"] = UiLook.Field,
            },
            looks);
    }

    [Fact]
    public void The_tree_dump_names_each_images_style()
    {
        // The canvas must belong to a loaded scene for the dump to reach it; what is added under
        // it afterwards shows up too.
        _host.Engine.Scenes.Load("Screen", scene => scene.Add(_canvas), SceneLoadMode.Single);
        UiKit.Button("Go", _canvas, "Go", Palette.Go, Palette.Light, () => { });
        UiKit.Panel("Card", _canvas, Palette.Card, 24f);

        var dump = new GameDriver(_host).DumpTree();

        // The dump writes the look in lower case after the state, and "interactable" appears for
        // the button but not for the panel.
        Assert.Contains("Go [active] interactable style=raised", dump, StringComparison.Ordinal);
        Assert.Contains("Card [active] style=card", dump, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cast throws if a control's target graphic is something other than an Image, so such a
    /// change fails the test.
    /// </summary>
    private static UiLook FaceLook(Selectable control) => ((Image)control.TargetGraphic!).Style.Look;
}
