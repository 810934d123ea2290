using System.Globalization;
using System.Numerics;
using Murrowen.Desktop.CommandLine;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Desktop.Scripting;

/// <summary>
/// Reads the argument of each script command. The parser checks every line with <see cref="Check"/>
/// before the game starts, so a bad argument stops the run before anything is written to the data
/// folder; the player reads the same values again as it plays each command.
/// </summary>
public static class ScriptArguments
{
    /// <summary>The most seconds one command may run: more than a day would keep a script going for hours with nothing to show for it.</summary>
    public const int MaxSeconds = 24 * 60 * 60;

    /// <summary>The most frames one command may run: a day at the game's 30 frames a second, the same bound as <see cref="MaxSeconds"/>.</summary>
    public const int MaxFrames = MaxSeconds * 30;

    /// <summary>How long a "drag" lasts when its line gives no seconds.</summary>
    public const float DefaultDragSeconds = 0.5f;

    /// <summary>Why a screenshot command cannot run headless.</summary>
    public const string ScreenshotNeedsWindow = "screenshots need the window; run without --headless.";

    /// <summary>Throws a <see cref="UsageException"/> naming the line when the command's argument is not one it can carry out.</summary>
    public static void Check(ScriptCommand command)
    {
        switch (command.Name)
        {
            case "frames":
                _ = Frames(command);
                break;
            case "seconds":
                _ = Seconds(command);
                break;
            case "tilt":
                _ = Vector(command);
                break;
            case "key":
                _ = KeyName(command);
                break;
            case "dump":
                _ = DumpFile(command);
                break;
            case "screenshot":
                _ = ScreenshotFile(command);
                break;
            case "scene":
                _ = SceneName(command);
                break;
            case "drag":
                _ = Drag(command);
                break;
            case "window":
                _ = WindowSize(command);
                break;
        }
    }

    /// <summary>The number of frames of a "frames" command.</summary>
    public static int Frames(ScriptCommand command) =>
        int.TryParse(command.Argument, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count <= MaxFrames
            ? count
            : throw Refused(command, $"needs a whole number of frames from 0 to {MaxFrames}.");

    /// <summary>The seconds of a "seconds" command.</summary>
    public static float Seconds(ScriptCommand command) => Seconds(command, command);

    // The seconds in one command's argument, refused in the name of the line they stand on.
    private static float Seconds(ScriptCommand argument, ScriptCommand line) =>
        float.TryParse(argument.Argument, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value is >= 0f and <= MaxSeconds
            ? value
            : throw Refused(line, $"needs a number of seconds from 0 to {MaxSeconds}.");

    /// <summary>The accelerometer reading of a "tilt" command.</summary>
    public static Vector3 Vector(ScriptCommand command)
    {
        var parts = command.Argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 3
            ? new Vector3(Number(command, parts[0]), Number(command, parts[1]), Number(command, parts[2]))
            : throw Refused(command, "tilt needs three numbers X Y Z.");
    }

    /// <summary>
    /// The canvas points and the seconds of a "drag" command: X1 Y1 X2 Y2 and, if given, SECONDS
    /// (within the bounds of a "seconds" command; <see cref="DefaultDragSeconds"/> otherwise).
    /// </summary>
    public static (Vector2 From, Vector2 To, float Seconds) Drag(ScriptCommand command)
    {
        var parts = command.Argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length is not (4 or 5))
        {
            throw Refused(command, "drag needs X1 Y1 X2 Y2 and, if wanted, SECONDS.");
        }

        var seconds = parts.Length == 5 ? Seconds(command with { Argument = parts[4] }, command) : DefaultDragSeconds;
        return (new Vector2(Number(command, parts[0]), Number(command, parts[1])), new Vector2(Number(command, parts[2]), Number(command, parts[3])), seconds);
    }

    /// <summary>The size of a "window" command: W x H points, each side within the window's bounds.</summary>
    public static (int Width, int Height) WindowSize(ScriptCommand command) =>
        WindowOptions.ParseSize(command.Argument)
        ?? throw Refused(command, $"needs a size like 960x540 (each side {WindowOptions.MinimumSide} to {WindowOptions.MaximumSide}).");

    /// <summary>The key of a "key" command.</summary>
    public static string KeyName(ScriptCommand command) =>
        KeyNames.All.Contains(command.Argument)
            ? command.Argument
            : throw Refused(command, $"needs a key name, one of {string.Join(", ", KeyNames.All)}.");

    /// <summary>The file of a "dump" command.</summary>
    public static string DumpFile(ScriptCommand command) => FileArgument(command, "needs a file to write the tree to.");

    /// <summary>The file of a "screenshot" command.</summary>
    public static string ScreenshotFile(ScriptCommand command) => FileArgument(command, "needs a file to save the screenshot to.");

    /// <summary>The screen of a "scene" command.</summary>
    public static string SceneName(ScriptCommand command) =>
        command.Argument.Length > 0 ? command.Argument : throw Refused(command, "needs the name of a screen.");

    /// <summary>The refusal of a command, naming its line.</summary>
    public static UsageException Refused(ScriptCommand command, string why) => new($"Script {command}: {why}");

    private static string FileArgument(ScriptCommand command, string need) =>
        command.Argument.Length > 0 ? command.Argument : throw Refused(command, need);

    private static float Number(ScriptCommand command, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Refused(command, $"'{text}' is not a number.");
}
