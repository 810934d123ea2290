using System.Text;
using Murrowen.Runtime.Ui;
using Murrowen.Tests.Shared;

namespace Murrowen.Game.Tests.View;

/// <summary>
/// What a laid-out screen must hold to in either canvas shape: every control the player can reach
/// lies inside the canvas and shares no pixel with another, and every label shown has room for
/// its text at its size (by the engine's text measurer) and, measured by the game's font, a glyph for each character.
/// </summary>
internal static class LayoutAudit
{
    /// <summary>Every fault found on the screen now, one line each.</summary>
    public static List<string> Faults(Runtime.Engine engine)
    {
        var faults = new List<string>();
        var canvas = Canvas.ReferenceRect;
        var controls = engine.Ui.NavigableControls().Select(c => (c.SceneObject.Path, Rect: c.GetComponent<RectTransform>()!.GetCanvasRect())).ToList();
        foreach (var (path, rect) in controls)
        {
            if (!Inside(rect, canvas))
            {
                faults.Add($"{path} at {rect} leaves the {canvas.Width}x{canvas.Height} canvas");
            }
        }

        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                if (Overlap(controls[i].Rect, controls[j].Rect))
                {
                    faults.Add($"{controls[i].Path} {controls[i].Rect} overlaps {controls[j].Path} {controls[j].Rect}");
                }
            }
        }

        foreach (var label in engine.Scenes.FindObjectsOfType<Label>().Where(Shown))
        {
            var rect = label.GetComponent<RectTransform>()!.Size;
            var needed = label.WordWrap
                ? (Width: 0f, Height: label.GetPreferredHeight(rect.X))
                : (Width: engine.TextMeasurer.MeasureWidth(label.Text, label.FontSize, label.Bold), Height: label.FontSize * label.LineSpacing);
            if (needed.Width > rect.X + 0.5f || needed.Height > rect.Y + 0.5f)
            {
                faults.Add($"{label.SceneObject.Path} \"{label.Text}\" at {label.FontSize} needs {needed.Width}x{needed.Height}, has {rect.X}x{rect.Y}");
            }

            if (engine.TextMeasurer is FontFileMeasurer font
                && label.Text.EnumerateRunes().FirstOrDefault(r => !Rune.IsWhiteSpace(r) && !font.HasGlyph(r, label.Bold)) is { Value: > 0 } missing)
            {
                faults.Add($"{label.SceneObject.Path} \"{label.Text}\" has a character the font cannot draw: U+{missing.Value:X4}");
            }
        }

        return faults;
    }

    private static bool Shown(Label label) =>
        label.SceneObject.ActiveInHierarchy && label.Enabled && label.Text.Trim().Length > 0 && label.Color.A > 0.01f;

    private static bool Inside(UiRect inner, UiRect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.X + inner.Width <= outer.X + outer.Width + 0.5f && inner.Y + inner.Height <= outer.Y + outer.Height + 0.5f;

    private static bool Overlap(UiRect a, UiRect b) =>
        a.X < b.X + b.Width - 0.5f && b.X < a.X + a.Width - 0.5f && a.Y < b.Y + b.Height - 0.5f && b.Y < a.Y + a.Height - 0.5f;
}
