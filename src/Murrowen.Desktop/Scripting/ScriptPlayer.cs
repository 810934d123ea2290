using Murrowen.Desktop.CommandLine;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Desktop.Scripting;

/// <summary>
/// Plays script commands on a host. Input commands run the frames they need: a click presses on
/// one frame and releases on the next, typing and a key press take one frame, a tilt holds until
/// the next tilt. A command that cannot be carried out stops the run with a <see cref="UsageException"/>.
/// </summary>
public sealed class ScriptPlayer(IGameHost host)
{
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
                _driver.StepFrames(ScriptArguments.Frames(command));
                break;
            case "seconds":
                _driver.StepSeconds(ScriptArguments.Seconds(command));
                break;
            case "click":
                _driver.Click(command.Argument);
                break;
            case "click-text":
                _driver.ClickText(command.Argument);
                break;
            case "dump":
                File.WriteAllText(ScriptArguments.DumpFile(command), _driver.DumpTree());
                break;
            case "type":
                _driver.Type(command.Argument);
                break;
            case "key":
                _driver.PressKey(ScriptArguments.KeyName(command));
                break;
            case "tilt":
                _driver.Tilt(ScriptArguments.Vector(command));
                break;
            case "screenshot":
                if (!host.CanScreenshot)
                {
                    throw ScriptArguments.Refused(command, ScriptArguments.ScreenshotNeedsWindow);
                }

                host.Screenshot(ScriptArguments.ScreenshotFile(command));
                break;
            case "scene":
                MoveTo(command);
                break;
            case "drag":
                var (from, to, seconds) = ScriptArguments.Drag(command);
                _driver.Drag(from, to, seconds);
                break;
            case "window":
                var (width, height) = ScriptArguments.WindowSize(command);
                host.Resize(width, height);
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
    // A name the game has no scene for would leave the loading window up for ever.
    private void MoveTo(ScriptCommand command)
    {
        var scene = ScriptArguments.SceneName(command);
        if (!host.Engine.Assets.Catalog.HasScene(scene))
        {
            throw ScriptArguments.Refused(command, $"the game has no screen named '{scene}'.");
        }

        host.Engine.RunOnMainThread(() => Messenger.Publish(SceneOperationRequest.CreateSceneRequest([new(scene, SceneOperation.Move)])));
    }
}
