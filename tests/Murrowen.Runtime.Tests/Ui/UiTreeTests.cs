/*
 * Checks what the UI tree reports for a built hierarchy: the order of drawables and canvases,
 * their final colour, rotation and pivot, and the control found by its caption. Each test builds
 * objects under the fixture's canvas and queries UiTree directly, without stepping a frame. The
 * last test covers only colour parsing and leaves the canvas unused.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class UiTreeTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Graphics_are_listed_by_canvas_sort_order_then_hierarchy_with_hidden_and_faded_parts_left_out()
    {
        // The canvases are created out of order, with sort orders 10 and -1 around the fixture's
        // canvas at 0, so the expected list can't come from creation order alone.
        var popup = UiBuilders.Canvas("Popup", 10);
        var back = UiBuilders.Canvas("Back", -1);
        UiBuilders.AddImage("popupPanel", popup, 0, 0, 10, 10);
        var panel = UiBuilders.AddImage("panel", _ui.Canvas, 0, 0, 10, 10);
        UiBuilders.AddImage("icon", panel.SceneObject, 0, 0, 10, 10);
        RectTransform.Create("caption", panel.SceneObject).SceneObject.AddComponent<Label>();
        UiBuilders.AddImage("hidden", _ui.Canvas, 0, 0, 10, 10).SceneObject.SetActive(false);
        UiBuilders.AddImage("disabled", _ui.Canvas, 0, 0, 10, 10).Enabled = false;
        var faded = UiBuilders.AddImage("faded", _ui.Canvas, 0, 0, 10, 10);
        // An alpha of zero on the group drops the object and its child too, so fadedChild is
        // missing from the expected names although it is enabled itself.
        faded.SceneObject.AddComponent(new CanvasGroup { Alpha = 0f });
        UiBuilders.AddImage("fadedChild", faded.SceneObject, 0, 0, 10, 10);
        UiBuilders.AddImage("backPanel", back, 0, 0, 10, 10);
        // A nested canvas sorts by its own order rather than its parent's place: with 20 it comes
        // after the popup at 10, although panel belongs to the canvas at 0.
        var nested = new SceneObject("nested", panel.SceneObject);
        nested.AddComponent(new Canvas { SortOrder = 20 });
        UiBuilders.AddImage("nestedPanel", nested, 0, 0, 10, 10);

        var names = UiTree.Drawables().Select(d => d.Graphic.Name);

        Assert.Equal(["backPanel", "panel", "icon", "caption", "popupPanel", "nestedPanel"], names);
        Assert.Equal(["Back", "Canvas", "Popup", "nested"], UiTree.Canvases().Select(c => c.Name));
    }

    [Fact]
    public void Group_alpha_and_tint_multiply_into_the_drawn_colour()
    {
        var panel = UiBuilders.AddImage("panel", _ui.Canvas, 0, 0, 10, 10);
        panel.SceneObject.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var icon = UiBuilders.AddImage("icon", panel.SceneObject, 0, 0, 10, 10);
        icon.SceneObject.AddComponent(new CanvasGroup { Alpha = 0.5f });
        icon.Color = Color.FromHex("#FF000080");
        icon.Tint = new Color(0.5f, 1f, 1f);

        var drawn = UiTree.Drawables().Single(d => d.Graphic == icon).Color;

        // Red is 1 from the hex colour times 0.5 from the tint. Alpha is 0x80, or 128/255, halved
        // once by each of the two groups, which gives about 0.125.
        Assert.Equal(0.5f, drawn.R, 3);
        Assert.Equal(128 / 255f / 4f, drawn.A, 3);
    }

    [Fact]
    public void Turns_about_z_add_up_and_show_clockwise_for_a_negative_turn()
    {
        var spinner = UiBuilders.Box("spinner", _ui.Canvas, 100, 100, 40, 40);
        spinner.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        var icon = UiBuilders.AddImage("icon", spinner.SceneObject, 0, 0, 20, 20);
        icon.Transform.LocalEulerAngles = new Vector3(0, 0, -90);

        var drawn = UiTree.Drawables().Single(d => d.Graphic == icon);

        // The turns add up to 30 - 90 = -60 degrees, reported as 60 because the drawn rotation
        // counts clockwise as positive.
        Assert.Equal(60f, drawn.Rotation, 2);
        Assert.Equal(new Vector2(100, 100), drawn.Pivot); // a top-left rectangle turns about its top-left corner
    }

    [Fact]
    public void A_label_is_found_as_the_visible_caption_of_its_interactable_control()
    {
        var ok = UiBuilders.AddButton("ok", _ui.Canvas, 0, 0, 100, 40);
        RectTransform.Create("caption", ok.SceneObject).SceneObject.AddComponent(new Label { Text = "OK" });
        var locked = UiBuilders.AddButton("locked", _ui.Canvas, 0, 100, 100, 40);
        locked.Interactable = false;
        RectTransform.Create("caption", locked.SceneObject).SceneObject.AddComponent(new Label { Text = "Later" });

        Assert.Same(ok, UiTree.FindControlByLabel("OK"));
        // The caption itself is visible, so only the button's Interactable flag keeps it from
        // being found.
        Assert.Null(UiTree.FindControlByLabel("Later"));
        // The button starts at (0, 0) and measures 100 by 40, so its centre is (50, 20).
        Assert.Equal(new Vector2(50, 20), UiTree.CenterOf(ok.SceneObject));
    }

    [Fact]
    public void Colours_parse_from_hex_and_reject_malformed_text()
    {
        Assert.Equal(Color.FromBytes(0x12, 0x34, 0x56), Color.FromHex("#123456"));
        // The leading # is optional, and eight digits carry the alpha in the last pair.
        Assert.Equal("#12345678", Color.FromHex("12345678").ToString());
        Assert.Throws<FormatException>(() => Color.FromHex("#12345"));
        Assert.Throws<FormatException>(() => Color.FromHex("#GG0000"));
    }
}
