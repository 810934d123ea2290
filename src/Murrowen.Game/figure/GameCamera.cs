using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Figure;

/// <summary>
/// Fits its camera's viewport to the game's aspect when it starts and again when the canvas
/// turns: bars at the sides of a wider screen, above and below on a taller one. The game's area
/// is <see cref="gameWidth"/> by <see cref="gameHeight"/> on a portrait canvas and the same
/// area turned on a landscape one. A <see cref="CameraViewportBand"/> on the camera places the
/// viewport itself after a turn (within this fit), so this one leaves it to the band then.
/// </summary>
public sealed class GameCamera : Component
{
    private IDisposable? _shapes;

    /// <summary>The game's width in the fitted aspect (portrait).</summary>
    public float gameWidth = 640f;

    /// <summary>The game's height in the fitted aspect (portrait).</summary>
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

    /// <summary>The viewport that fits the game's area, in the canvas's current shape, into the screen.</summary>
    public ViewportRect CurrentFit() => Engine.Current.Shapes.Current == CanvasShape.Landscape
        ? Fit(gameHeight, gameWidth, Screen.Width, Screen.Height)
        : Fit(gameWidth, gameHeight, Screen.Width, Screen.Height);

    /// <inheritdoc/>
    protected override void Start()
    {
        Refit();
        _shapes = Engine.Current.Shapes.Listen(_ =>
        {
            if (GetComponent<CameraViewportBand>() is null)
            {
                Refit();
            }
        });
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _shapes?.Dispose();

    private void Refit()
    {
        if (GetComponent<Camera3D>() is { } camera)
        {
            camera.ViewportRect = CurrentFit();
        }
    }
}
