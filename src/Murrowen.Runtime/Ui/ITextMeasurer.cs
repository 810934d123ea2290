namespace Murrowen.Runtime.Ui;

/// <summary>How wide a run of text is drawn, so that wrapping and preferred heights match what the host shows.</summary>
public interface ITextMeasurer
{
    /// <summary>The width in canvas pixels of a text at a font size, bold or regular.</summary>
    float MeasureWidth(string text, float fontSize, bool bold);
}
