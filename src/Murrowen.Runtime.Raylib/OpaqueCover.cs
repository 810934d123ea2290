using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Image = Murrowen.Runtime.Ui.Image;

/// <summary>
/// The pixels that the opaque graphics of the canvases drawn over the 3D views fill whole this
/// frame: a plain, level image of a fully opaque colour, inside its rounded corners. What the
/// views draw beneath them cannot show, so a change of the views there damages nothing (a
/// window over the demonstrating figure keeps the figure's frames from being drawn at all).
/// </summary>
internal sealed class OpaqueCover
{
    // Room kept inside a face's edge for the smoothing of its rim and the filtering of its corners, in pixels.
    private const int EdgePixels = 2;
    private readonly List<PixelRect> _solid = [];

    /// <summary>Reads the solid pixels of this frame's graphics, in draw order.</summary>
    public void Collect(IReadOnlyList<UiDrawItem> items, float pixelsPerUnit)
    {
        _solid.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.Canvas.BehindWorld && Solid(item, pixelsPerUnit) is { IsEmpty: false } solid)
            {
                _solid.Add(solid);
            }
        }
    }

    /// <summary>True when every one of the pixels lies under one opaque graphic.</summary>
    public bool Hides(PixelRect pixels)
    {
        foreach (var solid in _solid)
        {
            if (pixels.Left >= solid.Left && pixels.Top >= solid.Top && pixels.Right <= solid.Right && pixels.Bottom <= solid.Bottom)
            {
                return true;
            }
        }

        return false;
    }

    // The whole pixels a plain face of one opaque colour fills, inside its corners' curve: the
    // middle of the nine-slice its rounded rectangle is cut from, which the disc fills whole. A
    // sprite, a fill, a turn or a look that draws more than one plain face fills nothing for sure.
    private static PixelRect Solid(in UiDrawItem item, float pixelsPerUnit)
    {
        if (item.Graphic is not Image { Sprite: null, Type: not ImageType.Filled } image
            || image.Style.Look is not (UiLook.Flat or UiLook.Card)
            || item.Rotation != 0f
            || item.Color.ToRaylib().A != 255)
        {
            return PixelRect.Empty;
        }

        var rect = item.Rect;
        var corner = Math.Clamp(image.CornerRadius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        return new PixelRect(
            (int)MathF.Ceiling((rect.X + corner) * pixelsPerUnit) + EdgePixels,
            (int)MathF.Ceiling((rect.Y + corner) * pixelsPerUnit) + EdgePixels,
            (int)MathF.Floor((rect.X + rect.Width - corner) * pixelsPerUnit) - EdgePixels,
            (int)MathF.Floor((rect.Y + rect.Height - corner) * pixelsPerUnit) - EdgePixels);
    }
}
