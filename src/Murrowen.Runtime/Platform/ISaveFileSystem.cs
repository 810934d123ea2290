namespace Murrowen.Runtime;

/// <summary>
/// The step of a safe write whose rules differ between systems: putting the finished temporary
/// file in the old one's place. Linux replaces a file that others have open; Windows refuses
/// while a virus scanner, a backup tool or an indexer holds it without sharing. Tests put
/// Windows' rules in place through <see cref="SaveFileSystem.Use"/>.
/// </summary>
public interface ISaveFileSystem
{
    /// <summary>The system whose rules the moves follow.</summary>
    HostSystem System { get; }

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="target"/> in one step (the target may not exist yet).</summary>
    void MoveOver(string source, string target);

    /// <summary>Waits before the next try.</summary>
    void Wait(TimeSpan delay);
}
