using Murrowen.App;

namespace Murrowen.Content.View;

/// <summary>
/// The pages of the help window: how to play, how each way of counting works, the exercises
/// (from the exercise table, a few to a page), what the stats do and where progress is kept.
/// </summary>
public static class HelpPages
{
    /// <summary>The most exercises one page tells of.</summary>
    public const int ExercisesPerPage = 5;

    /// <summary>Each page's title and text, in reading order.</summary>
    public static IReadOnlyList<(string Title, string Text)> Pages { get; } =
    [
        ("How to play",
            "Murrowen turns your workout into your hero's growth.\n\n"
            + "On the home screen choose Training, pick an exercise and set the sets, the repetitions per set, the rest between sets and how the game counts. "
            + "The game counts with you out loud. Finish the training and your hero's stats grow.\n\n"
            + "Feeling strong? Choose Battle and take on Tavrikamon. Attack hits and fills your charge (CP); Guard gives you four times your defence until your next turn; "
            + "at 100% CP the charge skill strikes with three times your attack. Auto lets your hero fight by itself. Every win makes the next battle tougher."),
        ("Counting by taps",
            "Each tap on the screen counts one repetition.\n\n"
            + "Put the device where you can reach it at the same point of every repetition; the pages on the exercises say where.\n\n"
            + "On a computer a click of the mouse is a tap, and so are Space, Enter and a gamepad's A or right trigger.\n\n"
            + "With a gamepad: the D-pad or the left stick moves between the buttons (left and right change a value), A presses, B goes back, Start pauses."),
        ("Counting by tilt",
            "Hold the device or strap it to your body. Your movement tips it, and each time the marker runs into the edge of the screen and back, one repetition is counted; the device vibrates at the edge.\n\n"
            + "A computer with a real accelerometer is read directly. Otherwise the arrow keys tip the device (hold Shift to tip it further), and it levels out when you let go."),
        ("Timed holds",
            HoldsSentence() + "\n\n"
            + "Get into position, start, and hold until the time runs out. Between sets the rest timer counts down and the last seconds tick so you are ready."),
        .. ExercisePages(),
        ("What the stats do",
            "Attack: the damage your hero deals.\n"
            + "HP: how much damage your hero can take.\n"
            + "Defence: taken off every hit your hero receives.\n"
            + "Agility: the more, the more turns your hero gets.\n\n"
            + "Each exercise raises the stats in its own way; more sets and repetitions raise them more. Attack and defence stop at 9999, HP and agility at 99999."),
        ("Where your progress is kept",
            "Your hero, your exercise settings and your training history are files in the game's data folder on this computer "
            + "(%LOCALAPPDATA%\\Murrowen on Windows, ~/Library/Application Support/Murrowen on a Mac, ~/.local/share/Murrowen on Linux, or the folder given with --data-dir). Volumes and your acceptance of the terms are kept there too, in preferences.json.\n\n"
            + "Nothing is sent anywhere."),
    ];

    // "A, B and C are holds: ..." from the exercises counted only by time.
    private static string HoldsSentence()
    {
        // the names as words of the sentence: only the first keeps its capital
        var holds = Exercises.All.Where(e => e.IsHold).Select((e, i) => i == 0 ? e.DisplayName : char.ToLowerInvariant(e.DisplayName[0]) + e.DisplayName[1..]).ToList();
        var names = holds.Count > 1 ? string.Join(", ", holds[..^1]) + " and " + holds[^1] : string.Concat(holds);
        return $"{names} {(holds.Count > 1 ? "are holds" : "is a hold")}: the game counts seconds instead of repetitions.";
    }

    private static IEnumerable<(string Title, string Text)> ExercisePages() =>
        Exercises.All.Chunk(ExercisesPerPage).Select(page => ("The exercises", string.Join("\n\n", page.Select(e => $"{e.DisplayName}: {e.HelpText}"))));
}
