/*
 * Checks that GameCamera fits a viewport of the game's aspect, 640 to 1136, into the screen,
 * centred and in fractions of its size. The screen size is set before the first frame because the
 * fit is made when the camera starts.
 */
using Murrowen.Figure;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Figure;

public sealed class GameCameraTests
{
    /// <summary>
    /// On the tall phone the full width of 1080 needs a height of 1917, and 1917 / 2340 = 0.8192.
    /// The remaining 0.1808 is halved into the bars above and below.
    /// </summary>
    [Theory]
    [InlineData(1080f, 2340f, 0f, 0.0903f, 1f, 0.8192f)] // a tall phone: bars above and below
    [InlineData(1536f, 2048f, 0.1244f, 0f, 0.7512f, 1f)] // a tablet: bars left and right
    [InlineData(640f, 1136f, 0f, 0f, 1f, 1f)] // the game's own aspect: the whole screen
    public void The_viewport_fits_the_game_aspect_into_the_screen(float width, float height, float x, float y, float w, float h)
    {
        using var game = new TestGame();
        Screen.Size = new System.Numerics.Vector2(width, height);
        var camera = SceneObject.Create("Camera").AddComponent<Camera3D>();
        camera.SceneObject.AddComponent<GameCamera>();
        game.Host.StepFrame();

        var viewport = camera.ViewportRect;
        Assert.Equal(x, viewport.X, 3);
        Assert.Equal(y, viewport.Y, 3);
        Assert.Equal(w, viewport.Width, 3);
        Assert.Equal(h, viewport.Height, 3);
    }

    [Fact]
    public void The_viewport_is_fitted_once_when_the_camera_starts()
    {
        using var game = new TestGame();
        Screen.Size = new System.Numerics.Vector2(1080f, 2340f);
        var camera = SceneObject.Create("Camera").AddComponent<Camera3D>();
        camera.SceneObject.AddComponent<GameCamera>();
        game.Host.StepFrame();
        Screen.Size = new System.Numerics.Vector2(1536f, 2048f);
        game.Host.StepFrame();
        // A new fit for the second size would give a width of 0.7512, so 1 shows that the first
        // one was kept.
        Assert.Equal(1f, camera.ViewportRect.Width, 3);
    }
}
