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

    /// <summary>Reads this frame's graphics.</summary>
    public void Collect() => UiTree.Drawables(_items);

    /// <summary>Adds everything the collected graphics are drawn from, so an unchanged canvas need not be drawn again.</summary>
    public void AddTo(ref Fingerprint fingerprint)
    {
        fingerprint.Add(_items.Count);
        foreach (var item in _items)
        {
            UiFingerprint.Add(ref fingerprint, item);
            if (item.Graphic is Label label && label.SceneObject.GetComponentInParent<InputField>() is { IsFocused: true } field
                && ReferenceEquals(field.TextLabel, label))
            {
                fingerprint.Add(CaretVisible());
            }
        }

        // A switch's knob still sliding must be drawn on.
        fingerprint.Add(_controls.IsAnimating);
    }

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

    /// <summary>Draws the graphics collected last: those of the backdrop canvases, or those of every other canvas.</summary>
    public void Paint(bool behindWorld)
    {
        foreach (var item in _items)
        {
            if (item.Canvas.BehindWorld != behindWorld)
            {
                continue;
            }

            var turned = item.Rotation != 0f;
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

    private void DrawLabel(in UiDrawItem item, Label label)
    {
        if (label.SceneObject.GetComponentInParent<InputField>() is not { } field
            || (!ReferenceEquals(field.TextLabel, label) && !ReferenceEquals(field.Placeholder, label)))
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
