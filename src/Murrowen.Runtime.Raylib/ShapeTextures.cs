using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// Two small white textures that every rounded shape is cut from as a nine-slice: a disc with
/// an anti-aliased rim (panels, buttons, pills, knobs) and a soft blurred blob (shadows and
/// glows). Shapes made this way stay smooth at any size and batch into few draw calls.
/// </summary>
internal sealed unsafe class ShapeTextures : IDisposable
{
    /// <summary>The radius in texels of the shapes' corners.</summary>
    public const int Radius = 64;

    private const int Size = (Radius * 2) + 2;

    /// <summary>Draws both textures.</summary>
    public ShapeTextures()
    {
        Disc = Make(d => Math.Clamp(Radius - d + 0.5f, 0f, 1f));
        Blur = Make(d =>
        {
            var t = Math.Clamp(d / Radius, 0f, 1f);
            var fall = 1f - (t * t * (3f - (2f * t)));
            return fall * fall;
        });
    }

    /// <summary>The disc with a sharp, anti-aliased rim.</summary>
    public Texture2D Disc { get; }

    /// <summary>The blurred blob that fades from its centre to nothing at its rim.</summary>
    public Texture2D Blur { get; }

    /// <inheritdoc/>
    public void Dispose()
    {
        UnloadTexture(Disc);
        UnloadTexture(Blur);
    }

    private static Texture2D Make(Func<float, float> alphaAtDistance)
    {
        var pixels = new Color[Size * Size];
        const float Centre = Size / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // The middle two texels are the flat part that the slices stretch.
                var dx = MathF.Max(MathF.Abs(x + 0.5f - Centre) - 1f, 0f);
                var dy = MathF.Max(MathF.Abs(y + 0.5f - Centre) - 1f, 0f);
                var alpha = alphaAtDistance(MathF.Sqrt((dx * dx) + (dy * dy)));
                pixels[(y * Size) + x] = new Color((byte)255, (byte)255, (byte)255, (byte)MathF.Round(alpha * 255f));
            }
        }

        // The mipmaps are made from the image before it goes up (into a copy raylib owns, as it
        // grows the pixel buffer): a software renderer spends tens of milliseconds making its first
        // mipmaps of a texture itself, and these are made before the first frame.
        fixed (Color* data = pixels)
        {
            var image = ImageCopy(new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            ImageMipmaps(&image);
            var texture = LoadTextureFromImage(image);
            UnloadImage(image);
            SetTextureFilter(texture, TextureFilter.Trilinear);
            SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
