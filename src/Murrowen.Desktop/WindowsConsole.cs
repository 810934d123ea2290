using System.Runtime.InteropServices;

namespace Murrowen.Desktop;

/// <summary>
/// The Windows build is a window program, so Windows opens no console beside the game; started
/// from a console (to export, import, or read a message), it borrows that console for its output.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;

    /// <summary>Attaches to the console of the program that started the game, unless the output already goes somewhere (a file, a pipe).</summary>
    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) == 0)
        {
            _ = AttachConsole(ParentProcess);
        }
    }

    // Returns a Win32 BOOL; there is nothing to do when there is no console to borrow.
    [LibraryImport("kernel32.dll")]
    private static partial int AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
