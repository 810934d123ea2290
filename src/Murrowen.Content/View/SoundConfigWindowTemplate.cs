using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View;

namespace Murrowen.Content.View;

/// <summary>
/// The volume window: music, effects and voice sliders that act as they move, and OK. On the
/// landscape canvas the card is wider and a little shorter, so the sliders stand closer together.
/// </summary>
public static class SoundConfigWindowTemplate
{
    /// <summary>The template's address.</summary>
    public const string Address = WindowAddresses.SoundConfig;

    /// <summary>Builds a detached window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, sortOrder: WindowFrame.SortOrder);
        var window = root.AddComponent<SoundConfigWindow>();
        var card = WindowFrame.Build(root, "Sound", height: 640f, landscapeWidth: 720f);
        window.BGMSlider = Volume(card, "Music", 136f, 124f);
        window.SESlider = Volume(card, "Effects", 256f, 228f);
        window.VoiceSlider = Volume(card, "Voice", 376f, 332f);
        window.SESlider.OnPointerUp.AddListener(window.OnSEPointerUp);
        window.VoiceSlider.OnPointerUp.AddListener(window.OnVoicePointerUp);
        UiKit.Text("Hint", card, "Changes play at once. Release a slider to hear it.", 22f, Palette.InkSoft).Band(top: 476f, height: 32f, inset: 40f)
            .InLandscape(r => r.StretchHorizontally(436f, 40f, 40f, 40f));
        UiKit.Button("OKButton", card, "OK", ButtonRole.Primary, window.OnClickOK, 34f).Anchored(new Vector2(0.5f, 1f), 0f, -36f, 240f, 84f)
            .InLandscape(r => r.AnchoredPosition = new(0f, -28f));
        return root;
    }

    // A volume's title, slider and number, from its top on either canvas.
    private static Slider Volume(SceneObject card, string caption, float top, float landscapeTop)
    {
        ViewKit.SectionTitle(caption + "Title", card, caption, top).InLandscape(r => r.AnchoredPosition = r.AnchoredPosition with { Y = landscapeTop });
        var slider = ViewKit.Slider(caption + "Slider", card);
        slider.GetComponent<RectTransform>()!.StretchHorizontally(top + 48f, 48f, 40f, 132f).InLandscape(r => r.AnchoredPosition = r.AnchoredPosition with { Y = landscapeTop + 48f });
        var value = UiKit.Text(caption + "Value", card, string.Empty, 30f, Palette.Ink, TextAnchor.MiddleRight, bold: true)
            .Anchored(new Vector2(1f, 0f), -40f, top + 48f, 76f, 48f).InLandscape(r => r.AnchoredPosition = r.AnchoredPosition with { Y = landscapeTop + 48f });
        var mirror = slider.SceneObject.AddComponent<SliderValueGetter>();
        mirror.slider = slider;
        mirror.ValueText = value;
        slider.OnValueChanged.AddListener(mirror.OnValueChanged);
        return slider;
    }
}
