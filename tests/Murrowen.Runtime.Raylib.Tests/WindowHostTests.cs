using Murrowen.Runtime.Raylib;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

[Collection(EngineCollection.Name)]
public sealed class WindowHostTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("murrowen-window-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [WindowFact]
    public void TheWindowDrawsEveryControlAndTakesClicksAndTyping()
    {
        DataDirectory.Use(_data);
        var lines = new List<LogEntry>();
        using var sink = Log.AddTraceSink(lines.Add);
        var shot = Path.Combine(_data, "gallery.png");
        bool sound;
        Engine engine;
        using (var host = new WindowHost(Options() with { Audio = true }))
        {
            engine = host.Engine;
            Assert.NotSame(TextMetrics.Estimated, engine.TextMeasurer);
            sound = host.HasSound;
            host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
            var driver = new GameDriver(host);
            driver.StepFrames(3);

            driver.Click("Gallery/Card/BoxOff");
            driver.Click("Gallery/Card/Name");
            driver.Type("ゆうしゃ傾");
            driver.StepFrames(2);

            Assert.True(driver.Find("Gallery/Card/BoxOff").GetComponent<Toggle>()!.IsOn);
            Assert.Equal("ゆうしゃ傾", driver.Find("Gallery/Card/Name").GetComponent<InputField>()!.Text);
            host.Screenshot(shot);
            Assert.True(host.CanScreenshot);
        }

        Assert.Same(TextMetrics.Estimated, engine.TextMeasurer);
        Assert.False(Screenshots.IsBlank(shot), "the screenshot shows nothing drawn");
        Murrowen.Tests.Shared.KeptScreenshots.Keep(shot);
        Assert.DoesNotContain(lines, l => l.Kind is LogKind.Error or LogKind.Exception);
        Assert.Equal(sound ? 0 : 1, lines.Count(l => l.Message == "No sound device; sound is off."));
    }

    [Fact]
    public void AMissingFontStopsBeforeAnyWindowOpens()
    {
        var options = Options() with { BoldFontPath = Path.Combine(_data, "missing.otf") };

        var failure = Assert.Throws<FileNotFoundException>(() => new WindowHost(options));

        Assert.Contains("missing.otf", failure.Message);
    }

    [Fact]
    public void AMissingPictureCountsAsBlank()
    {
        Assert.True(Screenshots.IsBlank(Path.Combine(_data, "missing.png")));
    }

    private static WindowOptions Options()
    {
        var fonts = Path.Combine(RepositoryRoot(), "src", "Murrowen.Content", "Assets", "Fonts");
        return new WindowOptions
        {
            FontPath = Path.Combine(fonts, "Mplus1-Regular.otf"),
            BoldFontPath = Path.Combine(fonts, "Mplus1-Bold.otf"),
            Audio = false,
        };
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Murrowen.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The repository root (Murrowen.slnx) is not above the test binaries.");
    }
}
