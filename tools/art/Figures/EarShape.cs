namespace Murrowen.Tools.Art.Figures;

/// <summary>The ears a character wears on its head.</summary>
public enum EarShape
{
    /// <summary>The hero's round cub ears.</summary>
    Round,

    /// <summary>Tall upright ears, a little apart.</summary>
    Long,

    /// <summary>Small round ears set wide on a broad head.</summary>
    Small,

    /// <summary>Pointed ears leaning outwards.</summary>
    Pointed,
}
