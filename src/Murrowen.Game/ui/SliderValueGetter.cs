using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Shows a slider's value in a label; <see cref="OnValueChanged"/> is bound to the slider's change event in the layout.</summary>
public sealed class SliderValueGetter : Component
{
    /// <summary>The slider; none takes the one on the own object.</summary>
    public Slider? slider;

    /// <summary>The label; none takes the one on the own object.</summary>
    public Label? ValueText;

    private bool _ready;

    /// <summary>Writes the slider's current value to the label (the argument is not used).</summary>
    public void OnValueChanged(float value)
    {
        if (_ready)
        {
            ValueText!.Text = slider!.Value.ToString("G7", CultureInfo.CurrentCulture);
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        slider ??= GetComponent<Slider>();
        ValueText ??= GetComponent<Label>();
        _ready = slider is not null && ValueText is not null;
        OnValueChanged(0f);
    }
}
