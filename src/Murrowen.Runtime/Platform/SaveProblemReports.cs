using R3;

namespace Murrowen.Runtime;

/// <summary>
/// The running engine's record of failed saves. Each kind of failure is announced once (the
/// game shows it to the player); later failures of the same kind are only logged, and every
/// save is still tried again on the next change.
/// </summary>
public sealed class SaveProblemReports : IDisposable
{
    private readonly HashSet<SaveProblemKind> _announced = [];
    private readonly Subject<SaveProblem> _announcements = new();

    internal SaveProblemReports()
    {
    }

    /// <summary>The first failure of each kind.</summary>
    public Observable<SaveProblem> Announced => _announcements;

    /// <summary>Records a failed save of the file at <paramref name="path"/>.</summary>
    public void Report(string path, Exception failure)
    {
        var problem = new SaveProblem(SaveProblem.Classify(failure), Path.GetDirectoryName(Path.GetFullPath(path)) ?? path);
        if (_announced.Add(problem.Kind))
        {
            _announcements.OnNext(problem);
        }
    }

    /// <inheritdoc/>
    public void Dispose() => _announcements.Dispose();
}
