using System.Numerics;
using System.Runtime.CompilerServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>A 64-bit running hash of the values a frame is drawn from (FNV-1a over their bits).</summary>
internal struct Fingerprint
{
    private const ulong Prime = 1099511628211UL;
    private ulong _hash = 14695981039346656037UL;

    /// <summary>Starts an empty fingerprint.</summary>
    public Fingerprint()
    {
    }

    /// <summary>The hash of everything added.</summary>
    public readonly ulong Value => _hash;

    /// <summary>Adds a whole number.</summary>
    public void Add(long value) => _hash = (_hash ^ (ulong)value) * Prime;

    /// <summary>Adds a flag.</summary>
    public void Add(bool value) => Add(value ? 1L : 0L);

    /// <summary>Adds a number by its bits.</summary>
    public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    /// <summary>Adds a point.</summary>
    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    /// <summary>Adds a point in space.</summary>
    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    /// <summary>Adds an object by identity (none counts too).</summary>
    public void AddIdentity(object? value) => Add(value is null ? 0L : RuntimeHelpers.GetHashCode(value));

    /// <summary>Adds a text by its content.</summary>
    public void Add(string? value) => Add(value is null ? 0L : string.GetHashCode(value, StringComparison.Ordinal));

    /// <summary>Adds a colour.</summary>
    public void Add(Color value)
    {
        Add(value.R);
        Add(value.G);
        Add(value.B);
        Add(value.A);
    }

    /// <summary>Adds a matrix.</summary>
    public void Add(in Matrix4x4 value)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                Add(value[row, column]);
            }
        }
    }
}
