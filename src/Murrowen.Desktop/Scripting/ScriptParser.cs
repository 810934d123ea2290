namespace Murrowen.Desktop;

/// <summary>Reads a script: one command a line; blank lines and lines starting with '#' are skipped.</summary>
public static class ScriptParser
{
    private static readonly HashSet<string> _known =
        ["frames", "seconds", "click", "click-text", "type", "tilt", "key", "dump", "screenshot", "scene", "drag", "quit"];

    /// <summary>Parses the script's lines; an unknown command is a usage error naming its line.</summary>
    public static List<ScriptCommand> Parse(IEnumerable<string> lines)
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
            if (!_known.Contains(name))
            {
                throw new UsageException($"Script line {number}: unknown command '{name}'.");
            }

            commands.Add(new ScriptCommand(name, name == "type" ? argument : argument.Trim(), number));
        }

        return commands;
    }
}
