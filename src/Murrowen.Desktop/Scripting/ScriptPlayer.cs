using System.Globalization;
using System.Numerics;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Desktop;

/// <summary>
/// Plays script commands on a host. Input commands run the frames they need: a click presses on
/// one frame and releases on the next, typing and a key press take one frame, a tilt holds until
/// the next tilt. A command that cannot be carried out stops the run with a <see cref="UsageException"/>.
/// </summary>
public sealed class ScriptPlayer(IGameHost host)
{
    private const int MaxSeconds = 24 * 60 * 60;
    private const float DefaultDragSeconds = 0.5f;

    private readonly GameDriver _driver = new(host);

    /// <summary>Plays every command in order, stopping early when the game quits.</summary>
    public void Play(IEnumerable<ScriptCommand> commands)
    {
        foreach (var command in commands)
        {
            if (host.ShouldQuit)
            {
                return;
            }

            try
            {
                Run(command);
            }
            catch (Exception failure) when (failure is GameDriverException or IOException or UnauthorizedAccessException)
            {
                throw new UsageException($"Script {command}: {failure.Message}");
            }
        }
    }

    private void Run(ScriptCommand command)
    {
        switch (command.Name)
        {
            case "frames":
                _driver.StepFrames(WholeNumber(command));
                break;
            case "seconds":
                _driver.StepSeconds(Seconds(command, command.Argument));
                break;
            case "click":
                _driver.Click(command.Argument);
                break;
            case "click-text":
                _driver.ClickText(command.Argument);
                break;
            case "dump":
                File.WriteAllText(FileArgument(command, "needs a file to write the tree to."), _driver.DumpTree());
                break;
            case "type":
                _driver.Type(command.Argument);
                break;
            case "key":
                _driver.PressKey(KeyName(command));
                break;
            case "tilt":
                _driver.Tilt(Vector(command));
                break;
            case "screenshot":
                if (!host.CanScreenshot)
                {
                    throw new UsageException($"Script {command}: screenshots need the window; run without --headless.");
                }

                host.Screenshot(FileArgument(command, "needs a file to save the screenshot to."));
                break;
            case "scene":
                MoveTo(command);
                break;
            case "drag":
                Drag(command);
                break;
            case "quit":
                // The same request the game's own quit makes: the run ends as a closed window ends it.
                host.Engine.RunOnMainThread(host.Engine.RequestQuit);
                _driver.StepFrames(1);
                break;
        }
    }

    // The same single move request a screen's own button publishes, so the screen opens through the
    // scene stack; published with the main thread's context so the stack's awaits resume in the frame loop.
    private void MoveTo(ScriptCommand command)
    {
        if (command.Argument.Length == 0)
        {
            throw new UsageException($"Script {command}: needs the name of a screen.");
        }

        host.Engine.RunOnMainThread(() => Messenger.Publish(SceneOperationRequest.CreateSceneRequest([new(command.Argument, SceneOperation.Move)])));
    }

    private static int WholeNumber(ScriptCommand command) =>
        int.TryParse(command.Argument, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : throw new UsageException($"Script {command}: needs a whole number of frames.");

    private static string FileArgument(ScriptCommand command, string need) =>
        command.Argument.Length > 0 ? command.Argument : throw new UsageException($"Script {command}: {need}");

    private static string KeyName(ScriptCommand command) =>
        KeyNames.All.Contains(command.Argument)
            ? command.Argument
            : throw new UsageException($"Script {command}: needs a key name, one of {string.Join(", ", KeyNames.All)}.");

    // More than a day of frames would keep a script running for hours with nothing to show for it.
    private static float Seconds(ScriptCommand command, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value is >= 0f and <= MaxSeconds
            ? value
            : throw new UsageException($"Script {command}: needs a number of seconds from 0 to {MaxSeconds}.");

    private static float Number(ScriptCommand command, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new UsageException($"Script {command}: '{text}' is not a number.");

    // Canvas coordinates, like every point the scripts name; the drag lasts half a second unless told.
    private void Drag(ScriptCommand command)
    {
        var parts = command.Argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length is not (4 or 5))
        {
            throw new UsageException($"Script {command}: drag needs X1 Y1 X2 Y2 and, if wanted, SECONDS.");
        }

        var seconds = parts.Length == 5 ? Seconds(command, parts[4]) : DefaultDragSeconds;
        _driver.Drag(
            new Vector2(Number(command, parts[0]), Number(command, parts[1])),
            new Vector2(Number(command, parts[2]), Number(command, parts[3])),
            seconds);
    }

    private static Vector3 Vector(ScriptCommand command)
    {
        var parts = command.Argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 3
            ? new Vector3(Number(command, parts[0]), Number(command, parts[1]), Number(command, parts[2]))
            : throw new UsageException($"Script {command}: tilt needs three numbers X Y Z.");
    }
}
