using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>The drawing tools a frame is painted with: shapes, text, sprite textures and the canvas on the window.</summary>
internal sealed class DrawContext(Shapes shapes, TextRenderer text, TextureCache textures, WindowCanvas canvas) : IDisposable
{
    private readonly Stack<Rectangle> _clips = new();

    /// <summary>Rounded shapes and shadows.</summary>
    public Shapes Shapes { get; } = shapes;

    /// <summary>The game's font.</summary>
    public TextRenderer Text { get; } = text;

    /// <summary>The sprites' textures.</summary>
    public TextureCache Textures { get; } = textures;

    /// <summary>Framebuffer pixels per canvas unit.</summary>
    public float PixelsPerUnit => canvas.PixelsPerUnit;

    /// <summary>Whether the graphic being painted is turned about its pivot.</summary>
    public bool Turned { get; set; }

    /// <summary>Limits drawing to a canvas rectangle (inside any limit already in force) until <see cref="PopClip"/>.</summary>
    public void PushClip(Rectangle canvasRect)
    {
        var rect = _clips.TryPeek(out var outer) ? Intersect(outer, canvasRect) : canvasRect;
        _clips.Push(rect);
        Apply(rect);
    }

    /// <summary>Lifts the last limit set by <see cref="PushClip"/>.</summary>
    public void PopClip()
    {
        _clips.Pop();
        if (_clips.TryPeek(out var outer))
        {
            Apply(outer);
        }
        else
        {
            canvas.Unclip();
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        Text.Dispose();
        Textures.Dispose();
    }

    private void Apply(Rectangle rect) => canvas.Clip(rect);

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }
}
