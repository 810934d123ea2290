namespace Murrowen.Runtime;

/// <summary>
/// The running engine's record of saves: the failure that stands since the last save that reached
/// the disk, if any. A notice shows it to the player; every save is still tried again on the next
/// change, and the first one that succeeds clears it.
/// </summary>
public sealed class SaveProblemReports
{
    internal SaveProblemReports()
    {
    }

    /// <summary>The latest failed save since the last successful one; none while saves succeed.</summary>
    public SaveProblem? Outstanding { get; private set; }

    /// <summary>Records a failed save of the file at <paramref name="path"/>.</summary>
    public void Report(string path, Exception failure) =>
        Report(new SaveProblem(SaveProblem.Classify(failure), Path.GetDirectoryName(Path.GetFullPath(path)) ?? path));

    /// <summary>Records a save that did not reach the disk.</summary>
    public void Report(SaveProblem problem) => Outstanding = problem;

    /// <summary>Records a save that reached the disk: the standing failure, if any, is over.</summary>
    public void Succeeded() => Outstanding = null;
}
