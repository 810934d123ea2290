/*
 * Drives the built game through one scripted first run per window size and checks what it leaves
 * behind. The test writes a script of clicks, waits and screenshots, WindowRun.Play runs it to the
 * end in a separate process, and only then are the exit code, pictures, canvas dump, profile and
 * preferences examined. Since xUnit builds a new instance for each size, each case starts with its
 * own WindowRun and an empty data directory, which the terms and character form steps rely on.
 */
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// Plays a new player's whole path in the real window from a fresh data directory: terms,
/// title, character form, home, settings, help, volume window, the player window and home
/// again, keeping a screenshot of every screen, and once more in a wider window and in two
/// desktop-shaped windows, where the canvas is landscape and the same clicks reach the same controls.
/// </summary>
public sealed class NewPlayerWindowTests : IDisposable
{
    /// <summary>
    /// These names must match the Shot calls in the script: one added here without a screenshot
    /// step fails as not written, and one only in the script goes unchecked.
    /// </summary>
    private static readonly string[] Screens = ["title", "form", "home", "settings", "help", "sound", "player", "home-again"];
    private readonly WindowRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("540x960")]
    [InlineData("720x960")]
    [InlineData("1280x720")]
    [InlineData("1920x1080")]
    public void A_new_player_goes_from_the_terms_to_home_and_through_the_settings(string size)
    {
        if (WindowRun.VirtualScreen is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("The window test needs a display or xvfb-run (apt-get install xvfb xauth; ./test.sh does it).");
        }

        string Shot(string name) => Path.Combine(_run.Folder, $"path-{size}-{name}.png");
        // The size is passed after the --window 540x960 that Play puts in itself, so the case
        // depends on the later option winning; the canvas check below would show it if the wide
        // sizes were ignored.
        var (exitCode, output, errors) = _run.Play(
            $"""
            frames 45
            click-text Accept
            frames 40
            screenshot {Shot("title")}
            dump {Path.Combine(_run.Folder, $"title-{size}.txt")}
            click-text Tap to start
            frames 30
            click Canvas/Card/NameField
            type 勇者 Robin
            click-text Powerhouse
            click-text Deep
            click-text Other
            frames 3
            screenshot {Shot("form")}
            click-text Create hero
            frames 90
            screenshot {Shot("home")}
            click-text Settings
            frames 30
            screenshot {Shot("settings")}
            click-text Help
            frames 5
            click-text Next
            frames 3
            screenshot {Shot("help")}
            click HelpWindow/Card/CloseButton
            click-text Sound
            frames 5
            click SoundConfigWindow/Card/MusicSlider
            frames 3
            screenshot {Shot("sound")}
            click-text OK
            click-text Player
            frames 5
            screenshot {Shot("player")}
            click CharacterSettingWindow/Card/CloseButton
            click-text Home
            frames 60
            screenshot {Shot("home-again")}
            """,
            "--window", size, "--frames", "1");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{errors}\n{output}");
        foreach (var shot in Screens.Select(Shot))
        {
            Assert.True(File.Exists(shot), $"{shot} was not written.\n{errors}");
            Assert.False(Screenshots.IsBlank(shot), $"{shot} is blank.");
            KeptScreenshots.Keep(shot);
        }

        // Only a width above the height counts as wide: 720x960 still expects canvas 540x960,
        // while 1280x720 expects 960x540. A size that does not parse counts as not wide.
        var wide = WindowOptions.ParseSize(size) is { } window && window.Width > window.Height;
        Assert.Equal(wide ? "canvas 960x540" : "canvas 540x960", File.ReadLines(Path.Combine(_run.Folder, $"title-{size}.txt")).First());
        var profile = File.ReadAllText(Path.Combine(_run.DataDirectory, "UserData"));
        // The name mixes Japanese and Latin letters, so this also checks that typed text reaches
        // the file unescaped.
        Assert.Contains("\"Name\":\"勇者 Robin\"", profile, StringComparison.Ordinal);
        Assert.Contains("\"BGM_VOLUME_KEY\"", File.ReadAllText(Path.Combine(_run.DataDirectory, "preferences.json")), StringComparison.Ordinal);
    }
}
