using System.Text;
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// Plays three whole trainings in the real window: push-ups counted by touch, a front bridge
/// held by time over two sets with a rest between, and squats counted by tilt; keeps a
/// screenshot of each screen on the way and fails on a blank one.
/// </summary>
public sealed class TrainingWindowTests : IDisposable
{
    private readonly WindowRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Three_trainings_run_in_the_window_and_are_recorded()
    {
        Assert.True(WindowRun.VirtualScreen is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "The window test needs a display or xvfb-run.");
        Directory.CreateDirectory(_run.DataDirectory);
        File.WriteAllText(Path.Combine(_run.DataDirectory, "UserData"), "{\"Name\":\"Mika\",\"Attack\":\"100\",\"HP\":\"200\",\"Defence\":\"50\",\"Agility\":\"30\"}");
        var shots = new[] { "select", "prestart", "set", "result", "history", "rest", "tilt" }.ToDictionary(n => n, n => Path.Combine(_run.Folder, $"training-{n}.png"));
        var script = new StringBuilder();
        script.AppendLine("frames 45").AppendLine("click-text Accept").AppendLine("frames 20");

        // push-ups: 1 set of 3 touches
        Open(script, "PushUp");
        Repeat(script, "click Canvas/Config/SetRow/Stepper/Decrease", 2);
        Repeat(script, "click Canvas/Config/RepRow/Stepper/Decrease", 17);
        script.AppendLine("frames 5").AppendLine("screenshot " + shots["select"]);
        Begin(script, shots["prestart"]);
        Repeat(script, "click TrainingPrefab/Touch", 2);
        script.AppendLine("screenshot " + shots["set"]);
        Repeat(script, "click TrainingPrefab/Touch", 2);
        script.AppendLine("seconds 1.5").AppendLine("screenshot " + shots["result"]).AppendLine("click-text OK").AppendLine("seconds 1");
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
        for (var tip = 0; tip < 3; tip++)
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

        // three push-ups are less than one point of growth, so the profile is saved unchanged
        var profile = File.ReadAllText(Path.Combine(_run.DataDirectory, "UserData"));
        Assert.Contains("\"Attack\":\"100\"", profile, StringComparison.Ordinal);
        Assert.Contains("\"HP\":\"200\"", profile, StringComparison.Ordinal);
        Assert.Contains("PushUpHistory", string.Join(",", Directory.GetFiles(_run.DataDirectory)), StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(_run.DataDirectory, "FrontBridgeHistory")));
        Assert.True(File.Exists(Path.Combine(_run.DataDirectory, "SquatHistory")));
    }

    private static void Open(StringBuilder script, string exercise) =>
        script.AppendLine("scene TrainingSelect").AppendLine("seconds 1.5").AppendLine("click Canvas/Exercises/" + exercise).AppendLine("frames 5");

    // Decides, looks at the pre-start window (and pages the lecture when its pictures are there), then starts.
    private static void Begin(StringBuilder script, string? shot)
    {
        script.AppendLine("click-text Start training").AppendLine("seconds 1.5");
        if (shot is not null)
        {
            script.AppendLine("screenshot " + shot);
        }

        if (File.Exists(Path.Combine(AppContext.BaseDirectory, "Assets", "Images", "PushUp1.png")))
        {
            script.AppendLine("click-text How to do it").AppendLine("frames 5").AppendLine("click PrestartWindow/LectureWindow/LectureRight")
                .AppendLine("frames 5").AppendLine("click PrestartWindow/LectureWindow/CloseButton");
        }

        script.AppendLine("click-text Start").AppendLine("seconds 1");
    }

    private static void Repeat(StringBuilder script, string line, int times)
    {
        for (var i = 0; i < times; i++)
        {
            script.AppendLine(line);
        }
    }
}
