using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Scenes;

/// <summary>
/// The debug panel: a hidden sheet of the log's latest lines and a faint corner button that shows
/// and hides it, there only when the run shows its debugging aids (a debug build or <c>--log</c>).
/// The text component sits on the canvas, so it collects lines while the sheet is hidden.
/// </summary>
public static class DebugPanelLayout
{
    /// <summary>Builds the panel and its switch under the canvas.</summary>
    public static void Build(SceneObject canvas)
    {
        var panel = UiKit.Panel("DebugPanel", canvas, new Color(0f, 0f, 0f, 0.82f)).SceneObject;
        var switcher = panel.AddComponent<DebugLogSwitcher>();
        var text = UiKit.Text("Message", panel, string.Empty, 18f, Palette.Light, TextAnchor.UpperLeft);
        text.RectTransform.StretchToParent(left: 20f, top: 80f, right: 20f, bottom: 20f);
        canvas.AddComponent<DebugLogText>().message = text;
        panel.SetActive(false);

        if (Application.ShowsDebugTools)
        {
            UiKit.Button("DebugSwitch", canvas, "Log", Palette.Quiet.WithAlpha(0.25f), Palette.Light.WithAlpha(0.6f), switcher.OnClickButton, 20f)
                .Anchored(new Vector2(1f, 0f), -16f, 16f, 76f, 44f);
        }
    }
}
