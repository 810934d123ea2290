using System.Numerics;
using Murrowen.Content.Figure;
using Murrowen.Game.Tests.Training;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.View;

/// <summary>
/// The home screen in both canvas shapes: the hero stands whole and large in its own part of the
/// screen, clear of the status card, the menu and the hint, and the greeting's words stand off the
/// cards, whether home opened in the window's shape or the window turned while it was up.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class HomeLandscapeTests : IDisposable
{
    // The motions the home hero plays: the idle it starts in and the three a tap asks for.
    private static readonly string[] HomeMotions = ["", "Stay1", "Stay2", "Stay3"];

    private static readonly string[] Cards = ["StatusCanvas/Card", "MenuCanvas/Bar"];

    // The hint stands at the hero's feet; the box round every pose is a little larger than the hero drawn.
    private const float HintOnFeet = 8f;

    private readonly TrainingScreens _screens = new(ScreenTour.Profile);

    public void Dispose() => _screens.Dispose();

    [Theory]
    [InlineData(540, 960, 540, 960, 0.38f)]
    [InlineData(1280, 720, 1280, 720, 0.6f)]
    [InlineData(540, 960, 1280, 720, 0.6f)]
    [InlineData(1280, 720, 540, 960, 0.38f)]
    [InlineData(1920, 1080, 1280, 800, 0.6f)]
    public void The_hero_stands_whole_and_large_clear_of_the_cards(int openWidth, int openHeight, int width, int height, float share)
    {
        _screens.Game.Host.Resize(openWidth, openHeight);
        ScreenTour.Open(_screens, "Home");
        _screens.Game.Host.Resize(width, height);
        _screens.Driver.StepFrames(3);

        var hero = HeroOnCanvas();
        var canvas = Canvas.ReferenceRect;
        Assert.True(hero.Left >= 0f && hero.Top >= 0f && hero.Right <= canvas.Right && hero.Bottom <= canvas.Bottom, $"The hero {hero} runs off the canvas {canvas}.");
        foreach (var card in Cards)
        {
            Assert.False(Overlap(hero, Area(card)), $"The hero {hero} runs under {card} {Area(card)}.");
        }

        var captions = Area("HintCanvas/CaptionStrip");
        foreach (var controls in (string[])["StatusCanvas/Card", "MenuCanvas/Bar/Buttons"])
        {
            Assert.False(Overlap(captions, Area(controls)), $"The greeting's strip {captions} covers {controls} {Area(controls)}.");
        }

        var hint = Area("HintCanvas/HintBack");
        Assert.True(hint.Top >= hero.Bottom - HintOnFeet, $"The hint {hint} covers the hero {hero}.");
        Assert.True(hero.Height >= share * canvas.Height, $"The hero {hero} fills less than {share} of the canvas's height {canvas.Height}.");
    }

    [Fact]
    public void A_turn_keeps_the_hero_and_the_focus_and_the_keys_walk_the_column_from_the_top()
    {
        ScreenTour.Open(_screens, "Home");
        var hero = _screens.Find("FigureStage/Stage/Figure/Tavrikamon");
        _screens.Driver.PressKey(UiEventSystem.TabKey);
        _screens.Driver.PressKey(UiEventSystem.TabKey);
        Assert.Equal("BattleButton", UiEventSystem.Current.FocusedControl?.SceneObject.Name);

        _screens.Game.Host.Resize(1280, 720);
        _screens.Driver.StepFrames(2);
        Assert.Same(hero, _screens.Find("FigureStage/Stage/Figure/Tavrikamon"));
        Assert.Equal("BattleButton", UiEventSystem.Current.FocusedControl?.SceneObject.Name);
        var walked = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            _screens.Driver.PressKey(UiEventSystem.TabKey);
            walked.Add(UiEventSystem.Current.FocusedControl?.SceneObject.Name);
        }

        Assert.Equal(["ConfigButton", "TrainingSelectButton", "BattleButton"], walked);
    }

    // The box round every pose of the home motions, as the stage's camera draws it on the canvas.
    private UiRect HeroOnCanvas()
    {
        var figure = _screens.Find("FigureStage/Stage/Figure/Tavrikamon")!;
        var camera = _screens.Find("FigureStage/Pivot/FigureCamera")!.GetComponent<Camera3D>()!;
        _screens.Driver.Until("the stage's camera", () => camera.SceneObject.ActiveInHierarchy, 60);
        var view = camera.ViewportRect;
        var (x, y, w, h) = (view.X * Canvas.ReferenceWidth, view.Y * Canvas.ReferenceHeight, view.Width * Canvas.ReferenceWidth, view.Height * Canvas.ReferenceHeight);
        var scale = h / 2f / MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var (forward, up) = (camera.Forward, camera.Up);
        var right = Vector3.Cross(up, forward);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var motion in HomeMotions)
        {
            foreach (var corner in MotionEnvelopes.Of(motion)!.Value.Corners(figure.Transform.LocalToWorld))
            {
                var relative = corner - camera.Transform.Position;
                var depth = Vector3.Dot(relative, forward);
                Assert.True(depth > camera.Near, $"The hero's corner {corner} is behind the camera.");
                var point = new Vector2(x + (w / 2f) + (Vector3.Dot(relative, right) / depth * scale), y + (h / 2f) - (Vector3.Dot(relative, up) / depth * scale));
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        return new UiRect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    private UiRect Area(string path) => _screens.Find(path)!.GetComponent<RectTransform>()!.GetCanvasRect();

    private static bool Overlap(UiRect a, UiRect b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
}
