using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Gives back the memory the start-up used and no longer needs. Loading fonts, pictures, the
/// first screen and the hero goes through large native buffers and many short-lived objects,
/// but the C library keeps freed pages for later use and the garbage collector keeps the
/// memory its first collections grew to, so a game that allocates nothing more after its start
/// would hold it all its run: large native buffers get pages of their own, which go back to
/// the system when freed, and once the start-up is over the managed heap is collected and its
/// free memory given back, and the C heap is trimmed.
/// </summary>
internal sealed partial class StartupMemory
{
    // glibc's mallopt parameter for the size above which a buffer gets pages of its own.
    private const int MmapThresholdParameter = -3;
    // glibc's default, held fixed: left alone, the C library raises it each time such a buffer
    // is freed, and the next large buffers then stay in the heap after they are freed.
    private const int MmapThresholdBytes = 128 * 1024;
    private bool _ended;

    /// <summary>Holds the size from which buffers get their own pages (call before the large buffers of the start).</summary>
    public StartupMemory() => Call(() => MallOpt(MmapThresholdParameter, MmapThresholdBytes));

    /// <summary>Gives the memory back the first time it is told the start-up has ended (a pause of a few milliseconds); later calls do nothing.</summary>
    public void StartupEnded()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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
