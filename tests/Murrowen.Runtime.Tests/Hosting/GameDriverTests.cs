using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Hosting;

public sealed class GameDriverTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameDriver _driver;

    public GameDriverTests() => _driver = new GameDriver(_host);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clicking_a_button_by_path_runs_its_handler()
    {
        var (button, label) = BuildCounterScreen();
        var presses = 0;
        button.OnClick.AddListener(() => label.Text = $"pressed {++presses}");

        _driver.Click("Canvas/Press");
        _driver.ClickText("Press");

        Assert.Equal("pressed 2", _driver.ReadLabel("Canvas/Status"));
        Assert.Contains("Press [active] interactable \"Press\"", _driver.DumpTree(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("hidden", "'Canvas/Press' is not shown.")]
    [InlineData("disabled", "'Canvas/Press' is not interactable.")]
    [InlineData("covered", "'Canvas/Press' is covered by 'Canvas/Cover'.")]
    [InlineData("missing", "No object at 'Canvas/Nope'.")]
    public void A_click_that_cannot_be_done_says_why(string situation, string message)
    {
        var (button, _) = BuildCounterScreen();
        var path = "Canvas/Press";
        switch (situation)
        {
            case "hidden":
                button.SceneObject.SetActive(false);
                break;
            case "disabled":
                button.Interactable = false;
                break;
            case "covered":
                var cover = RectTransform.Create("Cover", button.SceneObject.Parent).StretchToParent();
                cover.SceneObject.AddComponent<Image>();
                break;
            default:
                path = "Canvas/Nope";
                break;
        }

        var failure = Assert.Throws<GameDriverException>(() => _driver.Click(path));
        Assert.Equal(message, failure.Message);
    }

    [Fact]
    public void Until_names_the_wait_that_ran_out()
    {
        var failure = Assert.Throws<GameDriverException>(() => _driver.Until("the sky to fall", () => false, frameLimit: 5));
        Assert.Equal("Waited 5 frames for the sky to fall.", failure.Message);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void A_drag_holds_the_pointer_from_its_start_to_its_end_and_releases_there_once(float seconds)
    {
        var canvas = SceneObject.Create("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().StretchToParent();
        var track = RectTransform.Create("Track", canvas).SetTopLeftRect(100, 500, 400, 40).SceneObject;
        track.AddComponent<Image>();
        var slider = track.AddComponent(new Slider { MaxValue = 10 });
        var values = new List<float>();
        var releases = 0;
        slider.OnValueChanged.AddListener(values.Add);
        slider.OnPointerUp.AddListener(() => releases++);
        _host.StepFrame();
        var start = _host.Engine.Time.UnscaledTimeAsDouble;

        _driver.Drag(new(200, 520), new(450, 520), seconds);

        Assert.Equal(2.5f, values[0], 3);
        Assert.Equal(8.75f, values[^1], 3);
        Assert.Equal(values.Order(), values);
        Assert.Equal(1, releases);
        Assert.Equal(seconds > 0f, values.Count > 2);
        Assert.InRange(_host.Engine.Time.UnscaledTimeAsDouble - start, seconds, seconds + 0.2);
    }

    private static (Button Button, Label Status) BuildCounterScreen()
    {
        var canvas = SceneObject.Create("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().StretchToParent();

        var press = RectTransform.Create("Press", canvas).SetTopLeftRect(220, 500, 200, 80);
        press.SceneObject.AddComponent<Image>();
        var button = press.SceneObject.AddComponent<Button>();
        press.SceneObject.AddComponent<Label>().Text = "Press";

        var status = RectTransform.Create("Status", canvas).SetTopLeftRect(0, 100, 640, 60);
        var label = status.SceneObject.AddComponent<Label>();
        label.Text = "waiting";
        return (button, label);
    }
}
