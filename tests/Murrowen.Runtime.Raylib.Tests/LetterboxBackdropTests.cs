/*
 * Brings the started game to a real screen, collects that screen's drawables from the UI tree and
 * asks LetterboxBackdrop.Find which one would fill the bars. The tests then compare the path of
 * the graphic found, or expect null where the screen has none. Screens other than the terms screen
 * are reached only after the terms are accepted.
 */
using Murrowen.App;
using Murrowen.Runtime.Raylib;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib.Tests;

/// <summary>Which graphic of the real screens fills the letterbox's bars: the screen's own backdrop, never a control or a window's dim.</summary>
[Collection(EngineCollection.Name)]
public sealed class LetterboxBackdropTests : IDisposable
{
    private readonly StartedGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_terms_screen_under_its_window_gives_its_night_and_the_title_its_picture()
    {
        _game.UntilTermsWindow();
        Assert.Equal("Canvas/Background", Backdrop()?.Graphic.SceneObject.Path);

        _game.AcceptTerms();
        // The title's backdrop has the same path as the one on the terms screen, so the wait is
        // for its sprite and not merely for the object.
        _game.Driver.Until("the title picture", () => _game.Host.Engine.Scenes.FindByPath("Canvas/Background")?.GetComponent<Image>()?.Sprite is not null, 120);
        var title = Backdrop();
        Assert.Equal("Canvas/Background", title?.Graphic.SceneObject.Path);
        Assert.NotNull(((Image)title!.Value.Graphic).Sprite);
    }

    [Theory]
    [InlineData(Constants.SCENE_CONFIG, "Canvas/Background")]
    [InlineData(Constants.SCENE_TRAINING_SELECT, null)]
    public void A_screen_gives_its_full_opaque_backdrop_or_none(string scene, string? expected)
    {
        _game.AcceptTerms();
        _game.Open(scene);

        Assert.Equal(expected, Backdrop()?.Graphic.SceneObject.Path);
    }

    private static UiDrawItem? Backdrop()
    {
        var items = new List<UiDrawItem>();
        UiTree.Drawables(items);
        return LetterboxBackdrop.Find(items);
    }
}
