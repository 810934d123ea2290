/*
 * Runs the game's window mode inside the test process with no display variables set, and expects
 * exit code 1 and one exact message on the error writer.
 */
using Murrowen.Desktop;
using Murrowen.Desktop.CommandLine;

namespace Murrowen.Desktop.Tests.Window;

public sealed class NoDisplayTests
{
    [Fact]
    public void Window_mode_without_a_display_says_so_instead_of_crashing()
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        // Null removes a variable for the whole process, not just this test, so the values saved
        // above are put back in the finally block even when an assertion fails.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            using var output = new StringWriter();
            using var errors = new StringWriter();
            using var data = new TempDataDirectory();
            var code = GameRun.Execute(LaunchOptionsParser.Parse(["--frames", "1", "--data-dir", data.Path]), output, errors);

            Assert.Equal(1, code);
            Assert.Equal(
                "There is no display to open the window on (DISPLAY is not set). Use --headless to run without a window.",
                errors.ToString().Trim());
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
    }
}
