using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Battle;

/// <summary>A read-only bar: a slider the player cannot drag, a dark track with a coloured fill and no knob.</summary>
internal static class GaugeLayout
{
    /// <summary>Builds the bar filling its parent; place it with its rectangle.</summary>
    public static Slider Build(string name, SceneObject parent, Color fill, Color track)
    {
        var rect = RectTransform.Create(name, parent).StretchToParent();
        rect.SceneObject.AddComponent<Image>().Color = track;
        var slider = rect.SceneObject.AddComponent<Slider>();
        slider.Interactable = false;
        var fillArea = RectTransform.Create("FillArea", rect.SceneObject).StretchToParent();
        var fillRect = RectTransform.Create("Fill", fillArea.SceneObject).StretchToParent();
        fillRect.SceneObject.AddComponent<Image>().Color = fill;
        slider.FillRect = fillRect;
        slider.WholeNumbers = true;
        return slider;
    }
}
