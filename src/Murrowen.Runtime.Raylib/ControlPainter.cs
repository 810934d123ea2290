using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;
using Image = Murrowen.Runtime.Ui.Image;

/// <summary>
/// Draws each image as its <see cref="UiStyle"/> says: cards on a soft shadow, raised faces
/// whose shadow follows their control's pointer state, toggles as tabs, switches or check
/// boxes, slim tracks, round knobs and framed fields. A sprite is drawn as it is, whatever the
/// look: the looks shape plain images.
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
        var style = image.Style;
        var rect = item.Rect;
        var look = image.Sprite is null ? style.Look : UiLook.Flat;
        switch (look)
        {
            case UiLook.Card:
                if (image.Type != ImageType.Filled)
                {
                    _look.Shadow(style, rect, image.CornerRadius, item.Color.A);
                }

                images.Draw(image, rect, item.Color.ToRaylib(), image.CornerRadius);
                break;
            case UiLook.Raised:
                var state = StateOf(image);
                _look.ShadowFor(state, style, rect, image.CornerRadius, item.Color.A);
                images.Draw(image, rect, FaceColor(item, style, state), image.CornerRadius);
                break;
            case UiLook.Tab or UiLook.Switch or UiLook.CheckBox:
                _toggles.Draw(item, image, image.SceneObject.GetComponentInParent<Toggle>());
                break;
            case UiLook.Track:
                images.Draw(image, Thin(rect), item.Color.ToRaylib(), float.MaxValue);
                break;
            case UiLook.Knob:
                _look.Knob(style, rect.Center, MathF.Min(rect.Width, rect.Height) / 2f, item.Color.ToRaylib());
                break;
            case UiLook.Field:
                DrawField(item, image);
                break;
            default:
                images.Draw(image, rect, item.Color.ToRaylib(), image.CornerRadius);
                break;
        }
    }

    /// <summary>The pointer state of the control an image belongs to (normal for an image of none).</summary>
    private static SelectableState StateOf(Image image) =>
        image.SceneObject.GetComponentInParent<Selectable>()?.CurrentState ?? SelectableState.Normal;

    // A disabled face loses most of its colour, so it reads as off rather than as a darker button;
    // under the pointer it brightens a little.
    private static Color FaceColor(in UiDrawItem item, UiStyle style, SelectableState state)
    {
        var face = item.Color.ToRaylib();
        return state switch
        {
            SelectableState.Disabled => Colors.Mix(face, ControlLook.Faded(style.Disabled.ToRaylib(), face.A / 255f), 0.75f),
            SelectableState.Highlighted => Colors.Mix(face, ControlLook.Faded(style.Highlight.ToRaylib(), face.A / 255f), 0.1f),
            _ => face,
        };
    }

    private void DrawField(in UiDrawItem item, Image image)
    {
        var style = image.Style;
        var inside = item.Color.ToRaylib();
        if (image.SceneObject.GetComponentInParent<InputField>() is { IsFocused: true })
        {
            _look.FocusRim(style, item.Rect, image.CornerRadius, item.Color.A, inside);
            return;
        }

        context.Shapes.Framed(item.Rect.ToRaylib(), image.CornerRadius, 2f, UiColors.Tinted(item, style.Frame), inside);
    }

    // A slider's track and fill are drawn as slim pills centred in their rectangles.
    private static UiRect Thin(UiRect rect)
    {
        var height = MathF.Min(rect.Height, MathF.Max(8f, rect.Height * 0.4f));
        return rect with { Y = rect.Center.Y - (height / 2f), Height = height };
    }
}
