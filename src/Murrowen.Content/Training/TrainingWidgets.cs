using Murrowen.Content.Ui;
using Murrowen.Content.View;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.Training;

/// <summary>The controls the training screens share: icon buttons, number steppers and toggle tabs.</summary>
public static class TrainingWidgets
{
    /// <summary>A round button showing the icon at an address, with a glyph in its place until the icon loads.</summary>
    public static Button IconButton(string name, SceneObject parent, string icon, string glyph, Color fill, Action onClick)
    {
        var button = UiKit.Button(name, parent, glyph, fill, Palette.Light, onClick, fontSize: 40f);
        var face = (Image)button.TargetGraphic!;
        face.CornerRadius = 999f;
        var fallback = button.SceneObject.Find("Label");
        ViewKit.Picture("Icon", button.SceneObject, icon, fallback).GetComponent<RectTransform>()!.StretchToParent(14f, 14f, 14f, 14f);
        return button;
    }

    /// <summary>A number stepper: a decrease arrow, the value and an increase arrow, with its name above.</summary>
    public static ValueChanger Stepper(string name, SceneObject parent, string caption, int min, int initial, int max)
    {
        var row = RectTransform.Create(name, parent).StretchToParent().SceneObject;
        UiKit.Text("Caption", row, caption, 24f, Palette.InkSoft, TextAnchor.MiddleLeft).Anchored(new(0f, 0.5f), 0f, 0f, 210f, 56f);
        var value = UiKit.Text("Value", row, initial.ToString(System.Globalization.CultureInfo.InvariantCulture), 40f, Palette.Ink, bold: true)
            .Anchored(new(1f, 0.5f), -86f, 0f, 120f, 56f);
        var changer = value.SceneObject.AddComponent<ValueChanger>();
        changer.minValue = min;
        changer.initialValue = initial;
        changer.MaxValue = max;
        // an arrow hides at its bound; the flat slot it leaves says that the value goes no further
        Slot("DecreaseSlot", row, "−", -212f);
        Slot("IncreaseSlot", row, "+", 0f);
        changer.LeftButton = UiKit.Button("Decrease", row, "−", Palette.Quiet, Palette.Ink, changer.OnClickDecrease, 36f).Anchored(new(1f, 0.5f), -212f, 0f, 72f, 56f);
        changer.RightButton = UiKit.Button("Increase", row, "+", Palette.Ember, Palette.Light, changer.OnClickIncrease, 36f).Anchored(new(1f, 0.5f), 0f, 0f, 72f, 56f);
        return changer;
    }

    // A flat, faded face with the arrow's glyph where the arrow stands, seen only while the arrow is hidden.
    private static void Slot(string name, SceneObject row, string glyph, float x)
    {
        var slot = UiKit.Panel(name, row, Palette.Quiet.WithAlpha(0.35f), 14f).Anchored(new(1f, 0.5f), x, 0f, 72f, 56f);
        slot.RaycastTarget = false;
        UiKit.Text("Label", slot.SceneObject, glyph, 36f, Palette.InkSoft.WithAlpha(0.45f), bold: true).RaycastTarget = false;
    }

    /// <summary>A tab toggle with a caption, a member of the group.</summary>
    public static Toggle Tab(string name, SceneObject parent, string caption, ToggleGroup group)
    {
        var face = UiKit.Panel(name, parent, Palette.Quiet, 16f, Styles.Tab);
        var toggle = face.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        var check = UiKit.Panel("Checkmark", face.SceneObject, Palette.Ember, 16f, UiStyle.Flat);
        check.RaycastTarget = false;
        toggle.Checkmark = check;
        UiKit.Text("Label", face.SceneObject, caption, 26f, Palette.Ink, bold: true);
        toggle.Group = group;
        return toggle;
    }
}
