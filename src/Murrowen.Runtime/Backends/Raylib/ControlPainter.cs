using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;
using Image = Murrowen.Runtime.Ui.Image;

/// <summary>
/// Draws images in the theme of the control they belong to: buttons as raised rounded faces
/// whose shadow follows the pointer state, toggles as switches, check boxes or tabs, sliders
/// as pill tracks with a round knob, input fields as framed boxes. Plain parts (no sprite) left
/// at the default white take the theme's colours; sprites are drawn as they are.
/// </summary>
internal sealed class ControlPainter(DrawContext context, ImagePainter images)
{
    private Dictionary<Toggle, float> _knobs = [];
    private Dictionary<Toggle, float> _seenKnobs = [];

    /// <summary>Starts a frame: the switch knobs move on by the real time that passed.</summary>
    public void BeginFrame()
    {
        (_knobs, _seenKnobs) = (_seenKnobs, _knobs);
        _seenKnobs.Clear();
    }

    /// <summary>Draws one image item.</summary>
    public void Draw(in UiDrawItem item, Image image)
    {
        var (role, control) = PartRoles.Of(image);
        var plain = image.Sprite is null;
        var rect = item.Rect;
        switch (role)
        {
            case PartRole.ButtonFace when plain:
                ShadowFor(control!, rect, Radius(image), item.Color.A);
                images.Draw(image, rect, FaceColor(item, control!), Radius(image));
                break;
            case PartRole.ToggleFace when plain:
                DrawToggle(item, image, (Toggle)control!);
                break;
            case PartRole.ToggleCheck when plain && ToggleShape.Of(((Toggle)control!).TargetGraphic) != ToggleShape.Kind.Tab:
                break; // the switch or box drawn for the face already shows the state
            case PartRole.SliderTrack when plain:
                images.Draw(image, Thin(rect), UiColors.Themed(item, Theme.Track), float.MaxValue);
                break;
            case PartRole.SliderFill when plain:
                images.Draw(image, Thin(rect), UiColors.Themed(item, Theme.Accent), float.MaxValue);
                break;
            case PartRole.SliderHandle when plain:
                DrawKnob(rect.Center, MathF.Min(rect.Width, rect.Height) / 2f, UiColors.Themed(item, Theme.Knob));
                break;
            case PartRole.FieldFace when plain:
                DrawField(item, (InputField)control!, Radius(image));
                break;
            case PartRole.ToggleCheck when plain:
                images.Draw(image, rect, UiColors.Themed(item, Theme.Accent), MathF.Max(0f, Radius(((Toggle)control!).TargetGraphic as Image) - 6f));
                break;
            default:
                if (plain && image.CornerRadius > 0f && item.Color.A >= 0.9f && image.Type != ImageType.Filled)
                {
                    // Rounded, opaque plain images are cards and panels: they float on a soft shadow.
                    context.Shapes.Shadow(rect.ToRaylib(), image.CornerRadius, Theme.ShadowBlur, new Vector2(0f, Theme.ShadowDrop), Faded(Theme.Shadow, item.Color.A));
                }

                images.Draw(image, rect, item.Color.ToRaylib(), image.CornerRadius);
                break;
        }
    }

    private static float Radius(Image? image) => image is { CornerRadius: > 0f } ? image.CornerRadius : Theme.ControlRadius;

    // A disabled face loses most of its colour, so it reads as off rather than as a darker button;
    // under the pointer it brightens a little.
    private static Color FaceColor(in UiDrawItem item, Selectable control)
    {
        var face = UiColors.Themed(item, Theme.Accent);
        return control.CurrentState switch
        {
            SelectableState.Disabled => Colors.Mix(face, Faded(Theme.Surface, face.A / 255f), 0.75f),
            SelectableState.Highlighted => Colors.Mix(face, Faded(Theme.Knob, face.A / 255f), 0.1f),
            _ => face,
        };
    }

    private void ShadowFor(Selectable control, UiRect rect, float radius, float alpha)
    {
        var (blur, drop) = control.CurrentState switch
        {
            SelectableState.Highlighted => (Theme.ShadowBlur * 1.4f, Theme.ShadowDrop * 1.5f),
            SelectableState.Pressed => (Theme.ShadowBlur * 0.5f, Theme.ShadowDrop * 0.4f),
            SelectableState.Disabled => (0f, 0f),
            _ => (Theme.ShadowBlur, Theme.ShadowDrop),
        };
        if (blur > 0f)
        {
            context.Shapes.Shadow(rect.ToRaylib(), radius, blur, new Vector2(0f, drop), Faded(Theme.Shadow, alpha));
        }
    }

    private void DrawToggle(in UiDrawItem item, Image image, Toggle toggle)
    {
        var rect = item.Rect;
        var on = Knob(toggle);
        switch (ToggleShape.Of(image))
        {
            case ToggleShape.Kind.Switch:
                var track = Colors.Mix(UiColors.Themed(item, Theme.Track), UiColors.Themed(item, Theme.Accent), on);
                context.Shapes.Pill(rect.ToRaylib(), track);
                var radius = (rect.Height / 2f) - 4f;
                var x = rect.X + 4f + radius + ((rect.Width - 8f - (radius * 2f)) * on);
                DrawKnob(new Vector2(x, rect.Center.Y), radius, Faded(Theme.Knob, item.Color.A));
                break;
            case ToggleShape.Kind.Box:
                var corner = MathF.Min(rect.Width, rect.Height) * 0.25f;
                context.Shapes.Framed(rect.ToRaylib(), corner, 3f, UiColors.Themed(item, Theme.Frame), UiColors.Themed(item, Theme.Field));
                context.Shapes.RoundedRect(rect.ToRaylib(), corner, Faded(Theme.Accent, on * item.Color.A));
                Tick(rect, Faded(Theme.Knob, on * item.Color.A));
                break;
            default:
                ShadowFor(toggle, rect, Radius(image), item.Color.A);
                // A tab with a mark of its own shows the state by the mark; one without lights up.
                var lit = toggle.Checkmark is null ? on : 0f;
                var face = Colors.Mix(UiColors.Themed(item, Theme.Surface), UiColors.Themed(item, Theme.Accent), lit);
                images.Draw(image, rect, face, Radius(image));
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

    private void DrawKnob(Vector2 centre, float radius, Color color)
    {
        var box = new Rectangle(centre.X - radius, centre.Y - radius, radius * 2f, radius * 2f);
        context.Shapes.Shadow(box, radius, radius * 0.45f, new Vector2(0f, radius * 0.15f), Faded(Theme.Shadow, color.A / 255f));
        context.Shapes.Circle(centre, radius, color);
    }

    private void DrawField(in UiDrawItem item, InputField field, float radius)
    {
        var frame = field.IsFocused ? Faded(Theme.Accent, item.Color.A) : UiColors.Themed(item, Theme.Frame);
        context.Shapes.Framed(item.Rect.ToRaylib(), radius, field.IsFocused ? 3f : 2f, frame, UiColors.Themed(item, Theme.Field));
    }

    // A slider's track and fill are drawn as slim pills centred in their rectangles.
    private static UiRect Thin(UiRect rect)
    {
        var height = MathF.Min(rect.Height, MathF.Max(8f, rect.Height * 0.4f));
        return rect with { Y = rect.Center.Y - (height / 2f), Height = height };
    }

    private static Color Faded(Color color, float alpha) => Colors.Fade(color, Math.Clamp(alpha, 0f, 1f));
}
