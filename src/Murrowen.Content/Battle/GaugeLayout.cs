using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Battle;

/// <summary>A read-only bar: a slider the player cannot drag, a slim dark track with a coloured fill and no knob.</summary>
internal static class GaugeLayout
{
    /// <summary>Builds the bar filling its parent; place it with its rectangle.</summary>
    public static Slider Build(string name, SceneObject parent, Color fill, Color track)
    {
        var face = UiKit.Panel(name, parent, track, 0f, Styles.Track);
        face.RaycastTarget = false;
        var slider = face.SceneObject.AddComponent<Slider>();
        slider.Interactable = false;
        var fillArea = RectTransform.Create("FillArea", face.SceneObject).StretchToParent();
        var filled = UiKit.Panel("Fill", fillArea.SceneObject, fill, 0f, Styles.Track);
        filled.RaycastTarget = false;
        slider.FillRect = filled.RectTransform;
        slider.WholeNumbers = true;
        return slider;
    }
}
