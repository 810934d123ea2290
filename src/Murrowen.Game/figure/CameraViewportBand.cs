using System.Collections;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>
/// Narrows its camera's view to a part of the game's area, so a screen can show the figure in
/// one band and its controls around it. Applied as it starts, so its first frame is drawn
/// through the band, and again one frame later, over the fit that <see cref="GameCamera"/> makes
/// when it starts (whichever of the two starts first). A band set after that (a screen turned to
/// the other canvas shape) is applied at once.
/// </summary>
public sealed class CameraViewportBand : Component
{
    private ViewportRect _band = ViewportRect.Full;
    private bool _started;

    /// <summary>The band, in units of the game's area: (0, 0) its top left, (1, 1) its bottom right.</summary>
    public ViewportRect Band
    {
        get => _band;
        set
        {
            _band = value;
            if (_started)
            {
                Apply();
            }
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        _started = true;
        Apply();
        StartRoutine(ApplyAgain());
    }

    private IEnumerator ApplyAgain()
    {
        yield return null;
        Apply();
    }

    private void Apply()
    {
        if (GetComponent<Camera3D>() is not { } camera)
        {
            return;
        }

        var game = GetComponent<GameCamera>();
        var fit = game is null ? ViewportRect.Full : GameCamera.Fit(game.gameWidth, game.gameHeight, Screen.Width, Screen.Height);
        camera.ViewportRect = new ViewportRect(
            fit.X + (Band.X * fit.Width),
            fit.Y + (Band.Y * fit.Height),
            Band.Width * fit.Width,
            Band.Height * fit.Height);
    }
}
