using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>The pieces the looks share: shadows that follow the pointer state, round knobs, focus rims.</summary>
internal sealed class ControlLook(DrawContext context)
{
    /// <summary>The colour with its alpha multiplied by a factor in 0..1.</summary>
    public static Color Faded(Color color, float alpha) => Colors.Fade(color, Math.Clamp(alpha, 0f, 1f));

    /// <summary>The style's shadow under a shape, faded with it.</summary>
    public void Shadow(UiStyle style, UiRect rect, float radius, float alpha) =>
        Shadow(style, rect, radius, alpha, 1f, 1f);

    /// <summary>The shadow under a control's face: raised under the pointer, pressed flat, none when disabled.</summary>
    public void ShadowFor(SelectableState state, UiStyle style, UiRect rect, float radius, float alpha)
    {
        var (blur, drop) = state switch
        {
            SelectableState.Highlighted => (1.4f, 1.5f),
            SelectableState.Pressed => (0.5f, 0.4f),
            SelectableState.Disabled => (0f, 0f),
            _ => (1f, 1f),
        };
        Shadow(style, rect, radius, alpha, blur, drop);
    }

    /// <summary>A round knob on the style's shadow.</summary>
    public void Knob(UiStyle style, Vector2 centre, float radius, Color color)
    {
        var box = new Rectangle(centre.X - radius, centre.Y - radius, radius * 2f, radius * 2f);
        if (style.Shadow.A > 0f)
        {
            context.Shapes.Shadow(box, radius, radius * 0.45f, new Vector2(0f, radius * 0.15f), Faded(style.Shadow.ToRaylib(), color.A / 255f));
        }

        context.Shapes.Circle(centre, radius, color);
    }

    /// <summary>
    /// The rim around a focused control in the style's focus colour. Fields draw theirs while
    /// being edited; any other control that can take the focus shows it the same way.
    /// </summary>
    public void FocusRim(UiStyle style, UiRect rect, float radius, float alpha, Color inside) =>
        context.Shapes.Framed(rect.ToRaylib(), radius, 3f, Faded(style.Focus.ToRaylib(), alpha), inside);

    private void Shadow(UiStyle style, UiRect rect, float radius, float alpha, float blur, float drop)
    {
        if (style.Shadow.A <= 0f || blur <= 0f || style.ShadowBlur <= 0f)
        {
            return;
        }

        var shadow = Faded(style.Shadow.ToRaylib(), alpha);
        context.Shapes.Shadow(rect.ToRaylib(), radius, style.ShadowBlur * blur, new Vector2(0f, style.ShadowDrop * drop), shadow);
    }
}
