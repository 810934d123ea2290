using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The few OpenGL calls raylib does not wrap, through the entry points raylib's own GL loader
/// filled in when the window opened (it exports them as variables), so they reach the same
/// context raylib draws with. A raylib build that does not export them leaves them
/// unavailable, and callers keep raylib's own way instead.
/// </summary>
internal static unsafe class GlCalls
{
    private const int Texture2D = 0x0DE1;
    private const int TextureSwizzleRgba = 0x8E46;
    private const int One = 1;
    private const int Red = 0x1903;
    private const int Renderbuffer = 0x8D41;
    private const int DepthComponent16 = 0x81A5;

    private static readonly nint* _bindTexture = Entry("glad_glBindTexture");
    private static readonly nint* _texParameteriv = Entry("glad_glTexParameteriv");
    private static readonly nint* _bindRenderbuffer = Entry("glad_glBindRenderbuffer");
    private static readonly nint* _renderbufferStorage = Entry("glad_glRenderbufferStorage");

    /// <summary>Whether a one-channel texture can be read as white with its channel as alpha (true once the window is open, on raylib builds that export the calls).</summary>
    public static bool CanReadRedAsAlpha => Loaded(_bindTexture) && Loaded(_texParameteriv);

    /// <summary>Whether a depth buffer's storage can be given a size of depth (as for <see cref="CanReadRedAsAlpha"/>).</summary>
    public static bool CanStoreShallowDepth => Loaded(_bindRenderbuffer) && Loaded(_renderbufferStorage);

    /// <summary>Makes a one-channel texture read as white whose alpha is the channel, as a glyph atlas wants (needs <see cref="CanReadRedAsAlpha"/>).</summary>
    public static void ReadRedAsAlpha(uint texture)
    {
        var mask = stackalloc int[] { One, One, One, Red };
        ((delegate* unmanaged<int, uint, void>)*_bindTexture)(Texture2D, texture);
        ((delegate* unmanaged<int, int, int*, void>)*_texParameteriv)(Texture2D, TextureSwizzleRgba, mask);
        ((delegate* unmanaged<int, uint, void>)*_bindTexture)(Texture2D, 0);
    }

    /// <summary>Stores a depth renderbuffer with 16 bits a pixel, in place of the driver's choice (needs <see cref="CanStoreShallowDepth"/>).</summary>
    public static void StoreShallowDepth(uint renderbuffer, int width, int height)
    {
        ((delegate* unmanaged<int, uint, void>)*_bindRenderbuffer)(Renderbuffer, renderbuffer);
        ((delegate* unmanaged<int, int, int, int, void>)*_renderbufferStorage)(Renderbuffer, DepthComponent16, width, height);
        ((delegate* unmanaged<int, uint, void>)*_bindRenderbuffer)(Renderbuffer, 0);
    }

    private static bool Loaded(nint* entry) => entry is not null && *entry != 0;

    private static nint* Entry(string name) =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var raylib) && NativeLibrary.TryGetExport(raylib, name, out var address)
            ? (nint*)address
            : null;
}
