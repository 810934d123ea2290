using Murrowen.Runtime;

namespace Murrowen.Content.Figure.Rig;

/// <summary>The hero's colours: warm orange fur, cream belly, hands and feet, teal sportswear, a dark face.</summary>
public static class FigurePalette
{
    /// <summary>Fur.</summary>
    public static Color Fur { get; } = Color.FromHex("#FF9A3C");

    /// <summary>Belly, muzzle, hands and feet.</summary>
    public static Color Cream { get; } = Color.FromHex("#FFE9C7");

    /// <summary>Shorts, headband and wristbands.</summary>
    public static Color Teal { get; } = Color.FromHex("#1BB3A6");

    /// <summary>Eyes and mouth.</summary>
    public static Color Ink { get; } = Color.FromHex("#2A2633");

    /// <summary>The shine in the eyes.</summary>
    public static Color Shine { get; } = Color.FromHex("#FFFFFF");

    /// <summary>Cheeks.</summary>
    public static Color Blush { get; } = Color.FromHex("#FF7F8E");

    /// <summary>The stage floor.</summary>
    public static Color Floor { get; } = Color.FromHex("#DDEFF7");

    /// <summary>The ring round the floor's edge.</summary>
    public static Color FloorRim { get; } = Color.FromHex("#8FD3E0");
}
