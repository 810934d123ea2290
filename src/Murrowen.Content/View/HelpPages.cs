using Murrowen.App;

namespace Murrowen.Content.View;

/// <summary>
/// The pages of the help window, in the words the screens use: how to train, how to battle, the
/// three ways of counting (named as their tabs), the exercises (from the exercise table, a few to
/// a page, each with its icon), what the stats do and where progress is kept.
/// </summary>
public static class HelpPages
{
    /// <summary>The most exercises one page tells of.</summary>
    public const int ExercisesPerPage = 4;

    /// <summary>Every page, in reading order.</summary>
    public static IReadOnlyList<HelpPage> Pages { get; } =
    [
        new("How to play", "icon_exercise_Squat",
            "On the home screen choose Training and tap an exercise.\n\n"
            + "Set Sets, Reps / seconds and Rest (s), pick how the game counts, and press Start training.\n\n"
            + "The game counts with you out loud. Finish and your hero's stats grow."),
        new("Battle", "icon_tavrikamon1",
            "Choose Battle on the home screen to take on Tavrikamon.\n\n"
            + "Attack hits and fills your charge. Guard gives you four times your defence until your next turn. "
            + "At 100% charge, Charge skill strikes with three times your attack.\n\n"
            + "Auto lets your hero fight alone. Every win makes the next battle tougher."),
        new("Touch", "icon_exercise_PushUp",
            "Each tap on the screen counts one repetition.\n\n"
            + "Put the device where you reach it at the same point of every repetition: the exercises' pages say where.\n\n"
            + "A mouse click, Space, Enter or a gamepad's A counts too."),
        new("Tilt", "icon_exercise_JumpingJack",
            "Hold the device to your body. Each time your movement tips the marker into the edge of the screen and back, one repetition counts.\n\n"
            + "Without an accelerometer, the arrow keys tip the device (Shift tips it further)."),
        new("Timer", "icon_exercise_FrontBridge",
            HoldsSentence() + "\n\n"
            + "Get into position, press Start and hold until the time runs out. The rest between sets counts down and ticks at the end."),
        .. ExercisePages(),
        new("What the stats do", "icon_player1",
            "Attack: the damage your hero deals.\n"
            + "HP: how much damage your hero can take.\n"
            + "Defence: taken off every hit.\n"
            + "Agility: the more, the more turns.\n\n"
            + "More sets and repetitions raise them more. Attack and defence stop at 9999, HP and agility at 99999."),
        new("Your progress", "icon_history",
            "Your hero, your settings and your training history are files in the game's data folder on this computer; "
            + "Settings > Back up now copies them and Restore brings a copy back.\n\n"
            + "Nothing is sent anywhere.")
        {
            IconOnDisc = true,
        },
    ];

    // "A, B and C are holds: ..." from the exercises counted only by time.
    private static string HoldsSentence()
    {
        // the names as words of the sentence: only the first keeps its capital
        var holds = Exercises.All.Where(e => e.IsHold).Select((e, i) => i == 0 ? e.DisplayName : char.ToLowerInvariant(e.DisplayName[0]) + e.DisplayName[1..]).ToList();
        var names = holds.Count > 1 ? string.Join(", ", holds[..^1]) + " and " + holds[^1] : string.Concat(holds);
        return $"{names} {(holds.Count > 1 ? "are holds" : "is a hold")}: the game counts seconds instead of repetitions.";
    }

    private static IEnumerable<HelpPage> ExercisePages() =>
        Exercises.All.Chunk(ExercisesPerPage).Select(page => new HelpPage("The exercises", page[0].Icon, string.Empty)
        {
            Lines = [.. page.Select(e => new HelpLine(e.Icon, e.DisplayName, e.HelpText))],
        });
}
