using Murrowen.Runtime;
using Murrowen.UI;

namespace Murrowen.View.Training;

/// <summary>
/// The selection screen's exercise buttons as a keyed list: the buttons choose the exercise
/// through the figure's motion list on the same buttons; this list marks the chosen one.
/// </summary>
public sealed class TrainingSelectButtonList : StringArgButtonList
{
    /// <summary>The face colour of the chosen exercise's button.</summary>
    public Color SelectedColor { get; set; } = Color.White;

    /// <summary>The face colour of the other buttons.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>The key of the marked button; empty while none is.</summary>
    public string Selected { get; private set; } = string.Empty;

    /// <inheritdoc/>
    public override void OnClick(string key)
    {
        Selected = key;
        foreach (var pair in m_Pair ?? [])
        {
            if (pair.btn?.TargetGraphic is { } face)
            {
                face.Color = pair.key == key ? SelectedColor : NormalColor;
            }
        }
    }
}
