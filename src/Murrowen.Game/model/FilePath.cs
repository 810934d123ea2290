using Murrowen.Runtime;

namespace Murrowen.Model;

/// <summary>A file path relative to the persistent data directory, with "/" as separator.</summary>
public sealed class FilePath
{
    /// <summary>Makes a path.</summary>
    public FilePath(string? path) => this.path = path ?? string.Empty;

    /// <summary>The relative path.</summary>
    public string path { get; }

    /// <summary>The data directory followed by the path (after a "/" unless the path starts with one).</summary>
    public string getFullPath() => path.StartsWith('/') ? DataDirectory.Path + path : DataDirectory.Path + "/" + path;

    /// <summary>A string names the path it holds.</summary>
    public static implicit operator FilePath(string? path) => new(path);

    /// <inheritdoc/>
    public override string ToString() => path;
}
