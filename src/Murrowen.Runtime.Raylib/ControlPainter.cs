using System.Numerics;
using Murrowen.Runtime.Ui;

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
    private readonly ControlLook _look = new(context);
    private readonly TogglePainter _toggles = new(context, images, new ControlLook(context));

    /// <summary>True while a switch's knob slides toward its new side.</summary>
    public bool IsAnimating => _toggles.IsAnimating;

    /// <summary>Starts a frame.</summary>
    public void BeginFrame() => _toggles.BeginFrame();

    /// <summary>Draws one image item.</summary>
    public void Draw(in UiDrawItem item, Image image)
    {
        var (role, control) = PartRoles.Of(image);
        var plain = image.Sprite is null;
        var rect = item.Rect;
        switch (role)
        {
            case PartRole.ButtonFace when plain:
                _look.ShadowFor(control!, rect, ControlLook.Radius(image), item.Color.A);
                images.Draw(image, rect, FaceColor(item, control!), ControlLook.Radius(image));
                break;
            case PartRole.ToggleFace when plain:
                _toggles.Draw(item, image, (Toggle)control!);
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
                _look.Knob(rect.Center, MathF.Min(rect.Width, rect.Height) / 2f, UiColors.Themed(item, Theme.Knob));
                break;
            case PartRole.FieldFace when plain:
                DrawField(item, (InputField)control!, ControlLook.Radius(image));
                break;
            case PartRole.ToggleCheck when plain:
                images.Draw(image, rect, UiColors.Themed(item, Theme.Accent), MathF.Max(0f, ControlLook.Radius(((Toggle)control!).TargetGraphic as Image) - 6f));
                break;
            default:
                if (plain && image.CornerRadius > 0f && item.Color.A >= 0.9f && image.Type != ImageType.Filled)
                {
                    // Rounded, opaque plain images are cards and panels: they float on a soft shadow.
                    context.Shapes.Shadow(rect.ToRaylib(), image.CornerRadius, Theme.ShadowBlur, new Vector2(0f, Theme.ShadowDrop), ControlLook.Faded(Theme.Shadow, item.Color.A));
                }

                images.Draw(image, rect, item.Color.ToRaylib(), image.CornerRadius);
                break;
        }
    }

    // A disabled face loses most of its colour, so it reads as off rather than as a darker button;
    // under the pointer it brightens a little.
    private static Color FaceColor(in UiDrawItem item, Selectable control)
    {
        var face = UiColors.Themed(item, Theme.Accent);
        return control.CurrentState switch
        {
            SelectableState.Disabled => Colors.Mix(face, ControlLook.Faded(Theme.Surface, face.A / 255f), 0.75f),
            SelectableState.Highlighted => Colors.Mix(face, ControlLook.Faded(Theme.Knob, face.A / 255f), 0.1f),
            _ => face,
        };
    }

    private void DrawField(in UiDrawItem item, InputField field, float radius)
    {
        var frame = field.IsFocused ? ControlLook.Faded(Theme.Accent, item.Color.A) : UiColors.Themed(item, Theme.Frame);
        context.Shapes.Framed(item.Rect.ToRaylib(), radius, field.IsFocused ? 3f : 2f, frame, UiColors.Themed(item, Theme.Field));
    }

    // A slider's track and fill are drawn as slim pills centred in their rectangles.
    private static UiRect Thin(UiRect rect)
    {
        var height = MathF.Min(rect.Height, MathF.Max(8f, rect.Height * 0.4f));
        return rect with { Y = rect.Center.Y - (height / 2f), Height = height };
    }
}
