using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.View.CharacterMake;

/// <summary>
/// The numbers the toggles of a choice group stand for: each toggle's first text label (shown
/// or not) holds the decimal number of its choice.
/// </summary>
public static class ToggleGroupNumbers
{
    /// <summary>The number of the first toggle that is on; 0, with an error line, when none is on or its label does not parse.</summary>
    public static int Read(ToggleGroup group)
    {
        var chosen = Toggles(group).FirstOrDefault(toggle => toggle.IsOn);
        if (chosen is not null && TryNumber(chosen, out var number))
        {
            return number;
        }

        Log.Error(chosen is null
            ? $"No choice is made in '{group.SceneObject.Name}'."
            : $"The choice in '{group.SceneObject.Name}' has no number: '{NumberText(chosen)}'.");
        return 0;
    }

    /// <summary>Turns on the first toggle whose number is the value; nothing when none carries it.</summary>
    public static void Select(ToggleGroup group, int value)
    {
        foreach (var toggle in Toggles(group))
        {
            if (TryNumber(toggle, out var number) && number == value)
            {
                toggle.IsOn = true;
                return;
            }
        }
    }

    private static List<Toggle> Toggles(ToggleGroup group) => group.SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true);

    private static string? NumberText(Toggle toggle) => toggle.GetComponentInChildren<Label>(includeInactive: true)?.Text;

    private static bool TryNumber(Toggle toggle, out int number) =>
        int.TryParse(NumberText(toggle), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
}
