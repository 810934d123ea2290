using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;
using Image = Murrowen.Runtime.Ui.Image;

/// <summary>
/// Paints the canvases: every graphic in the UI's draw order (canvases by sort order, then the
/// hierarchy), turned about its pivot where the object is rotated. Input fields clip their text
/// to their face and show a blinking caret while focused.
/// </summary>
internal sealed class UiPainter
{
    private const float CaretWidth = 3f;
    // Room around any graphic for its rim, focus glow and the smoothing of its edges, in canvas units.
    private const float ReachMargin = 8f;
    private readonly List<UiDrawItem> _items = [];
    private readonly DrawContext _context;
    private readonly ControlPainter _controls;
    private readonly LabelPainter _labels;

    /// <summary>Makes the painters of images, controls and labels.</summary>
    public UiPainter(DrawContext context, ShapeTextures shapeTextures)
    {
        _context = context;
        _controls = new ControlPainter(context, new ImagePainter(context, shapeTextures));
        _labels = new LabelPainter(context);
    }

    /// <summary>The graphics read last, in draw order.</summary>
    public IReadOnlyList<UiDrawItem> Items => _items;

    /// <summary>Reads this frame's graphics, and notes the sprites they show so their textures are kept.</summary>
    public void Collect()
    {
        UiTree.Drawables(_items);
        foreach (var item in _items)
        {
            if (item.Graphic is Image { Sprite: { } sprite })
            {
                _context.Textures.Shown(sprite);
            }
        }
    }

    /// <summary>
    /// Notes every collected graphic with the fingerprint of what it is drawn from in the canvas's
    /// damage, so that only the pixels of graphics that changed are drawn again.
    /// </summary>
    public void Track(CanvasDamage damage, float pixelsPerUnit)
    {
        foreach (var item in _items)
        {
            var fingerprint = new Fingerprint();
            UiFingerprint.Add(ref fingerprint, item);
            if (item.Graphic is Label label && label.SceneObject.GetComponentInParent<InputField>() is { IsFocused: true } field
                && ReferenceEquals(field.TextLabel, label))
            {
                fingerprint.Add(CaretVisible());
            }

            damage.Graphic(item.Graphic, fingerprint.Value, static state => state.Painter.Reach(state.Item, state.PixelsPerUnit), (Painter: this, Item: item, PixelsPerUnit: pixelsPerUnit));
        }
    }

    /// <summary>True while a switch's knob still slides: the painter's own motion, which no graphic's fingerprint holds.</summary>
    public bool IsAnimating => _controls.IsAnimating;

    /// <summary>Notes the characters the collected texts need (before drawing begins).</summary>
    public void RequireGlyphs()
    {
        _controls.BeginFrame();
        foreach (var item in _items)
        {
            if (item.Graphic is Label label)
            {
                _context.Text.Require(label.Text, LabelPainter.StyleOf(item, label).Size, label.Bold);
            }
        }
    }

