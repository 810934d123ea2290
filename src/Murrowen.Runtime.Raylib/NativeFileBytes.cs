using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// A file's bytes in native memory, for a read that is used once and dropped: a font file is
/// megabytes, which on the managed heap would start a full collection and then wait for the
/// next one; here they go back to the system as soon as they are disposed.
/// </summary>
internal sealed unsafe class NativeFileBytes : IDisposable
{
    private readonly int _length;
    private byte* _data;

    private NativeFileBytes(byte* data, int length)
    {
        _data = data;
        _length = length;
    }

    /// <summary>The file's bytes (valid until disposed).</summary>
    public ReadOnlySpan<byte> Bytes => new(_data, _length);

    /// <summary>Reads a whole file; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public static NativeFileBytes Read(string path)
    {
        using var file = File.OpenHandle(path);
        var length = RandomAccess.GetLength(file);
        if (length > int.MaxValue)
        {
            throw new IOException("the file is too large");
        }

        var data = (byte*)NativeMemory.Alloc((nuint)Math.Max(length, 1));
        try
        {
            var bytes = new Span<byte>(data, (int)length);
            for (var read = 0; read < bytes.Length;)
            {
                var got = RandomAccess.Read(file, bytes[read..], read);
                read += got > 0 ? got : throw new EndOfStreamException("the file grew shorter while it was read");
            }
        }
        catch
        {
            NativeMemory.Free(data);
            throw;
        }

        return new NativeFileBytes(data, (int)length);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        NativeMemory.Free(_data);
        _data = null;
    }
}
