using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Gives back the memory a burst of work used and no longer needs. Loading fonts, pictures, a
/// screen or the hero goes through large native buffers and many short-lived objects, but the C
/// library keeps freed pages for later use and the garbage collector keeps what it allocated
/// until its budget (sized to the processor's cache, tens of MiB on a large one) is spent, so a
/// game that allocates nothing per frame would hold it all until the next burst: large native
/// buffers get pages of their own, which go back to the system when freed, and once the game
/// goes quiet after a burst (<see cref="QuietAfterBurst"/>) the managed heap is collected and its
/// free memory given back, and the C heap is trimmed.
/// </summary>
internal sealed partial class SpareMemory
{
    // glibc's mallopt parameter for the size above which a buffer gets pages of its own.
    private const int MmapThresholdParameter = -3;
    // glibc's default, held fixed: left alone, the C library raises it each time such a buffer
    // is freed, and the next large buffers then stay in the heap after they are freed.
    private const int MmapThresholdBytes = 128 * 1024;
    // glibc's mallopt parameter for the free space at the heap's top above which free() gives it back.
    private const int TrimThresholdParameter = -1;
    // Held high instead of glibc's 128 KiB: the software renderer frees and takes again a few MiB
    // every frame, and giving them back each time cost page faults and a stop of every drawing
    // thread to flush its address cache, a seventh of a 3D frame. The quiet collection trims.
    private const int TrimThresholdBytes = 8 * 1024 * 1024;
    private readonly QuietAfterBurst _quiet = new();

    /// <summary>Holds the size from which buffers get their own pages and the heap's top is given back (call before the large buffers of the start).</summary>
    public SpareMemory()
    {
        Call(() => MallOpt(MmapThresholdParameter, MmapThresholdBytes));
        Call(() => MallOpt(TrimThresholdParameter, TrimThresholdBytes));
    }

    /// <summary>Called at the end of each frame: gives the memory back when the game has gone quiet after a burst (a pause of a few milliseconds, once per burst).</summary>
    public void FrameEnded()
    {
        if (!_quiet.FrameEnded(GC.GetTotalAllocatedBytes(precise: false)))
        {
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>
    /// Gives back the free pages of every C heap, the drawing threads' too: called when a left
    /// screen's pictures are let go, since leaving a screen frees mostly native memory (the
    /// renderer's work for it), which no managed burst announces.
    /// </summary>
    public static void TrimNativeHeap() => Call(() => MallocTrim(0));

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
