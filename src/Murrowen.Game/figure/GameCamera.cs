using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>Fits its camera's viewport to the game's aspect, once when it starts: bars at the sides of a wider screen, above and below on a taller one.</summary>
public sealed class GameCamera : Component
{
    /// <summary>The game's width in the fitted aspect.</summary>
    public float gameWidth = 640f;

    /// <summary>The game's height in the fitted aspect.</summary>
    public float gameHeight = 1136f;

    /// <summary>The viewport that fits the game's aspect into a screen of the given size.</summary>
    public static ViewportRect Fit(float gameWidth, float gameHeight, float screenWidth, float screenHeight)
    {
        var target = gameHeight / gameWidth;
        var screen = screenHeight / screenWidth;
        return target > screen
            ? new ViewportRect(0.5f - (0.5f * screen / target), 0f, screen / target, 1f)
            : new ViewportRect(0f, 0.5f - (0.5f * target / screen), 1f, target / screen);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (GetComponent<Camera3D>() is { } camera)
        {
            camera.ViewportRect = Fit(gameWidth, gameHeight, Screen.Width, Screen.Height);
        }
    }
}
