/*
 * Reads the assembly references recorded in the compiled game, content and runtime, and fails when
 * a name from the window backend is among them.
 */
using Murrowen.App;

namespace Murrowen.Content.Tests;

/// <summary>The game and its content draw through the runtime: neither may reach the window backend.</summary>
public sealed class LayeringTests
{
    [Theory]
    [InlineData(typeof(Constants))]
    [InlineData(typeof(GameContent))]
    public void The_game_and_the_content_reference_neither_the_backend_nor_raylib(Type fromAssembly)
    {
        // The compiler records an assembly only when its types are used, so an unused project
        // reference does not fail this check.
        var references = fromAssembly.Assembly.GetReferencedAssemblies().Select(name => name.Name).ToList();

        Assert.DoesNotContain("Murrowen.Runtime.Raylib", references);
        Assert.DoesNotContain("Raylib-cs", references);
    }

    [Fact]
    public void The_runtime_itself_knows_nothing_of_raylib()
    {
        var references = typeof(Runtime.Engine).Assembly.GetReferencedAssemblies().Select(name => name.Name);

        Assert.DoesNotContain("Raylib-cs", references);
    }
}
