using System.Buffers.Binary;
using System.IO.Compression;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The pixels of a PNG file read a few rows at a time, so that a large picture never lies
/// decoded whole in memory. It reads the one kind the game's large pictures are: eight bits a
/// channel, red, green, blue and alpha, not interlaced; <see cref="Open"/> answers none for
/// any other file, which is then read whole the usual way. The pixels are the file's own, as
/// the usual reader gives them (no colour or gamma correction).
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int BytesPerPixel = 4;
    private const byte ColourTypeRgba = 6;
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly FileStream _file;
    private readonly ZLibStream _pixels;
    private byte[] _prior;
    private byte[] _current;

    private PngRows(FileStream file, int width, int height)
    {
        _file = file;
        Width = width;
        Height = height;
        _pixels = new ZLibStream(new ImageDataStream(file), CompressionMode.Decompress);
        _prior = new byte[width * BytesPerPixel];
        _current = new byte[width * BytesPerPixel];
    }

    /// <summary>The picture's width in pixels.</summary>
    public int Width { get; }

    /// <summary>The picture's height in pixels.</summary>
    public int Height { get; }

    /// <summary>Bytes of one row of pixels.</summary>
    public int Stride => Width * BytesPerPixel;

    /// <summary>
    /// Opens a PNG file of eight-bit RGBA pixels, not interlaced; none for any other file.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot be read.
    /// </summary>
    public static PngRows? Open(string path)
    {
        var file = File.OpenRead(path);
        try
        {
            Span<byte> header = stackalloc byte[8 + 8 + 13];
            if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length
                || !header[..8].SequenceEqual(Signature)
                || BinaryPrimitives.ReadInt32BigEndian(header[8..]) != 13
                || !header[12..16].SequenceEqual("IHDR"u8))
            {
                file.Dispose();
                return null;
            }

            var fields = header[16..];
            var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(fields), BinaryPrimitives.ReadInt32BigEndian(fields[4..]));
            var (depth, colour, compression, filter, interlace) = (fields[8], fields[9], fields[10], fields[11], fields[12]);
            if (width <= 0 || height <= 0 || width > 1 << 14 || depth != 8 || colour != ColourTypeRgba || compression != 0 || filter != 0 || interlace != 0)
            {
                file.Dispose();
                return null;
            }

            file.Seek(4, SeekOrigin.Current); // the header's checksum
            return new PngRows(file, width, height);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Reads the next rows into the span, whose length is a whole number of rows; throws
    /// <see cref="InvalidDataException"/> when the file's data is broken or ends early.
    /// </summary>
    public void Read(Span<byte> rows)
    {
        for (var row = 0; row < rows.Length / Stride; row++)
        {
            var filterType = _pixels.ReadByte();
            if (filterType < 0 || _pixels.ReadAtLeast(_current, _current.Length, throwOnEndOfStream: false) < _current.Length)
            {
                throw new InvalidDataException("the picture's data ends early");
            }

            Unfilter((byte)filterType, _current, _prior);
            _current.CopyTo(rows.Slice(row * Stride, Stride));
            (_prior, _current) = (_current, _prior);
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _pixels.Dispose();
        _file.Dispose();
    }

    // Undoes a row's filter in place: each byte was stored as its difference from a guess made
    // from the pixel to the left, the one above, or both (the row above is zeros for the first row).
    private static void Unfilter(byte filterType, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filterType)
        {
            case 0:
                break;
            case 1:
                for (var i = BytesPerPixel; i < row.Length; i++)
                {
                    row[i] += row[i - BytesPerPixel];
                }

                break;
            case 2:
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] += above[i];
                }

                break;
            case 3:
                for (var i = 0; i < row.Length; i++)
                {
                    var left = i < BytesPerPixel ? 0 : row[i - BytesPerPixel];
                    row[i] += (byte)((left + above[i]) >> 1);
                }

                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    var (left, upLeft) = i < BytesPerPixel ? (0, 0) : (row[i - BytesPerPixel], above[i - BytesPerPixel]);
                    row[i] += Paeth(left, above[i], upLeft);
                }

                break;
            default:
                throw new InvalidDataException($"the picture has an unknown row filter {filterType}");
        }
    }

    // The neighbour (left, above, above-left) nearest to left + above - above-left, ties in that order.
    private static byte Paeth(int left, int above, int upLeft)
    {
        var guess = left + above - upLeft;
        var (toLeft, toAbove, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - above), Math.Abs(guess - upLeft));
        return (byte)(toLeft <= toAbove && toLeft <= toUpLeft ? left : toAbove <= toUpLeft ? above : upLeft);
    }

    // The compressed pixel data: the contents of the file's image data chunks, one after
    // another, read as one stream (the chunks' names and checksums skipped).
    private sealed class ImageDataStream(FileStream file) : Stream
    {
        private readonly byte[] _chunkHeader = new byte[8];
        private int _leftInChunk;
        private bool _seenData;
        private bool _ended;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_leftInChunk == 0 && !_ended)
            {
                NextChunk();
            }

            if (_ended || buffer.IsEmpty)
            {
                return 0;
            }

            var read = file.Read(buffer[..Math.Min(buffer.Length, _leftInChunk)]);
            if (read == 0)
            {
                throw new InvalidDataException("the picture's file ends early");
            }

            _leftInChunk -= read;
            if (_leftInChunk == 0)
            {
                file.Seek(4, SeekOrigin.Current); // the chunk's checksum
            }

            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        // Moves to the next image data chunk, skipping the chunks before the first; the first
        // chunk of another kind after them ends the data.
        private void NextChunk()
        {
            if (file.ReadAtLeast(_chunkHeader, 8, throwOnEndOfStream: false) < 8)
            {
                throw new InvalidDataException("the picture's file ends early");
            }

            var length = BinaryPrimitives.ReadInt32BigEndian(_chunkHeader);
            if (length < 0)
            {
                throw new InvalidDataException("the picture's file has a broken chunk");
            }

            if (_chunkHeader.AsSpan(4).SequenceEqual("IDAT"u8))
            {
                _leftInChunk = length;
                _seenData = true;
                if (length == 0)
                {
                    file.Seek(4, SeekOrigin.Current);
                }

                return;
            }

            if (_seenData || _chunkHeader.AsSpan(4).SequenceEqual("IEND"u8))
            {
                _ended = true;
                return;
            }

            file.Seek(length + 4L, SeekOrigin.Current);
        }
    }
}
