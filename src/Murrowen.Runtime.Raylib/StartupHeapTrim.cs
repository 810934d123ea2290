using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Gives the C heap's free memory back to the system once, when the start-up is over. Loading
/// fonts, pictures and the first screen's textures goes through large native buffers that are
/// freed again, but the C library keeps the freed pages for later use, so a game that allocates
/// nothing more after its start would hold them for its whole run.
/// </summary>
internal sealed partial class StartupHeapTrim
{
    private bool _done;

    /// <summary>Trims the heap the first time it is told the start-up has ended; later calls do nothing.</summary>
    public void StartupEnded()
    {
        if (_done)
        {
            return;
        }

        _done = true;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without malloc_trim keeps its own ways; nothing is lost but the saving.
        }
    }

    // glibc by its soname: malloc_trim is its own.
    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
