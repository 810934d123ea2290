/*
 * Plays a single set of four touches while the window changes shape between them, then turns the
 * result window as well. The profile and the exercise settings are written before the start, so
 * the script can jump to the selection scene and begin without using the steppers. The dump taken
 * in the wide window proves the count, and the screenshots prove the drawing.
 */
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// A set of push-ups in the real window that turns wide half way: the count carries on in the
/// lying canvas, and the result window, turned wide and back, shows what it showed before.
/// </summary>
public sealed class TurnedTrainingWindowTests : IDisposable
{
    private readonly WindowRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_set_turned_wide_counts_on_and_the_result_turned_wide_and_back_is_drawn_as_before()
    {
        Assert.True(WindowRun.VirtualScreen is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "The window test needs a display or xvfb-run.");
        Directory.CreateDirectory(_run.DataDirectory);
        File.WriteAllText(Path.Combine(_run.DataDirectory, "UserData"), "{\"Name\":\"Mika\",\"Attack\":\"100\",\"HP\":\"200\",\"Defence\":\"50\",\"Agility\":\"30\"}");
        // One set of four makes the touches add up: two before the turn, a third while wide and
        // the fourth back in portrait, which ends the set and brings up the result.
        File.WriteAllText(Path.Combine(_run.DataDirectory, "PushUpSetting"), "{\"Interval\":\"5\",\"Set\":\"1\",\"Rep\":\"4\",\"DetectionMethod\":\"0\"}");
        string In(string name) => Path.Combine(_run.Folder, name);
        var (exitCode, output, errors) = _run.Play(
            $"""
            frames 45
            click-text Accept
            frames 40
            scene TrainingSelect
            frames 60
            click Canvas/Exercises/PushUp
            frames 5
            click-text Start training
            frames 60
            click PrestartWindow/Card/StartButton
            frames 90
            click TrainingPrefab/Touch
            click TrainingPrefab/Touch
            frames 5
            window 1280x720
            frames 20
            click TrainingPrefab/Touch
            frames 5
            screenshot {In("set-wide.png")}
            dump {In("set-wide.txt")}
            window 540x960
            frames 20
            click TrainingPrefab/Touch
            seconds 2
            screenshot {In("result.png")}
            window 1280x720
            frames 20
            screenshot {In("result-wide.png")}
            window 540x960
            frames 20
            screenshot {In("result-again.png")}
            quit
            """);

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{errors}\n{output}");
        var dump = File.ReadAllText(In("set-wide.txt"));
        Assert.StartsWith("canvas 960x540", dump);
        // Two touches before the turn and one after it make 3; a count restarted by the turn would
        // read "1 / 4".
        Assert.Contains("\"3 / 4\"", dump);
        foreach (var shot in new[] { "set-wide", "result", "result-wide", "result-again" }.Select(n => In(n + ".png")))
        {
            Assert.False(Screenshots.IsBlank(shot), $"{shot} is blank.");
            KeptScreenshots.Keep(shot);
        }

        // The two seconds before the first result picture matter here, because a window still
        // changing then would differ from the later picture without any fault in the turn.
        Assert.True(Screenshots.SamePixels(In("result.png"), In("result-again.png")), "The result window turned wide and back is drawn otherwise than before the turn.");
    }
}
