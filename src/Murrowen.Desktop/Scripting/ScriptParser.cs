using Murrowen.Desktop.CommandLine;

namespace Murrowen.Desktop.Scripting;

/// <summary>
/// Reads a script: one command a line; blank lines and lines starting with '#' are skipped. Every
/// command and its argument is checked here, before the game starts, so a bad line stops the run
/// before anything is written to the data folder.
/// </summary>
public static class ScriptParser
{
    private static readonly HashSet<string> Known =
        ["frames", "seconds", "click", "click-text", "type", "tilt", "key", "dump", "screenshot", "scene", "drag", "quit", "window"];

    /// <summary>Parses the script's lines; an unknown command, a bad argument or a screenshot in a headless run is a usage error naming its line.</summary>
    public static List<ScriptCommand> Parse(IEnumerable<string> lines, bool headless = false)
    {
        var commands = new List<ScriptCommand>();
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.TrimEnd('\r');
            var trimmed = line.TrimStart();
            if (trimmed.Length == 0 || trimmed.StartsWith('#'))
            {
                continue;
            }

            var space = trimmed.IndexOf(' ');
            var name = space < 0 ? trimmed : trimmed[..space];
            var argument = space < 0 ? string.Empty : trimmed[(space + 1)..];
            if (!Known.Contains(name))
            {
                throw new UsageException($"Script line {number}: unknown command '{name}'.");
            }

            var command = new ScriptCommand(name, name == "type" ? argument : argument.Trim(), number);
            ScriptArguments.Check(command);
            if (headless && name == "screenshot")
            {
                throw ScriptArguments.Refused(command, ScriptArguments.ScreenshotNeedsWindow);
            }

            commands.Add(command);
        }

        return commands;
    }
}
