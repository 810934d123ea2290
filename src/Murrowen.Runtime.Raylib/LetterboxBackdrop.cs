using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;
using Image = Murrowen.Runtime.Ui.Image;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Fills the letterbox's bars with the screen's own backdrop, so a window of any shape looks
/// meant: the screen's backdrop is its last opaque, unturned image that covers the whole canvas
/// before anything else is drawn on it (a picture or a plain colour; never a control). A picture
/// is drawn enlarged about the canvas's centre until it covers the window and dimmed in the
/// bars, so they read as the scene going on around the canvas; a colour fills them. Without
/// such an image the bars take the theme's backdrop. The canvas and its input mapping are untouched.
/// </summary>
internal static class LetterboxBackdrop
{
    private static readonly Raylib_cs.Color BarDim = new(0, 0, 0, 110);

    /// <summary>Paints the bars around the canvas from this frame's graphics.</summary>
    public static void Fill(WindowCanvas canvas, IReadOnlyList<UiDrawItem> items, DrawContext context, Murrowen.Runtime.Color fallback)
    {
        if (Find(items) is not { } backdrop)
        {
            canvas.FillAround(fallback.ToRaylib());
            return;
        }

        // The colour shows alone without a picture, and under a picture that keeps its shape and leaves room.
        canvas.FillAround(backdrop.Color.ToRaylib());
        var image = (Image)backdrop.Graphic;
        var (width, height) = canvas.Framebuffer;
        var scale = MathF.Max(width / (float)canvas.Width, height / (float)canvas.Height);
        var centre = new Vector2(canvas.Origin.X + (canvas.Width / 2f), canvas.Origin.Y + (canvas.Height / 2f));
        var drawn = image.ContentRect(backdrop.Rect);
        var size = new Vector2(drawn.Width, drawn.Height) * canvas.PixelsPerUnit * scale;
        if (image.Sprite is not { } sprite || context.Textures.Get(sprite, size) is not { } texture)
        {
            return;
        }

        var place = centre + ((new Vector2(drawn.X, drawn.Y) * canvas.PixelsPerUnit) + new Vector2(canvas.Origin.X, canvas.Origin.Y) - centre) * scale;
        var picture = new EnlargedPicture(texture, new Rectangle(place.X, place.Y, size.X, size.Y), backdrop.Color.ToRaylib());
        // The layer's copy covers the canvas's rectangle: the picture is drawn only in the bars,
        // clipped to each, so a window with thin bars does not pay a whole window of the picture's pixels.
        var (above, below, left, right) = canvas.Bars();
        picture.DrawIn(canvas, above);
        picture.DrawIn(canvas, below);
        picture.DrawIn(canvas, left);
        picture.DrawIn(canvas, right);
        canvas.FillAround(BarDim);
    }

    /// <summary>The screen's backdrop among the graphics in draw order, or none.</summary>
    public static UiDrawItem? Find(IReadOnlyList<UiDrawItem> items)
    {
        UiDrawItem? found = null;
        // By index: a foreach over the list's interface boxes its enumerator on every shown frame.
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Graphic is not Image || item.Rotation != 0f)
            {
                return found;
            }

            if (item.Color.A >= 1f && Covers(item.Rect))
            {
                found = item;
            }
            else if (item.Color.A > 0f && item.Graphic.GetComponent<Selectable>() is not null)
            {
                return found;
            }
        }

        return found;
    }

    private static bool Covers(UiRect rect) =>
        rect.X <= 0.5f && rect.Y <= 0.5f && rect.Right >= Canvas.ReferenceWidth - 0.5f && rect.Bottom >= Canvas.ReferenceHeight - 0.5f;
}
