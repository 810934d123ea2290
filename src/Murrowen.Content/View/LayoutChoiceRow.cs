using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.View;

/// <summary>
/// The settings row that picks the canvas's shape: the word "Layout" and three tabs, one on at a
/// time, bound to the stored choice.
/// </summary>
/// <remarks>
/// LayoutRow / Caption, Choices / LayoutAuto, LayoutPortrait, LayoutLandscape [Toggle, LayoutChoiceToggle]
/// </remarks>
public static class LayoutChoiceRow
{
    /// <summary>Each tab's choice and caption, left to right.</summary>
    public static readonly (LayoutChoice Choice, string Caption)[] Choices =
    [
        (LayoutChoice.Auto, "Auto"),
        (LayoutChoice.Portrait, "Portrait"),
        (LayoutChoice.Landscape, "Landscape"),
    ];

    /// <summary>Builds the row under the settings list.</summary>
    public static RectTransform Build(SceneObject rows)
    {
        var row = RectTransform.Create("LayoutRow", rows);
        UiKit.Text("Caption", row.SceneObject, "Layout", 32f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Band(top: 0f, height: ConfigScene.RowHeight, inset: 12f);
        var choices = RectTransform.Create("Choices", row.SceneObject);
        choices.AnchorMin = new(1f, 0.5f);
        choices.AnchorMax = new(1f, 0.5f);
        choices.Pivot = new(1f, 0.5f);
        choices.AnchoredPosition = new(-4f, 0f);
        choices.SizeDelta = new(420f, 56f);
        var group = choices.SceneObject.AddComponent<ToggleGroup>();
        for (var i = 0; i < Choices.Length; i++)
        {
            var (choice, caption) = Choices[i];
            var tab = Training.TrainingWidgets.Tab("Layout" + choice, choices.SceneObject, caption, group).Cell(i, Choices.Length, gap: 8f);
            tab.SceneObject.AddComponent<LayoutChoiceToggle>().Choice = choice;
        }

        return row;
    }
}
