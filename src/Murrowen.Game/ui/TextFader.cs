using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Fades a label's alpha: visible for <see cref="FadeLoop.ViewSec"/>, then a smooth fade out and back in, over and over while enabled. Its colour stays.</summary>
public class TextFader : FadeLoop
{
    /// <summary>The label to fade; none takes the one on the own object.</summary>
    public Label? Label;

    /// <summary>Makes a fader that shows the text for two seconds between fades.</summary>
    public TextFader()
        : base(viewSec: 2f)
    {
    }

    /// <inheritdoc/>
    protected override bool HasTarget => Label is not null;

    /// <inheritdoc/>
    protected override bool BindTarget()
    {
        Label ??= GetComponent<Label>();
        return Label is not null;
    }

    /// <inheritdoc/>
    protected override void ApplyAlpha(float alpha) => Label!.Color = Label.Color.WithAlpha(alpha);
}
