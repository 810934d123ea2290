using Murrowen.Runtime;

namespace Murrowen.Content.Ui;

/// <summary>The colours the game's screens share.</summary>
public static class Palette
{
    /// <summary>The deep background of full screens.</summary>
    public static Color Night => Color.FromHex("#141B2D");

    /// <summary>A lighter band over the background.</summary>
    public static Color Dusk => Color.FromHex("#23304F");

    /// <summary>Window cards.</summary>
    public static Color Card => Color.FromHex("#FAF7F0");

    /// <summary>Text on cards.</summary>
    public static Color Ink => Color.FromHex("#1F2430");

    /// <summary>Quieter text on cards.</summary>
    public static Color InkSoft => Color.FromHex("#5A6172");

    /// <summary>Text on the dark background.</summary>
    public static Color Light => Color.FromHex("#F4F1EA");

    /// <summary>The game's accent: titles and the main action.</summary>
    public static Color Ember => Color.FromHex("#F08A3C");

    /// <summary>Positive actions.</summary>
    public static Color Go => Color.FromHex("#3DAA6D");

    /// <summary>Secondary actions.</summary>
    public static Color Quiet => Color.FromHex("#C9CDD6");

    /// <summary>Links.</summary>
    public static Color Link => Color.FromHex("#2F6FD6");

    /// <summary>The dimming layer behind windows.</summary>
    public static Color Dim => new(0f, 0f, 0f, 0.6f);

    /// <summary>The bars the window shows beside or above the game's canvas.</summary>
    public static Color Backdrop => Color.FromHex("#0A0E18");

    /// <summary>
    /// The dark well behind numbers drawn in pure red (the growth preview's gains): dark enough
    /// that red on it reads at a contrast of 4.5:1 or more.
    /// </summary>
    public static Color Well => Color.FromHex("#080B14");

    /// <summary>Raised controls on the dark background: tabs, muted faces.</summary>
    public static Color Surface => Color.FromHex("#2B3450");

    /// <summary>Slider tracks and switches that are off.</summary>
    public static Color Track => Color.FromHex("#3A4358");

    /// <summary>Knobs of switches and sliders, and ticks.</summary>
    public static Color Knob => Color.FromHex("#FFFFFF");

    /// <summary>The inside of text fields and unchecked boxes.</summary>
    public static Color Field => Color.FromHex("#0F1424");

    /// <summary>The rim of text fields and unchecked boxes.</summary>
    public static Color Frame => Color.FromHex("#47516B");

    /// <summary>The soft shadow under cards, buttons and knobs.</summary>
    public static Color Shadow => Color.FromBytes(0, 0, 0, 110);

    /// <summary>The enemy's side: its turn banner and its hits.</summary>
    public static Color Foe => Color.FromHex("#C8454F");

    /// <summary>Words that warn on a light card: the foe's red darkened to read at 4.5:1 and more.</summary>
    public static Color Warning => Color.FromHex("#A8323C");

    /// <summary>Charge points and the charge skill.</summary>
    public static Color Charge => Color.FromHex("#F2C14E");
}
