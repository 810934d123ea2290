using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;

namespace Murrowen.Content.Templates;

/// <summary>
/// The caption band: a canvas over every screen holding a dark rounded band across the foot of
/// the screen (of either shape) with the spoken words in large light text. It takes no taps, so it never covers a
/// control for the pointer or the keyboard.
/// </summary>
/// <remarks>
/// Captions [Canvas, CaptionBand] / Band (hidden) [Image] / Text
/// </remarks>
public static class CaptionBandLayout
{
    /// <summary>Above every screen and window, the loading window included.</summary>
    public const int SortOrder = 1100;

    private const float Margin = 28f;
    private const float Padding = 20f;

    /// <summary>
    /// Keeps a strip of a full-screen canvas for the band: <paramref name="height"/> tall from
    /// <paramref name="top"/> (canvas pixels), <paramref name="inset"/> in from either side of
    /// either shape of canvas. One line of the longest words fits 92 pixels, two lines 120.
    /// </summary>
    public static CaptionStrip Strip(SceneObject canvas, float top, float height, float inset = Margin) =>
        Keep(RectTransform.Create("CaptionStrip", canvas).StretchHorizontally(top, height, inset, inset));

    /// <summary>Keeps a strip of a full-screen canvas for the band: the given area, in canvas pixels.</summary>
    public static CaptionStrip Strip(SceneObject canvas, UiRect area) =>
        Keep(RectTransform.Create("CaptionStrip", canvas).SetTopLeftRect(area.X, area.Y, area.Width, area.Height));

    /// <summary>Adds the caption canvas below <paramref name="parent"/>.</summary>
    public static CaptionBand Add(SceneObject parent)
    {
        var root = RectTransform.Create("Captions", parent).StretchToParent().SceneObject;
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        var captions = root.AddComponent<CaptionBand>();

        // The band stands on the foot of the screen and is as tall as its words, so a one-line count covers little.
        var band = UiKit.Panel("Band", root, new Color(0.04f, 0.06f, 0.11f, 0.88f), cornerRadius: 28f);
        band.RaycastTarget = false;
        captions.FootMargin = Margin;
        band.GetComponent<RectTransform>()!.SetFixed(new Vector2(0.5f, 1f), new Vector2(0f, -Margin), new Vector2(CanvasShapes.PortraitSize.X - (2f * Margin), 0f));
        var list = band.SceneObject.AddComponent<VerticalLayoutGroup>();
        list.Padding = new RectOffset { Left = Padding + 8f, Right = Padding + 8f, Top = Padding, Bottom = Padding };
        band.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var text = UiKit.Text("Text", band.SceneObject, string.Empty, 38f, Palette.Light, bold: true);
        captions.Band = band.SceneObject;
        captions.Text = text;
        return captions;
    }

    private static CaptionStrip Keep(RectTransform strip) => strip.SceneObject.AddComponent<CaptionStrip>();
}
