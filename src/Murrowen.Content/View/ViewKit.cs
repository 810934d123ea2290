using System.Globalization;
using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.View;

/// <summary>Builders for the home, title and settings layouts beyond the shared kit: backdrops, choice tabs, fields, sliders and picture buttons.</summary>
public static class ViewKit
{
    /// <summary>The corner radius of the cards of these screens.</summary>
    public const float CardRadius = 28f;

    /// <summary>A canvas drawn behind the 3D views, for a scene's own backdrop picture.</summary>
    public static SceneObject Backdrop(string name)
    {
        var canvas = UiKit.Canvas(name, sortOrder: -200);
        canvas.GetComponent<Canvas>()!.BehindWorld = true;
        return canvas;
    }

    /// <summary>An image that shows the picture at an address once it has loaded, and nothing while it is missing.</summary>
    public static Image Picture(string name, SceneObject parent, string address, SceneObject? fallback = null)
    {
        var image = UiKit.Panel(name, parent, Color.White);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var loader = image.SceneObject.AddComponent<SpriteByAddress>();
        loader.Address = address;
        loader.Fallback = fallback;
        return image;
    }

    /// <summary>An image left empty until a screen component gives it a picture.</summary>
    public static Image PictureSlot(string name, SceneObject parent, bool preserveAspect = true)
    {
        var image = UiKit.Panel(name, parent, Color.White);
        image.PreserveAspect = preserveAspect;
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    /// <summary>A light card with a heading over a thin accent bar.</summary>
    public static SceneObject Card(string name, SceneObject parent, string heading)
    {
        var card = UiKit.Panel(name, parent, Palette.Card, CardRadius).SceneObject;
        UiKit.Text("Heading", card, heading, 40f, Palette.Ink, bold: true).Band(top: 36f, height: 56f, inset: 96f);
        UiKit.Panel("Accent", card, Palette.Ember, cornerRadius: 4f).GetComponent<RectTransform>()!
            .SetFixed(new Vector2(0.5f, 0f), new Vector2(0f, 98f), new Vector2(96f, 6f), new Vector2(0.5f, 0f));
        return card;
    }

    /// <summary>A small grey heading over a group of controls.</summary>
    public static Label SectionTitle(string name, SceneObject parent, string text, float top, float inset = 40f) =>
        UiKit.Text(name, parent, text, 26f, Palette.InkSoft, TextAnchor.MiddleLeft, bold: true).Band(top, 36f, inset);

    /// <summary>
    /// A choice tab of a group: a caption and, as its first label, the hidden number the choice
    /// stands for. The tab lights up in the accent while on.
    /// </summary>
    public static Toggle Choice(string name, SceneObject parent, int number, string caption, ToggleGroup group)
    {
        var face = UiKit.Panel(name, parent, Palette.Surface, UiKit.ControlRadius, Styles.Tab);
        var toggle = face.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        var value = UiKit.Text("Number", face.SceneObject, number.ToString(CultureInfo.InvariantCulture), 20f, Palette.Light);
        value.SceneObject.SetActive(false);
        UiKit.Text("Caption", face.SceneObject, caption, 28f, Palette.Light, TextAnchor.MiddleCenter, bold: true);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>A one-line text field with a placeholder that keeps at most the given number of characters.</summary>
    public static InputField Field(string name, SceneObject parent, string placeholder, int characterLimit)
    {
        var field = UiKit.Field(name, parent, placeholder, 32f);
        field.CharacterLimit = characterLimit;
        return field;
    }

    /// <summary>A slider from 0 to 100 in whole steps.</summary>
    public static Slider Slider(string name, SceneObject parent)
    {
        var slider = UiKit.Slider(name, parent, 0f, knobSize: 48f);
        slider.TargetGraphic = slider.GetComponent<Image>();
        slider.MaxValue = 100f;
        slider.WholeNumbers = true;
        return slider;
    }

    /// <summary>
    /// A round button showing the picture at an address; while the picture is missing a glyph
    /// stands in for it. Its object name is what scripts click.
    /// </summary>
    public static Button IconButton(string name, SceneObject parent, string address, string glyph, ButtonRole role, Action onClick)
    {
        var (fill, glyphColor) = UiKit.Colors(role);
        var button = UiKit.Button(name, parent, glyph, fill, glyphColor, onClick, 40f);
        var label = button.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!;
        label.SceneObject.Name = "Glyph";
        var icon = Picture("Icon", button.SceneObject, address, label.SceneObject);
        icon.GetComponent<RectTransform>()!.StretchToParent(16f, 16f, 16f, 16f);
        button.TargetGraphic!.GetComponent<Image>()!.CornerRadius = 999f;
        return button;
    }

    /// <summary>A wide button with an icon at its left and a caption; the caption is what scripts click.</summary>
    public static Button CaptionedButton(string name, SceneObject parent, string caption, string iconAddress, ButtonRole role, Action onClick, float fontSize = 32f)
    {
        var (fill, captionColor) = UiKit.Colors(role);
        var button = UiKit.Button(name, parent, caption, fill, captionColor, onClick, fontSize);
        Picture("Icon", button.SceneObject, iconAddress).GetComponent<RectTransform>()!
            .SetFixed(new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(48f, 48f), new Vector2(0f, 0.5f));
        return button;
    }
}
