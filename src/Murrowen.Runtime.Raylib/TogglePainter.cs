using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;
using Image = Murrowen.Runtime.Ui.Image;

/// <summary>
/// Draws a toggle's plain face as its style says: a switch whose knob slides over (eased on
/// real time), a check box with a tick, or a tab that lights up in the accent while on.
/// </summary>
internal sealed class TogglePainter(DrawContext context, ImagePainter images, ControlLook look)
{
    private Dictionary<Toggle, float> _knobs = [];
    private Dictionary<Toggle, float> _seenKnobs = [];

    /// <summary>True while a knob drawn last frame had not reached its side yet.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>Starts a frame: toggles not drawn last frame forget their knob.</summary>
    public void BeginFrame()
    {
        (_knobs, _seenKnobs) = (_seenKnobs, _knobs);
        _seenKnobs.Clear();
        IsAnimating = false;
    }

    /// <summary>Draws the face of a toggle (of none: drawn off) as its style's look.</summary>
    public void Draw(in UiDrawItem item, Image image, Toggle? toggle)
    {
        var rect = item.Rect;
        var style = image.Style;
        var on = toggle is null ? 0f : Knob(toggle);
        var accent = UiColors.Tinted(item, style.Accent);
        switch (style.Look)
        {
            case UiLook.Switch:
                context.Shapes.Pill(rect.ToRaylib(), Colors.Mix(item.Color.ToRaylib(), accent, on));
                var radius = (rect.Height / 2f) - 4f;
                var x = rect.X + 4f + radius + ((rect.Width - 8f - (radius * 2f)) * on);
                look.Knob(style, new Vector2(x, rect.Center.Y), radius, ControlLook.Faded(style.Knob.ToRaylib(), item.Color.A));
                break;
            case UiLook.CheckBox:
                var corner = MathF.Min(rect.Width, rect.Height) * 0.25f;
                context.Shapes.Framed(rect.ToRaylib(), corner, 3f, UiColors.Tinted(item, style.Frame), item.Color.ToRaylib());
                context.Shapes.RoundedRect(rect.ToRaylib(), corner, ControlLook.Faded(style.Accent.ToRaylib(), on * item.Color.A));
                Tick(rect, ControlLook.Faded(style.Knob.ToRaylib(), on * item.Color.A));
                break;
            default:
                look.ShadowFor(toggle?.CurrentState ?? SelectableState.Normal, style, rect, image.CornerRadius, item.Color.A);
                // A tab with a mark of its own shows the state by the mark; one without lights up.
                var lit = toggle?.Checkmark is null ? on : 0f;
                images.Draw(image, rect, Colors.Mix(item.Color.ToRaylib(), accent, lit), image.CornerRadius);
                break;
        }
    }

    private float Knob(Toggle toggle)
    {
        var goal = toggle.IsOn ? 1f : 0f;
        var now = _knobs.TryGetValue(toggle, out var was) ? was : goal;
        var step = Raylib_cs.Raylib.GetFrameTime() * 8f;
        now = now < goal ? MathF.Min(goal, now + step) : MathF.Max(goal, now - step);
        _seenKnobs[toggle] = now;
        IsAnimating |= now != goal;
        return now;
    }

    private void Tick(UiRect rect, Color color)
    {
        if (color.A == 0)
        {
            return;
        }

        // A check mark of two rounded strokes: a short one down to the corner, a long one up to the right.
        var unit = MathF.Min(rect.Width, rect.Height);
        var thickness = unit * 0.13f;
        var corner = new Vector2(rect.X + (rect.Width * 0.42f), rect.Y + (rect.Height * 0.70f));
        Stroke(corner, new Vector2(rect.X + (rect.Width * 0.24f), rect.Y + (rect.Height * 0.50f)), thickness, color);
        Stroke(corner, new Vector2(rect.X + (rect.Width * 0.77f), rect.Y + (rect.Height * 0.30f)), thickness, color);
    }

    private void Stroke(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var length = Vector2.Distance(from, to) + thickness;
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
        Rlgl.PushMatrix();
        Rlgl.Translatef(from.X, from.Y, 0f);
        Rlgl.Rotatef(angle, 0f, 0f, 1f);
        context.Shapes.Pill(new Rectangle(-thickness / 2f, -thickness / 2f, length, thickness), color);
        Rlgl.PopMatrix();
    }
}
