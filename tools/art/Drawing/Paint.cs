using SkiaSharp;

namespace Murrowen.Tools.Art.Drawing;

/// <summary>The few drawing moves every picture is made of: gradients, rounded shapes with clean outlines, soft shadows, text.</summary>
public static class Paint
{
    /// <summary>A fill paint of one colour.</summary>
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>An outline paint of one colour and width, with round joins.</summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A fill paint with a gradient from the top to the bottom of a band (colours spread evenly).</summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0f, top), new SKPoint(0f, bottom), colors, null, SKShaderTileMode.Clamp),
    };

    /// <summary>A fill paint with a gradient from the top to the bottom at given stops.</summary>
    public static SKPaint Vertical(float top, float bottom, SKColor[] colors, float[] stops) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0f, top), new SKPoint(0f, bottom), colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>A fill paint with a gradient between two points.</summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp),
    };

    /// <summary>A fill paint with a round glow from a centre outwards.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, null, SKShaderTileMode.Clamp),
    };

    /// <summary>A rounded panel: a soft shadow below it, a fill, a thin light edge inside the top and a clean outline.</summary>
    public static void Panel(SKCanvas canvas, SKRect rect, float radius, SKPaint fill, SKColor outline, float outlineWidth, float shadow = 0f)
    {
        if (shadow > 0f)
        {
            using var blur = Fill(ArtPalette.Fade(ArtPalette.Night, 0.28f));
            blur.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow / 2f);
            var below = rect;
            below.Offset(0f, shadow * 0.6f);
            canvas.DrawRoundRect(below, radius, radius, blur);
        }

        canvas.DrawRoundRect(rect, radius, radius, fill);
        var inner = rect;
        inner.Inflate(-outlineWidth * 1.5f, -outlineWidth * 1.5f);
        using (var shine = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = outlineWidth,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0f, inner.Top),
                new SKPoint(0f, inner.Top + MathF.Min(inner.Height, radius * 2f)),
                [ArtPalette.Fade(SKColors.White, 0.55f), ArtPalette.Fade(SKColors.White, 0f)],
                null,
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(inner, radius - (outlineWidth * 1.5f), radius - (outlineWidth * 1.5f), shine);
        }

        var edge = rect;
        edge.Inflate(-outlineWidth / 2f, -outlineWidth / 2f);
        using var stroke = Stroke(outline, outlineWidth);
        canvas.DrawRoundRect(edge, radius - (outlineWidth / 2f), radius - (outlineWidth / 2f), stroke);
    }

    /// <summary>A soft round shadow on the ground (an ellipse fading out).</summary>
    public static void GroundShadow(SKCanvas canvas, SKPoint centre, float width, float height, float alpha = 0.3f)
    {
        using var paint = Fill(ArtPalette.Fade(ArtPalette.Night, alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, height / 4f);
        canvas.DrawOval(centre, new SKSize(width / 2f, height / 2f), paint);
    }

    /// <summary>A line of text centred (or aligned) at a baseline point, with an optional outline drawn under it.</summary>
    public static void Text(SKCanvas canvas, string text, SKPoint at, float size, SKColor color, bool bold = true, SKTextAlign align = SKTextAlign.Center, SKColor? outline = null, float outlineWidth = 0f)
    {
        using var font = new SKFont(bold ? Fonts.Bold : Fonts.Regular, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        if (outline is { } edge && outlineWidth > 0f)
        {
            using var stroke = Stroke(edge, outlineWidth);
            canvas.DrawText(text, at.X, at.Y, align, font, stroke);
        }

        using var fill = Fill(color);
        canvas.DrawText(text, at.X, at.Y, align, font, fill);
    }

    /// <summary>The width of a line of text in the game's font.</summary>
    public static float Measure(string text, float size, bool bold = true)
    {
        using var font = new SKFont(bold ? Fonts.Bold : Fonts.Regular, size);
        return font.MeasureText(text);
    }

    /// <summary>Draws a picture into a box, scaled to fit (kept in proportion) and centred, smoothly resampled.</summary>
    public static SKRect DrawFitted(SKCanvas canvas, SKImage image, SKRect box, float anchorY = 0.5f)
    {
        var scale = MathF.Min(box.Width / image.Width, box.Height / image.Height);
        var w = image.Width * scale;
        var h = image.Height * scale;
        var x = box.Left + ((box.Width - w) / 2f);
        var y = box.Top + ((box.Height - h) * anchorY);
        var rect = new SKRect(x, y, x + w, y + h);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        return rect;
    }
}
