using Murrowen.Content.Ui;
using Murrowen.Model.Master.Training;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View;

namespace Murrowen.Content.Training;

/// <summary>
/// The selection screen's configuration card (sets, repetitions, rest and the detection-method
/// tabs) wired to the <see cref="TrainingConfigurator"/>, and the guide that covers it while no
/// exercise is chosen. On the landscape canvas both stand in the right column under the hero,
/// and the guide covers the card alone (the preview is in the left column).
/// </summary>
public static class TrainingConfigLayout
{
    /// <summary>Top of the card (canvas pixels).</summary>
    public const float Top = TrainingSelectScene.PreviewTop + 94f;

    /// <summary>Height of the card.</summary>
    public const float Height = 284f;

    /// <summary>Top of the card on the landscape canvas, at the foot of the right column.</summary>
    public const float LandscapeTop = 640f - 16f - Height;

    /// <summary>Width of the card on the landscape canvas: room for the three tabs side by side.</summary>
    public const float LandscapeWidth = 584f;

    /// <summary>Builds the card and the guide into the canvas.</summary>
    public static void Build(SceneObject canvas, TrainingConfigurator configurator)
    {
        var card = UiKit.Panel("Config", canvas, Palette.Card, cornerRadius: 24f).Band(Top, Height, 20f).InLandscape(PlaceInLandscape).SceneObject;
        card.AddComponent(new VerticalLayoutGroup { Padding = new RectOffset { Top = 12f, Left = 24f, Right = 24f }, Spacing = 8f });
        configurator.SetValue = Row(card, "SetRow", "Sets", SettingRanges.MinSet, 3, 5);
        configurator.RepValue = Row(card, "RepRow", "Reps / seconds", SettingRanges.MinRep, 20, 40);
        configurator.IntervalValue = Row(card, "IntervalRow", "Rest (s)", SettingRanges.MinInterval, 30, SettingRanges.MaxInterval);

        // Only the exercise's own methods are shown; the grid closes up round the hidden ones.
        var picker = RectTransform.Create("DetectionMethod", card).SceneObject;
        picker.AddComponent(new LayoutElement { PreferredHeight = 64f });
        picker.AddComponent(new GridLayoutGroup { CellSize = new(170f, 52f), Spacing = new(12f, 0f), Padding = new RectOffset { Top = 6f } });
        var group = picker.AddComponent<ToggleGroup>();
        var getter = picker.AddComponent<ToggleButtonValueGetter>();
        for (var code = 0; code < TrainingConfigurator.DetectionDisplayLabels.Length; code++)
        {
            var tab = TrainingWidgets.Tab("Method" + code, picker, TrainingConfigurator.DetectionDisplayLabels[code], group);
            getter.toggles[code] = tab;
        }

        configurator.DetectionMethod = getter;
        configurator.GuideObject = Guide(canvas);
    }

    private static void PlaceInLandscape(RectTransform rect) =>
        rect.SetTopLeftRect(TrainingSelectScene.RightColumn, LandscapeTop, LandscapeWidth, Height);

    private static ValueChanger Row(SceneObject card, string name, string caption, int min, int initial, int max)
    {
        var row = RectTransform.Create(name, card).SceneObject;
        row.AddComponent(new LayoutElement { PreferredHeight = 56f });
        return TrainingWidgets.Stepper("Stepper", row, caption, min, initial, max);
    }

    private static SceneObject Guide(SceneObject canvas)
    {
        var guide = UiKit.Panel("Guide", canvas, Palette.Card, cornerRadius: 24f).Band(TrainingSelectScene.PreviewTop, Height + 94f, 20f).InLandscape(PlaceInLandscape);
        UiKit.Text("Heading", guide.SceneObject, "Pick an exercise", 36f, Palette.Ink, bold: true).Band(90f, 56f, 24f)
            .InLandscape(r => r.StretchHorizontally(48f, 56f, 24f, 24f));
        var hint = UiKit.Text("Hint", guide.SceneObject, string.Empty, 24f, Palette.InkSoft).Band(156f, 140f, 40f)
            .InLandscape(r => r.StretchHorizontally(114f, 140f, 40f, 40f));
        // the grid is above the guide in portrait and beside it in landscape
        ShapeLayout.OnShape(hint.SceneObject, shape => hint.Text =
            $"Tap an exercise {(shape == CanvasShape.Landscape ? "on the left" : "above")} to see it, set your sets, repetitions and rest, and see how much your hero will grow.");
        return guide.SceneObject;
    }
}
