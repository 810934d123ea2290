/*
 * Checks that script lines become commands with their arguments and line numbers, and that an
 * unknown command is reported with its line.
 */
using Murrowen.Desktop.CommandLine;
using Murrowen.Desktop.Scripting;

namespace Murrowen.Desktop.Tests.CommandLine;

[Collection(WithoutEngine.Name)]
public sealed class ScriptParserTests
{
    [Fact]
    public void Commands_keep_their_arguments_and_line_numbers()
    {
        var commands = ScriptParser.Parse(["# warm up", "frames 30", "", "click Canvas/Accept ", "type  two  spaces", "tilt 0 0.5 -1"]);

        Assert.Equal(
            [
                new ScriptCommand("frames", "30", 2),
                new ScriptCommand("click", "Canvas/Accept", 4),
                new ScriptCommand("type", " two  spaces", 5),
                new ScriptCommand("tilt", "0 0.5 -1", 6),
            ],
            commands);
    }

    [Fact]
    public void An_unknown_command_names_its_line()
    {
        var failure = Assert.Throws<UsageException>(() => ScriptParser.Parse(["frames 1", "jump high"]));
        Assert.Equal("Script line 2: unknown command 'jump'.", failure.Message);
    }
}
