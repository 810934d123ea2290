using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;
using Image = Murrowen.Runtime.Ui.Image;

/// <summary>
/// Draws images: sprites stretched, kept in proportion, nine-sliced or filled (horizontal,
/// vertical, radial), and plain images as rounded rectangles of their colour.
/// </summary>
internal sealed class ImagePainter(DrawContext context, ShapeTextures shapeTextures)
{
    private readonly List<Vector2> _edge = [];

    /// <summary>Draws an image's item in a colour (the item's own, or a control's themed one) with corners of a radius.</summary>
    public void Draw(Image image, UiRect rect, Color color, float radius)
    {
        if (color.A == 0 || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        var texture = image.Sprite is { } sprite ? context.Textures.Get(sprite, DrawnPixels(image, rect)) : null;
        if (image.Type == ImageType.Filled)
        {
            DrawFilled(image, texture, rect, color, radius);
            return;
        }

        if (texture is not { } tex)
        {
            context.Shapes.RoundedRect(rect.ToRaylib(), radius, color);
            return;
        }

        if (image.Type == ImageType.Sliced && image.Sprite!.Border != Vector4.Zero)
        {
            DrawSliced(tex, image.Sprite.Border, rect, color);
            return;
        }

        var content = image.ContentRect(rect);
        DrawTexturePro(tex, new Rectangle(0f, 0f, tex.Width, tex.Height), content.ToRaylib(), Vector2.Zero, 0f, color);
    }

    // The most framebuffer pixels the picture covers, for the texture's levels: a plain picture
    // drawn level covers its content's rectangle; a turned, sliced or filled one may use them all.
    private Vector2 DrawnPixels(Image image, UiRect rect)
    {
        if (image.Type != ImageType.Simple || context.Turned)
        {
            return new Vector2(float.MaxValue);
        }

        var content = image.ContentRect(rect);
        return new Vector2(content.Width, content.Height) * context.PixelsPerUnit;
    }

    private static void DrawSliced(Texture2D texture, Vector4 border, UiRect rect, Color color)
    {
        var patch = new NPatchInfo
        {
            Source = new Rectangle(0f, 0f, texture.Width, texture.Height),
            Left = (int)border.X,
            Bottom = (int)border.Y,
            Right = (int)border.Z,
            Top = (int)border.W,
            Layout = NPatchLayout.NinePatch,
        };
        var scale = NineSlice.BorderScale(border, rect.Width, rect.Height);
        if (scale >= 1f)
        {
            DrawTextureNPatch(texture, patch, rect.ToRaylib(), Vector2.Zero, 0f, color);
            return;
        }

        // raylib squeezes borders that do not fit in one direction only; drawn at a smaller
        // scale into a larger rectangle, the corners shrink evenly and stay round.
        Rlgl.PushMatrix();
        Rlgl.Translatef(rect.X, rect.Y, 0f);
        Rlgl.Scalef(scale, scale, 1f);
        DrawTextureNPatch(texture, patch, new Rectangle(0f, 0f, rect.Width / scale, rect.Height / scale), Vector2.Zero, 0f, color);
        Rlgl.PopMatrix();
    }

    private void DrawFilled(Image image, Texture2D? texture, UiRect rect, Color color, float radius)
    {
        var content = image.ContentRect(rect);
        if (image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, texture, content, color, radius);
            return;
        }

        var (drawn, part) = ImageFill.Linear(image, content);
        if (drawn.Width <= 0f || drawn.Height <= 0f)
        {
            return;
        }

        if (texture is not { } tex)
        {
            // A plain bar keeps its rounded ends as it fills.
            context.Shapes.RoundedRect(drawn.ToRaylib(), radius, color);
            return;
        }

        var source = new Rectangle(part.X * tex.Width, part.Y * tex.Height, part.Width * tex.Width, part.Height * tex.Height);
        DrawTexturePro(tex, source, drawn.ToRaylib(), Vector2.Zero, 0f, color);
    }

    private void DrawRadial(Image image, Texture2D? texture, UiRect rect, Color color, float radius)
    {
        var (start, end) = ImageFill.Radial(image);
        var edge = _edge;
        RadialFill.Edge(start, end, edge);
        if (edge.Count < 2)
        {
            return;
        }

        // A plain round image is cut from the anti-aliased disc so its rim stays smooth.
        var round = texture is null && radius >= (MathF.Min(rect.Width, rect.Height) / 2f) - 0.5f;
        var id = texture?.Id ?? (round ? shapeTextures.Disc.Id : Rlgl.GetTextureIdDefault());
        var centre = new Vector2(0.5f, 0.5f);

        // Begin first: a change of draw mode starts a new batch entry on the default texture.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i < edge.Count; i++)
        {
            Triangle(rect, centre, edge[i - 1], edge[i]);
        }

        Rlgl.End();

        // Flushed here, the triangles' mode and texture cannot leak into the quads drawn next.
        Rlgl.DrawRenderBatchActive();
    }

    private static void Triangle(UiRect rect, Vector2 a, Vector2 b, Vector2 c)
    {
        // raylib draws triangles whose corners run counter-clockwise on screen.
        var cross = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        if (cross > 0f)
        {
            (b, c) = (c, b);
        }

        Vertex(rect, a);
        Vertex(rect, b);
        Vertex(rect, c);
    }

    private static void Vertex(UiRect rect, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(rect.X + (uv.X * rect.Width), rect.Y + (uv.Y * rect.Height));
    }
}
