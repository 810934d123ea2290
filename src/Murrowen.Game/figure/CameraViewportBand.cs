using System.Collections;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>
/// Narrows its camera's view to a part of the game's area, so a screen can show the figure in
/// one band and its controls around it. Applied as it starts, so its first frame is drawn
/// through the band, and again one frame later, over the fit that <see cref="GameCamera"/> makes
/// when it starts (whichever of the two starts first); after that, at once whenever the band is
/// set (a screen's arrangement for the canvas's shape) and whenever the canvas turns.
/// </summary>
/// <remarks>
/// A band may reach past the game's area: the view then keeps its scale and its centre where
/// the band's centre is, and only the part inside the canvas is drawn (a hero beside a column
/// of controls with the floor running on under them).
/// </remarks>
public sealed class CameraViewportBand : Component
{
    private ViewportRect _band = ViewportRect.Full;
    private IDisposable? _shapes;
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
        _shapes = Engine.Current.Shapes.Listen(_ => Apply());
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _shapes?.Dispose();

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

        var fit = GetComponent<GameCamera>() is { } game ? game.CurrentFit() : ViewportRect.Full;
        camera.ViewportRect = new ViewportRect(
            fit.X + (Band.X * fit.Width),
            fit.Y + (Band.Y * fit.Height),
            Band.Width * fit.Width,
            Band.Height * fit.Height);
    }
}
