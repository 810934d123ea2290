using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;

namespace Murrowen.Content.View;

/// <summary>
/// The settings row that turns captions of spoken lines on or off: the word "Captions" and a
/// sliding switch bound to the stored choice (on unless the player switched it off).
/// </summary>
/// <remarks>
/// CaptionsRow / Caption, CaptionsSwitch [Toggle, CaptionsToggle]
/// </remarks>
public static class CaptionsSwitchRow
{
    /// <summary>Builds the row under the settings list.</summary>
    public static RectTransform Build(SceneObject rows)
    {
        var row = RectTransform.Create("CaptionsRow", rows);
        UiKit.Text("Caption", row.SceneObject, "Captions", 32f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Band(top: 0f, height: ConfigScene.RowHeight, inset: 12f);
        var toggle = UiKit.Switch("CaptionsSwitch", row.SceneObject, CaptionsSetting.Enabled).Anchored(new(1f, 0.5f), -12f, 0f, 112f, 56f);
        toggle.SceneObject.AddComponent<CaptionsToggle>();
        return row;
    }
}
