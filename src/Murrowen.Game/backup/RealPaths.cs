namespace Murrowen.Backup;

/// <summary>Folders as they are on the disk, links followed, to tell whether a path lies inside the data folder.</summary>
public static class RealPaths
{
    /// <summary>The full path of a folder with a link at its end followed, without a trailing separator.</summary>
    public static string Of(string folder)
    {
        var info = new DirectoryInfo(Path.GetFullPath(folder));
        var real = info.LinkTarget is null ? info.FullName : info.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? info.FullName;
        return Path.TrimEndingDirectorySeparator(real);
    }

    /// <summary>True when the real path <paramref name="path"/> is the folder or lies below it.</summary>
    public static bool IsWithin(string path, string folder)
    {
        var inside = Of(folder);
        return path == inside || path.StartsWith(inside + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }
}
