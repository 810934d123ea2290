using System.Text;
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// Plays three whole trainings in the real window from the home screen: push-ups counted by
/// touch, a front bridge held by time over two sets with a rest between, and squats counted by
/// tilt, each back home; keeps a screenshot of each screen on the way and fails on a blank one.
/// </summary>
public sealed class TrainingWindowTests : IDisposable
{
    private readonly WindowRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Three_trainings_from_home_run_in_the_window_raise_the_stats_and_are_recorded()
    {
        Assert.True(WindowRun.VirtualScreen is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "The window test needs a display or xvfb-run.");
        Directory.CreateDirectory(_run.DataDirectory);
        File.WriteAllText(Path.Combine(_run.DataDirectory, "UserData"), "{\"Name\":\"Mika\",\"Attack\":\"100\",\"HP\":\"200\",\"Defence\":\"50\",\"Agility\":\"30\"}");
        var shots = new[] { "select", "lecture", "set", "result", "home", "history", "rest", "tilt" }.ToDictionary(n => n, n => Path.Combine(_run.Folder, $"training-{n}.png"));
        var script = new StringBuilder();
        script.AppendLine("frames 45").AppendLine("click-text Accept").AppendLine("seconds 2").AppendLine("click-text Tap to start").AppendLine("seconds 2");

        // push-ups: 1 set of 10 touches (the tenth ends the set), enough to raise attack and HP
        Open(script, "PushUp");
        Repeat(script, "click Canvas/Config/SetRow/Stepper/Decrease", 2);
        Repeat(script, "click Canvas/Config/RepRow/Stepper/Decrease", 10);
        script.AppendLine("frames 5").AppendLine("screenshot " + shots["select"]);
        Begin(script, shots["lecture"]);
        Repeat(script, "click TrainingPrefab/Touch", 5);
        script.AppendLine("screenshot " + shots["set"]);
        Repeat(script, "click TrainingPrefab/Touch", 5);
        script.AppendLine("seconds 1.5").AppendLine("screenshot " + shots["result"]).AppendLine("click-text OK").AppendLine("seconds 2")
            .AppendLine("screenshot " + shots["home"]);
        Open(script, "PushUp");
        script.AppendLine("click Canvas/HistoryButton").AppendLine("seconds 1").AppendLine("screenshot " + shots["history"]).AppendLine("click HistoryWindow/Card/CloseButton").AppendLine("frames 5");

        // front bridge: 2 sets held 2 seconds, 5 seconds of rest between
        script.AppendLine("click Canvas/Exercises/FrontBridge").AppendLine("frames 5");
        Repeat(script, "click Canvas/Config/SetRow/Stepper/Decrease", 1);
        Repeat(script, "click Canvas/Config/RepRow/Stepper/Decrease", 58);
        Repeat(script, "click Canvas/Config/IntervalRow/Stepper/Decrease", 25);
        Begin(script, null);
        script.AppendLine("seconds 4").AppendLine("screenshot " + shots["rest"]).AppendLine("seconds 9").AppendLine("click-text OK").AppendLine("seconds 1");

        // squats by tilt: 1 set of 2 tips of the phone
        Open(script, "Squat");
        script.AppendLine("click Canvas/Config/DetectionMethod/Method1");
        Repeat(script, "click Canvas/Config/SetRow/Stepper/Decrease", 2);
        Repeat(script, "click Canvas/Config/RepRow/Stepper/Decrease", 18);
        script.AppendLine("tilt 0 0 -1");
        Begin(script, null);
        for (var tip = 0; tip < 2; tip++)
        {
            script.AppendLine("tilt 0 0.7 -0.7").AppendLine("seconds 0.8").AppendLine("tilt 0 0 -1").AppendLine("seconds 0.8");
            if (tip == 0)
            {
                script.AppendLine("screenshot " + shots["tilt"]);
            }
        }

        script.AppendLine("seconds 1.5").AppendLine("click-text OK").AppendLine("seconds 1");
        var (exitCode, output, errors) = _run.Play(script.ToString(), "--frames", "1");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{errors}\n{output[^Math.Min(output.Length, 3000)..]}");
        foreach (var shot in shots.Values)
        {
            Assert.True(File.Exists(shot), $"{shot} was not written.\n{errors}");
            Assert.False(Screenshots.IsBlank(shot), $"{shot} is blank.");
            KeptScreenshots.Keep(shot);
        }

        // ten push-ups: attack +2 and HP +1; two 2-second front bridges: no whole point; two squats: none
        var profile = File.ReadAllText(Path.Combine(_run.DataDirectory, "UserData"));
        Assert.Contains("\"Attack\":\"102\"", profile, StringComparison.Ordinal);
        Assert.Contains("\"HP\":\"201\"", profile, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(_run.DataDirectory, "PushUpHistory")));
        Assert.True(File.Exists(Path.Combine(_run.DataDirectory, "FrontBridgeHistory")));
        Assert.True(File.Exists(Path.Combine(_run.DataDirectory, "SquatHistory")));
    }

    // From the home screen's menu to the selection screen, then the exercise.
    private static void Open(StringBuilder script, string exercise) =>
        script.AppendLine("click-text Training").AppendLine("seconds 1.5").AppendLine("click Canvas/Exercises/" + exercise).AppendLine("frames 5");

    // Decides, pages the lecture (keeping a picture of its second page when asked), closes it and starts.
    private static void Begin(StringBuilder script, string? shot)
    {
        script.AppendLine("click-text Start training").AppendLine("seconds 1.5")
            .AppendLine("click-text How to do it").AppendLine("frames 5").AppendLine("click PrestartWindow/LectureWindow/LectureRight").AppendLine("frames 5");
        if (shot is not null)
        {
            script.AppendLine("screenshot " + shot);
        }

        script.AppendLine("click PrestartWindow/LectureWindow/CloseButton").AppendLine("frames 2").AppendLine("click-text Start").AppendLine("seconds 1");
    }

    private static void Repeat(StringBuilder script, string line, int times)
    {
        for (var i = 0; i < times; i++)
        {
            script.AppendLine(line);
        }
    }
}
