using Murrowen.Content.Figure;
using Murrowen.Content.Figure.Rig;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using SkiaSharp;

namespace Murrowen.Tools.Art;

/// <summary>
/// The one set of colours every picture is painted from: the screens' palette and the hero's
/// colours, with the few mixes of them that the pictures need (never a colour of its own).
/// </summary>
public static class ArtPalette
{
    /// <summary>Deep night blue: dark skies, outlines on dark pictures.</summary>
    public static SKColor Night => Sk(Palette.Night);

    /// <summary>The lighter night band.</summary>
    public static SKColor Dusk => Sk(Palette.Dusk);

    /// <summary>Warm paper white of cards.</summary>
    public static SKColor Card => Sk(Palette.Card);

    /// <summary>Dark ink for text and outlines on light pictures.</summary>
    public static SKColor Ink => Sk(Palette.Ink);

    /// <summary>Quieter ink.</summary>
    public static SKColor InkSoft => Sk(Palette.InkSoft);

    /// <summary>Light text on dark pictures.</summary>
    public static SKColor Light => Sk(Palette.Light);

    /// <summary>The game's orange accent.</summary>
    public static SKColor Ember => Sk(Palette.Ember);

    /// <summary>The positive green.</summary>
    public static SKColor Go => Sk(Palette.Go);

    /// <summary>The soft grey of secondary things.</summary>
    public static SKColor Quiet => Sk(Palette.Quiet);

    /// <summary>The link blue.</summary>
    public static SKColor Link => Sk(Palette.Link);

    /// <summary>The hero's teal (headband, shorts).</summary>
    public static SKColor Teal => Sk(FigurePalette.Teal);

    /// <summary>The hero's cream (belly, paws).</summary>
    public static SKColor Cream => Sk(FigurePalette.Cream);

    /// <summary>The hero's fur orange.</summary>
    public static SKColor Fur => Sk(FigurePalette.Fur);

    /// <summary>The hero's cheek pink.</summary>
    public static SKColor Blush => Sk(FigurePalette.Blush);

    /// <summary>The stage floor's pale blue.</summary>
    public static SKColor Sky => Sk(FigurePalette.Floor);

    /// <summary>The stage floor rim's aqua.</summary>
    public static SKColor Aqua => Sk(FigurePalette.FloorRim);

    /// <summary>The colour part way from one colour to another (alpha too).</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        Lerp(a.Red, b.Red, t),
        Lerp(a.Green, b.Green, t),
        Lerp(a.Blue, b.Blue, t),
        Lerp(a.Alpha, b.Alpha, t));

    /// <summary>The same colour at another opacity (0 to 1).</summary>
    public static SKColor Fade(SKColor color, float alpha) => color.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f));

    /// <summary>An engine colour as a picture colour.</summary>
    public static SKColor Sk(Color color) => new(color.ByteAt(0), color.ByteAt(1), color.ByteAt(2), color.ByteAt(3));

    /// <summary>A picture colour as an engine colour (for the figure's meshes).</summary>
    public static Color Engine(SKColor color) => Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + ((b - a) * t)), 0f, 255f);
}
