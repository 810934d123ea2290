using Murrowen.Game.Tests.View;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Murrowen.Tests.Shared;
using Murrowen.View.Training;

namespace Murrowen.Game.Tests.Training;

/// <summary>
/// The pre-start window with its lecture open, turned from the shape it was built in to the
/// other: the page shown stays, and the card, its controls and the caption strip are laid out
/// for the new shape inside the canvas.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class PrestartTurnTests : IDisposable
{
    private readonly TrainingScreens _screens = new(ScreenTour.Profile);
    private readonly FontFileMeasurer _font = FontFileMeasurer.Game();

    public PrestartTurnTests() => _screens.Engine.TextMeasurer = _font;

    public void Dispose()
    {
        _screens.Dispose();
        _font.Dispose();
    }

    [Theory]
    [InlineData(1280, 720, 540, 960)]
    [InlineData(540, 960, 1280, 720)]
    public void The_lecture_keeps_its_page_and_is_laid_out_for_the_shape_it_is_turned_to(int builtWidth, int builtHeight, int width, int height)
    {
        _screens.Game.Host.Resize(builtWidth, builtHeight);
        ScreenTour.Open(_screens, "Lecture");
        _screens.Driver.Click("PrestartWindow/LectureWindow/LectureRight");
        _screens.Driver.StepFrames(2);

        _screens.Game.Host.Resize(width, height);
        _screens.Driver.StepFrames(3);

        Assert.True(_screens.IsShown("PrestartWindow/LectureWindow"));
        Assert.Equal(1, _screens.Engine.Scenes.FindObjectOfType<PreStartWindowManager>()!.NowLectureIndex);
        var faults = LayoutAudit.Faults(_screens.Engine);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        var strip = _screens.Find("PrestartWindow/CaptionStrip")!.GetComponent<CaptionStrip>()!.Area;
        var lecture = _screens.Find("PrestartWindow/LectureWindow")!.GetComponent<RectTransform>()!.GetCanvasRect();
        Assert.True(strip.X >= 0f && strip.Right <= Canvas.ReferenceWidth && strip.Bottom <= Canvas.ReferenceHeight, $"the caption strip {strip} leaves the canvas");
        Assert.True(strip.Top >= lecture.Bottom, $"the caption strip {strip} runs into the lecture {lecture}");
    }
}
