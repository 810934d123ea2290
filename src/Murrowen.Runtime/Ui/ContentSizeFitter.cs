using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>Sizes its own rectangle to its content's preferred size (for example a list that grows with its items).</summary>
public sealed class ContentSizeFitter : Component
{
    /// <summary>How the width is sized.</summary>
    public FitMode HorizontalFit { get; set; }

    /// <summary>How the height is sized.</summary>
    public FitMode VerticalFit { get; set; } = FitMode.PreferredSize;

    internal Vector2 Fit(RectTransform rect, Vector2 size)
    {
        var width = HorizontalFit == FitMode.PreferredSize ? LayoutUtility.GetPreferredWidth(rect) : size.X;
        return new(width, VerticalFit == FitMode.PreferredSize ? LayoutUtility.GetNaturalHeight(rect, width) : size.Y);
    }
}
