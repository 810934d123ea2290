using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;
using Image = Murrowen.Runtime.Ui.Image;

/// <summary>The pieces controls share: corner radii, shadows that follow the pointer state, round knobs.</summary>
internal sealed class ControlLook(DrawContext context)
{
    /// <summary>The corner radius of a control's image: its own, or the theme's where it sets none.</summary>
    public static float Radius(Image? image) => image is { CornerRadius: > 0f } ? image.CornerRadius : Theme.ControlRadius;

    /// <summary>The colour with its alpha multiplied by a factor in 0..1.</summary>
    public static Color Faded(Color color, float alpha) => Colors.Fade(color, Math.Clamp(alpha, 0f, 1f));

    /// <summary>The shadow under a control: raised under the pointer, pressed flat, none when disabled.</summary>
    public void ShadowFor(Selectable control, UiRect rect, float radius, float alpha)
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

    /// <summary>A round knob on a soft shadow.</summary>
    public void Knob(Vector2 centre, float radius, Color color)
    {
        var box = new Rectangle(centre.X - radius, centre.Y - radius, radius * 2f, radius * 2f);
        context.Shapes.Shadow(box, radius, radius * 0.45f, new Vector2(0f, radius * 0.15f), Faded(Theme.Shadow, color.A / 255f));
        context.Shapes.Circle(centre, radius, color);
    }
}
