using System.Text;
using Murrowen.Runtime;

namespace Murrowen.Desktop;

/// <summary>
/// Reads the lines of a script file with bounds: no more than a player's file may hold (a device
/// such as /dev/zero never ends), and no longer than a wait (a pipe that nobody writes to never
/// opens). A pipe that is written and closed, such as a shell's process substitution, reads as
/// any file does.
/// </summary>
public static class ScriptFile
{
    /// <summary>The most bytes a script may hold.</summary>
    public const long MaxBytes = SafeFile.MaxReadBytes;

    /// <summary>How long the executable waits for a script to be read to its end.</summary>
    public static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The script's lines, decoded as File.ReadAllLines does (UTF-8 unless a byte order mark says
    /// otherwise). A script over <see cref="MaxBytes"/> or not read to its end within
    /// <paramref name="wait"/> is a <see cref="UsageException"/>; a file that cannot be read
    /// throws its IOException or UnauthorizedAccessException.
    /// </summary>
    public static List<string> ReadLines(string path, TimeSpan wait)
    {
        // The read runs aside so the wait can give up on it; a read left blocked ends with the process.
        var read = Task.Run(() => ReadBytes(path));
        if (Task.WhenAny(read, Task.Delay(wait)).GetAwaiter().GetResult() != read)
        {
            throw new UsageException($"Cannot read the script: {path} was not read to its end within {wait.TotalSeconds:0.#} s (a pipe that nobody writes to?).");
        }

        using var reader = new StreamReader(new MemoryStream(read.GetAwaiter().GetResult()), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        return lines;
    }

    private static byte[] ReadBytes(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        using var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int count;
        while ((count = stream.Read(chunk)) > 0)
        {
            if (bytes.Length + count > MaxBytes)
            {
                throw new UsageException($"Cannot read the script: {path} holds more than the {MaxBytes} bytes a script may hold.");
            }

            bytes.Write(chunk, 0, count);
        }

        return bytes.ToArray();
    }
}
