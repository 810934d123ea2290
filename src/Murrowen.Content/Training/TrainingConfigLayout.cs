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
/// exercise is chosen.
/// </summary>
public static class TrainingConfigLayout
{
    /// <summary>Top of the card (canvas pixels).</summary>
    public const float Top = TrainingSelectScene.FigureTop + TrainingSelectScene.FigureHeight + 100f;

    /// <summary>Height of the card.</summary>
    public const float Height = 284f;

    /// <summary>Builds the card and the guide into the canvas.</summary>
    public static void Build(SceneObject canvas, TrainingConfigurator configurator)
    {
        var card = UiKit.Panel("Config", canvas, Palette.Card, cornerRadius: 24f).Band(Top, Height, 20f).SceneObject;
        configurator.SetValue = Row(card, 0, "SetRow", "Sets", SettingRanges.MinSet, 3, 5);
        configurator.RepValue = Row(card, 1, "RepRow", "Reps / seconds", SettingRanges.MinRep, 20, 40);
        configurator.IntervalValue = Row(card, 2, "IntervalRow", "Rest (s)", SettingRanges.MinInterval, 30, SettingRanges.MaxInterval);

        var picker = RectTransform.Create("DetectionMethod", card).StretchHorizontally(204f, 64f, 24f, 24f).SceneObject;
        var group = picker.AddComponent<ToggleGroup>();
        var getter = picker.AddComponent<ToggleButtonValueGetter>();
        for (var code = 0; code < TrainingConfigurator.DetectionDisplayLabels.Length; code++)
        {
            var tab = TrainingWidgets.Tab("Method" + code, picker, TrainingConfigurator.DetectionDisplayLabels[code], group);
            tab.Anchored(new(code / 2f, 0f), 0f, 6f, 170f, 52f);
            getter.toggles[code] = tab;
        }

        configurator.DetectionMethod = getter;
        configurator.GuideObject = Guide(canvas);
    }

    private static ValueChanger Row(SceneObject card, int index, string name, string caption, int min, int initial, int max)
    {
        var row = RectTransform.Create(name, card).StretchHorizontally(12f + (index * 64f), 56f, 24f, 24f).SceneObject;
        return TrainingWidgets.Stepper("Stepper", row, caption, min, initial, max);
    }

    private static SceneObject Guide(SceneObject canvas)
    {
        var guide = UiKit.Panel("Guide", canvas, Palette.Card, cornerRadius: 24f).Band(TrainingSelectScene.FigureTop + TrainingSelectScene.FigureHeight + 6f, Height + 94f, 20f);
        UiKit.Text("Heading", guide.SceneObject, "Pick an exercise", 36f, Palette.Ink, bold: true).Band(90f, 56f, 24f);
        UiKit.Text("Hint", guide.SceneObject, "Tap one of the eight exercises above to see it, set your sets, repetitions and rest, and see how much your hero will grow.", 24f, Palette.InkSoft).Band(156f, 140f, 40f);
        return guide.SceneObject;
    }
}
