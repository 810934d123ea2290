using Murrowen.Content.Ui;
using Murrowen.Content.View;
using Murrowen.Input;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Phone;

/// <summary>
/// The settings row that turns the phone sensor on or off: the words "Phone as sensor", a
/// "Pair" button that opens the pairing card again while the sensor is on, and a sliding switch
/// that follows the sensor (off at every start).
/// </summary>
/// <remarks>
/// PhoneSensorRow / Caption, PairButton [Button], PhoneSensorSwitch [Toggle, PhoneSensorToggle]
/// </remarks>
public static class PhoneSensorRow
{
    /// <summary>Builds the row under the settings list.</summary>
    public static RectTransform Build(SceneObject rows)
    {
        var row = RectTransform.Create("PhoneSensorRow", rows);
        UiKit.Text("Caption", row.SceneObject, "Phone as sensor", 32f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Band(top: 0f, height: ConfigScene.RowHeight, inset: 12f);
        var pair = UiKit.Button("PairButton", row.SceneObject, "Pair", Palette.Dusk, Palette.Light, PhoneSensorToggle.OpenPairingCard, 26f)
            .Anchored(new(1f, 0.5f), -140f, 0f, 104f, 56f);
        var toggle = UiKit.Switch("PhoneSensorSwitch", row.SceneObject, isOn: false).Anchored(new(1f, 0.5f), -12f, 0f, 112f, 56f);
        var binding = toggle.SceneObject.AddComponent<PhoneSensorToggle>();
        binding.PairButton = pair.SceneObject;
        pair.SceneObject.SetActive(false);
        return row;
    }
}
