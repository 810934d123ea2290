using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Keeps the C heap from holding memory the game no longer uses. Loading fonts, pictures and the
/// first screen's textures goes through large native buffers that are freed again, but the C
/// library keeps freed pages for later use, so a game that allocates nothing more after its
/// start would hold them for its whole run: large buffers are given their own pages, which go
/// back to the system when freed, and the heap is trimmed once when the start-up is over.
/// </summary>
internal sealed partial class NativeHeap
{
    // glibc's mallopt parameter for the size above which a buffer gets pages of its own.
    private const int MmapThresholdParameter = -3;
    // glibc's default, held fixed: left alone, the C library raises it each time such a buffer
    // is freed, and the next large buffers then stay in the heap after they are freed.
    private const int MmapThresholdBytes = 128 * 1024;
    private bool _trimmed;

    /// <summary>Holds the size from which buffers get their own pages (call before the large buffers of the start).</summary>
    public NativeHeap() => Call(() => MallOpt(MmapThresholdParameter, MmapThresholdBytes));

    /// <summary>Trims the heap the first time it is told the start-up has ended; later calls do nothing.</summary>
    public void StartupEnded()
    {
        if (_trimmed)
        {
            return;
        }

        _trimmed = true;
        Call(() => MallocTrim(0));
    }

    private static void Call(Func<int> glibcFunction)
    {
        try
        {
            _ = glibcFunction();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc keeps its own ways; nothing is lost but the saving.
        }
    }

    // glibc by its soname: mallopt's parameters and malloc_trim are its own.
    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
