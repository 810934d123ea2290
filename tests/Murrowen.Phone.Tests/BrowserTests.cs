using System.Globalization;
using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Phone;
using Murrowen.Game.Tests.Training;
using Murrowen.Phone.Tests.Support;
using Murrowen.Runtime;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Phone.Tests;

/// <summary>
/// The phone's page in a real browser (Debian's Chromium, headless, at a phone's size) against
/// the game's server on 127.0.0.1: the code from the QR link is filled in, Connect pairs, the
/// browser's accelerometer (DevTools' sensor override) tilts a squat set of ten through the
/// page's own devicemotion handler, and touches on the page count a push-up set of ten.
/// </summary>
public sealed class BrowserTests : IDisposable
{
    private const string Set = Constants.TRAINING_PREFAB;
    private const double G = 9.81;
    private readonly List<IDisposable> _owned = [];

    public void Dispose() => _owned.AsEnumerable().Reverse().ToList().ForEach(d => d.Dispose());

    [Fact]
    public async Task A_squat_set_of_ten_is_counted_from_the_browsers_accelerometer()
    {
        var (run, page) = await Connected(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 10, 1), "Squat", "squat");
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Tilt") is { ActiveInHierarchy: true });
        await Hold(run, page, Level);

        for (var tip = 1; tip <= 9; tip++)
        {
            await Hold(run, page, Tipped);
            await Hold(run, page, Level);
            Assert.Equal(tip.ToString(CultureInfo.InvariantCulture), run.Driver.ReadLabel($"{Set}/Tilt/Count"));
        }

        await PageShowsCount(run, page, "9");
        Assert.Equal("Squat · Training", (await page.Evaluate("document.getElementById('exercise').textContent"))?.GetValue<string>());
        await Shot(page, "phone-page-squat.png");
        Assert.Equal(0, run.Ends);

        // The tenth tip ends the set of ten.
        await Hold(run, page, Tipped);
        await Hold(run, page, Level);
        await Frames.Until(run.Game.Host, "the set to end", () => run.Ends == 1);
    }

    [Fact]
    public async Task A_push_up_set_of_ten_is_counted_from_touches_on_the_page()
    {
        var (run, page) = await Connected(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 10, 0), "PushUp", "pushup");
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Touch") is { ActiveInHierarchy: true });
        var pad = await page.CentreOf("pad");

        for (var touch = 1; touch <= 9; touch++)
        {
            await page.Touch(pad);
            var count = touch.ToString(CultureInfo.InvariantCulture);
            await Frames.Until(run.Game.Host, $"touch {count} counted", () => run.Driver.ReadLabel($"{Set}/Touch/Count") == count);
        }

        await PageShowsCount(run, page, "9");
        await Shot(page, "phone-page-pushup.png");
        Assert.Equal(0, run.Ends);

        // The tenth touch ends the set of ten.
        await page.Touch(pad);
        await Frames.Until(run.Game.Host, "the set to end", () => run.Ends == 1);
    }

    private static Vector3 Level => new(0f, 0f, -1f);

    private static Vector3 Tipped => new(0f, 0.7f, -0.7f);

    // The training and its server, the browser on the QR code's link, the code filled in from it, and Connect pressed.
    private async Task<(TrainingRun Run, DevToolsPage Page)> Connected(Action<Murrowen.Model.Master.Training.ITrainingSetting> configure, string exercise, string shotName)
    {
        var run = Own(new TrainingRun(configure, training: exercise));
        var server = Own(new RunningServer(run.Game.DataPath).Up());
        run.Game.Host.Engine.PhoneSensor = server.Server;
        run.Game.Host.Engine.RunOnMainThread(() => new Template(PhoneLinkTemplate.Path, PhoneLinkTemplate.Build).Instantiate().MarkSurviveSceneChange());
        var (browser, page) = await HeadlessChromium.Start();
        Own(browser);
        Own(page);

        await page.Call("Emulation.setDeviceMetricsOverride", new { width = 390, height = 844, deviceScaleFactor = 1, mobile = true });
        await page.Call("Emulation.setTouchEmulationEnabled", new { enabled = true, maxTouchPoints = 1 });
        // The page's motion events come from three sensors, each with a reading, and only to a focused page.
        await page.Call("Emulation.setFocusEmulationEnabled", new { enabled = true });
        foreach (var sensor in new[] { "accelerometer", "linear-acceleration", "gyroscope" })
        {
            await page.Call("Emulation.setSensorOverrideEnabled", new { enabled = true, type = sensor });
            await page.Call("Emulation.setSensorOverrideReadings", new { type = sensor, reading = new { xyz = new { x = 0, y = 0, z = 0 } } });
        }

        await Accelerate(page, Level);
        await page.Call("Page.enable");
        await page.Call("Page.navigate", new { url = server.Pairing.Link });
        await page.Until("the page to load", "document.readyState === 'complete' && !!document.getElementById('code')");
        Assert.Equal(server.Pairing.Code, (await page.Evaluate("document.getElementById('code').value"))?.GetValue<string>());
        Assert.Equal("", (await page.Evaluate("location.hash"))?.GetValue<string>());
        await Shot(page, $"phone-page-pairing-{shotName}.png");

        await page.Touch(await page.CentreOf("connect"));
        await page.Until("the training panel", "!document.getElementById('training').hidden");
        await Frames.Until(run.Game.Host, "the phone to connect", () => server.Server.Status == PhoneSensorStatus.Connected);
        return (run, page);
    }

    private T Own<T>(T disposable)
        where T : IDisposable
    {
        _owned.Add(disposable);
        return disposable;
    }

    // The browser's accelerometer reads the force that holds the phone up: the game's reading with the sign turned, in m/s².
    private static async Task Accelerate(DevToolsPage page, Vector3 game) =>
        await page.Call("Emulation.setSensorOverrideReadings", new { type = "accelerometer", reading = new { xyz = new { x = -game.X * G, y = -game.Y * G, z = -game.Z * G } } });

    private static async Task Hold(TrainingRun run, DevToolsPage page, Vector3 reading)
    {
        await Accelerate(page, reading);
        // The browser rounds its sensor readings to a tenth of a metre per second squared, about a hundredth of a g.
        var input = run.Game.Host.Engine.Input;
        await Frames.Until(run.Game.Host, $"the reading {reading}", () => Vector3.Distance(input.Acceleration, reading) < 0.02f, seen: () => input.Acceleration.ToString());
        for (var frame = 0; frame < 2; frame++)
        {
            run.Step();
        }
    }

    // The game tells the page a few times a second, so frames go on while the page is watched.
    private static async Task PageShowsCount(TrainingRun run, DevToolsPage page, string count)
    {
        var end = DateTime.UtcNow.AddSeconds(10);
        while ((await page.Evaluate("document.getElementById('count').textContent"))?.GetValue<string>() != count)
        {
            Assert.True(DateTime.UtcNow < end, $"waited 10 s for the page to show the count {count}");
            run.Step();
            await Task.Delay(5);
        }
    }

    private static async Task Shot(DevToolsPage page, string name)
    {
        var path = Path.Combine(Path.GetTempPath(), name);
        await page.Screenshot(path);
        Assert.True(new FileInfo(path).Length > 1000, $"{name} is empty");
        KeptScreenshots.Keep(path);
    }
}