    /// <summary>
    /// Draws the graphics collected last that reach into the dirty pixels (by the reach
    /// <see cref="Track"/> noted): those of the backdrop canvases, or those of every other canvas.
    /// </summary>
    public void Paint(bool behindWorld, PixelRect dirty, IReadOnlyList<PixelRect> reach)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Canvas.BehindWorld != behindWorld || !reach[i].Overlaps(dirty))
            {
                continue;
            }

            var turned = item.Rotation != 0f;
            _context.Turned = turned;
            if (turned)
            {
                Rlgl.PushMatrix();
                Rlgl.Translatef(item.Pivot.X, item.Pivot.Y, 0f);
                Rlgl.Rotatef(item.Rotation, 0f, 0f, 1f);
                Rlgl.Translatef(-item.Pivot.X, -item.Pivot.Y, 0f);
            }

            switch (item.Graphic)
            {
                case Image image:
                    _controls.Draw(item, image);
                    break;
                case Label label:
                    DrawLabel(item, label);
                    break;
            }

            if (turned)
            {
                Rlgl.PopMatrix();
            }
        }
    }

    // The pixels a graphic can reach: its rectangle turned about its pivot, with room for what is
    // drawn around it (a shadow, a rim, a label's overhanging text).
    private PixelRect Reach(in UiDrawItem item, float pixelsPerUnit)
    {
        var rect = item.Graphic switch
        {
            // A field's text is drawn inside its rectangle (DrawLabel's clip); any other label where its lines are.
            Label label when FieldOf(label) is not null => Grown(item.Rect, ReachMargin),
            Label label => _labels.Reach(item, label),
            Image { Style: { } style } => Grown(item.Rect, (3f * style.ShadowBlur) + (2f * MathF.Abs(style.ShadowDrop)) + ReachMargin),
            _ => Grown(item.Rect, ReachMargin),
        };
        if (item.Rotation != 0f)
        {
            // Turned about its pivot, the rectangle stays inside the circle through its farthest corner.
            var far = MathF.Max(
                Vector2.Distance(item.Pivot, new Vector2(rect.X, rect.Y)),
                MathF.Max(Vector2.Distance(item.Pivot, new Vector2(rect.Right, rect.Y)),
                    MathF.Max(Vector2.Distance(item.Pivot, new Vector2(rect.X, rect.Bottom)), Vector2.Distance(item.Pivot, new Vector2(rect.Right, rect.Bottom)))));
            rect = new UiRect(item.Pivot.X - far, item.Pivot.Y - far, 2f * far, 2f * far);
        }

        return PixelRect.Around(rect.X, rect.Y, rect.Width, rect.Height, pixelsPerUnit);
    }

    private static UiRect Grown(UiRect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + (2f * by), rect.Height + (2f * by));

    private void DrawLabel(in UiDrawItem item, Label label)
    {
        if (FieldOf(label) is not { } field)
        {
            _labels.Draw(item, label);
            return;
        }

        // The text stays inside its own rectangle (the field's padding), slid to show its end.
        var shown = Scrolled(item, label);
        var clip = item.Rect.ToRaylib();
        _context.PushClip(clip with { Y = clip.Y - 4f, Height = clip.Height + 8f, Width = clip.Width + CaretWidth + 2f });
        _labels.Draw(shown, label);
        if (field.IsFocused && ReferenceEquals(field.TextLabel, label) && CaretVisible())
        {
            var (top, height) = _labels.CaretOf(shown, label);
            var colour = item.Color.ToRaylib();
            _context.Shapes.RoundedRect(new Rectangle(top.X + 1f, top.Y, CaretWidth, height), CaretWidth / 2f, new Color(colour.R, colour.G, colour.B, (byte)255));
        }

        _context.PopClip();
    }

    // The input field whose text or placeholder the label is: such a label is drawn slid and
    // clipped to its own rectangle with room for the caret, not where its alignment puts it.
    private static InputField? FieldOf(Label label) =>
        label.SceneObject.GetComponentInParent<InputField>() is { } field
        && (ReferenceEquals(field.TextLabel, label) || ReferenceEquals(field.Placeholder, label)) ? field : null;

    // A one-line text longer than its field slides left, so its end and the caret stay in view.
    private UiDrawItem Scrolled(in UiDrawItem item, Label label)
    {
        if (label.WordWrap)
        {
            return item;
        }

        var style = LabelPainter.StyleOf(item, label);
        var overflow = _context.Text.Measure(label.Text, style.Size, label.Bold) + CaretWidth + 2f - item.Rect.Width;
        return overflow > 0f
            ? item with { Rect = item.Rect with { X = item.Rect.X - overflow, Width = item.Rect.Width + overflow } }
            : item;
    }

    // The caret blinks on real time: it is the window's decoration, not game state.
    private static bool CaretVisible() => GetTime() % 1.0 < 0.6;
}
