namespace Murrowen.Runtime;

/// <summary>
/// The file system the safe writes use: this machine's, unless a test put another in place for
/// its own flow of work (what it calls, and the tasks it starts).
/// </summary>
public static class SaveFileSystem
{
    private static readonly AsyncLocal<ISaveFileSystem?> _override = new();

    /// <summary>The file system in use here.</summary>
    public static ISaveFileSystem Current => _override.Value ?? HostFileSystem.Instance;

    /// <summary>Uses <paramref name="files"/> until the returned scope is disposed.</summary>
    public static IDisposable Use(ISaveFileSystem files)
    {
        var previous = _override.Value;
        _override.Value = files;
        return new Scope(() => _override.Value = previous);
    }

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }

    // File.Move with overwrite is one rename on every system (MoveFileEx replacing on Windows),
    // so the old file stays whole until the new one takes its name. File.Replace is not used:
    // when it fails half-way Windows may leave the old file under another name.
    private sealed class HostFileSystem : ISaveFileSystem
    {
        public static readonly HostFileSystem Instance = new();

        public HostSystem System => HostSystems.Current;

        public void MoveOver(string source, string target) => File.Move(source, target, overwrite: true);

        public void Wait(TimeSpan delay) => Thread.Sleep(delay);
    }
}
