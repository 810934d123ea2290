using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>
/// The player's stored choice of canvas shape, "Layout: Auto / Portrait / Landscape". Auto
/// (the default) follows the window: wider than tall gives the landscape canvas.
/// </summary>
public static class LayoutSetting
{
    /// <summary>The preference key: 0 Auto, 1 Portrait, 2 Landscape.</summary>
    public const string Key = "LAYOUT_KEY";

    /// <summary>The stored choice; a value no choice has (a hand-edited file) reads as Auto.</summary>
    public static LayoutChoice Choice
    {
        get => Preferences.GetInt(Key, (int)LayoutChoice.Auto) is var stored && Enum.IsDefined((LayoutChoice)stored)
            ? (LayoutChoice)stored
            : LayoutChoice.Auto;
        set
        {
            Preferences.SetInt(Key, (int)value);
            Engine.Current.Shapes.Choice = value;
        }
    }

    /// <summary>Turns the canvas to the stored choice (at start, before the first screen is built).</summary>
    public static void Apply() => Engine.Current.Shapes.Choice = Choice;
}
