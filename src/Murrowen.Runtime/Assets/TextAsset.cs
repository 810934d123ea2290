using System.Text;

namespace Murrowen.Runtime;

/// <summary>A text asset: raw bytes as shipped, with a UTF-8 reading for convenience.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    /// <summary>The asset's name (its address).</summary>
    public string Name { get; } = name;

    /// <summary>The bytes exactly as shipped.</summary>
    public byte[] Bytes { get; } = bytes;

    /// <summary>The bytes read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);
}
