using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Colours the label on its object by a toggle's state: <see cref="OnTextColor"/> while on, <see cref="OffTextColor"/> while off.</summary>
public sealed class ToggleButtonFontColorChanger : Component
{
    /// <summary>The toggle whose state picks the colour.</summary>
    public Toggle? toggleButton;

    /// <summary>The label's colour while the toggle is on.</summary>
    public Color OnTextColor = Color.White;

    /// <summary>The label's colour while the toggle is off.</summary>
    public Color OffTextColor = Color.Black;

    /// <summary>The label on the component's own object.</summary>
    public Label? Text;

    /// <inheritdoc/>
    protected override void Start()
    {
        if (toggleButton is null)
        {
            return;
        }

        toggleButton.OnValueChanged.AddListener(Apply);
        Text = GetComponent<Label>();
        Apply(toggleButton.IsOn);
    }

    private void Apply(bool isOn)
    {
        if (Text is { } label)
        {
            label.Color = isOn ? OnTextColor : OffTextColor;
        }
    }
}
