using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The few OpenGL calls raylib does not wrap, through the entry points raylib's own GL loader
/// fills in when the window opens (it exports them as variables), so they reach the same
/// context raylib draws with; they may only be called with the window open. A raylib build that
/// does not export them leaves them unavailable, and callers keep raylib's own way instead.
/// </summary>
internal static unsafe class GlCalls
{
    private const int Texture2D = 0x0DE1;
    private const int TextureSwizzleRgba = 0x8E46;
    private const int One = 1;
    private const int Red = 0x1903;
    private const int Renderbuffer = 0x8D41;
    private const int DepthComponent16 = 0x81A5;
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;
    private const int Framebuffer = 0x8D40;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;

    private static readonly nint RaylibLibrary = NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var raylib) ? raylib : 0;
    private static readonly nint* BindTexture = Entry("glad_glBindTexture");
    private static readonly nint* TexParameteriv = Entry("glad_glTexParameteriv");
    private static readonly nint* BindRenderbuffer = Entry("glad_glBindRenderbuffer");
    private static readonly nint* RenderbufferStorage = Entry("glad_glRenderbufferStorage");
    private static readonly nint* FinishCall = Entry("glad_glFinish");
    private static readonly nint* GetTexImage = Entry("glad_glGetTexImage");
    private static readonly nint* BindFramebuffer = Entry("glad_glBindFramebuffer");
    private static readonly nint* BlitFramebuffer = Entry("glad_glBlitFramebuffer");

    /// <summary>Whether a one-channel texture can be read as white with its channel as alpha (known before the window opens, so a texture can be prepared for it).</summary>
    public static bool CanReadRedAsAlpha => BindTexture is not null && TexParameteriv is not null;

    /// <summary>Whether a depth buffer's storage can be given a size of depth.</summary>
    public static bool CanStoreShallowDepth => BindRenderbuffer is not null && RenderbufferStorage is not null;

    /// <summary>Makes a one-channel texture read as white whose alpha is the channel, as a glyph atlas wants (needs <see cref="CanReadRedAsAlpha"/>).</summary>
    public static void ReadRedAsAlpha(uint texture)
    {
        var mask = stackalloc int[] { One, One, One, Red };
        ((delegate* unmanaged<int, uint, void>)*BindTexture)(Texture2D, texture);
        ((delegate* unmanaged<int, int, int*, void>)*TexParameteriv)(Texture2D, TextureSwizzleRgba, mask);
        ((delegate* unmanaged<int, uint, void>)*BindTexture)(Texture2D, 0);
    }

    /// <summary>Whether the pixels of a texture's mipmap level can be read back.</summary>
    public static bool CanReadLevels => BindTexture is not null && GetTexImage is not null;

    /// <summary>Reads one mipmap level of an RGBA texture into memory of its size, four bytes a pixel, the first row first (needs <see cref="CanReadLevels"/>).</summary>
    public static void ReadLevel(uint texture, int level, void* pixels)
    {
        ((delegate* unmanaged<int, uint, void>)*BindTexture)(Texture2D, texture);
        ((delegate* unmanaged<int, int, int, int, void*, void>)*GetTexImage)(Texture2D, level, Rgba, UnsignedByte, pixels);
        ((delegate* unmanaged<int, uint, void>)*BindTexture)(Texture2D, 0);
    }

    /// <summary>Stores a depth renderbuffer with 16 bits a pixel, in place of the driver's choice (needs <see cref="CanStoreShallowDepth"/>).</summary>
    public static void StoreShallowDepth(uint renderbuffer, int width, int height)
    {
        ((delegate* unmanaged<int, uint, void>)*BindRenderbuffer)(Renderbuffer, renderbuffer);
        ((delegate* unmanaged<int, int, int, int, void>)*RenderbufferStorage)(Renderbuffer, DepthComponent16, width, height);
        ((delegate* unmanaged<int, uint, void>)*BindRenderbuffer)(Renderbuffer, 0);
    }

    /// <summary>Whether a framebuffer's pixels can be copied onto the window's by the driver's own copy.</summary>
    public static bool CanCopyFramebuffers => BindFramebuffer is not null && *BindFramebuffer != 0 && BlitFramebuffer is not null && *BlitFramebuffer != 0;

    /// <summary>
    /// Copies a rectangle of a framebuffer's colour onto the same pixels of the window's, pixel for
    /// pixel (needs <see cref="CanCopyFramebuffers"/>); the rectangle is in the graphics library's
    /// pixels, from the bottom left. The scissor box limits it, as it limits drawing.
    /// </summary>
    public static void CopyToWindow(uint framebuffer, int left, int bottom, int right, int top)
    {
        ((delegate* unmanaged<int, uint, void>)*BindFramebuffer)(ReadFramebuffer, framebuffer);
        ((delegate* unmanaged<int, uint, void>)*BindFramebuffer)(DrawFramebuffer, 0);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)*BlitFramebuffer)(left, bottom, right, top, left, bottom, right, top, ColorBufferBit, Nearest);
        ((delegate* unmanaged<int, uint, void>)*BindFramebuffer)(Framebuffer, 0);
    }

    /// <summary>Waits until everything drawn so far is finished (nothing happens where raylib does not export the call).</summary>
    public static void Finish()
    {
        if (FinishCall is not null && *FinishCall != 0)
        {
            ((delegate* unmanaged<void>)*FinishCall)();
        }
    }

    /// <summary>The address of one of the variables raylib's GL loader keeps an entry point in, or none.</summary>
    internal static nint* Entry(string name) =>
        RaylibLibrary != 0 && NativeLibrary.TryGetExport(RaylibLibrary, name, out var address) ? (nint*)address : null;
}
