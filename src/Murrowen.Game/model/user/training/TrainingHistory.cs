using Murrowen.App;
using Murrowen.Model.Json;

namespace Murrowen.Model.User.Training;

/// <summary>The last trainings of one exercise, newest first, kept in the file "&lt;exercise&gt;History".</summary>
public sealed partial class TrainingHistory : AbstractModel
{
    /// <summary>How many entries a history keeps after an addition.</summary>
    public const int MaxEntries = 10;

    private static readonly PropertyTable<TrainingHistory> Table = new()
    {
        { nameof(Datas), m => m.Datas, (m, v) => m.Datas = v, (m, node) => m.SetDatasFromFile(node) },
    };

    /// <summary>Starts empty and loads the history of the exercise.</summary>
    public TrainingHistory(string filename)
    {
        Exercise = filename;
        Filename = filename + "History";
        Load(Filename);
    }

    /// <summary>The entries, newest first.</summary>
    public List<TrainingData> Datas { get; private set; } = [];

    /// <summary>The entries a screen shows: the newest <see cref="MaxEntries"/>, newest first, whatever the file held.</summary>
    public IReadOnlyList<TrainingData> Newest => Datas.Count <= MaxEntries ? Datas : Datas[..MaxEntries];

    /// <inheritdoc/>
    protected override bool IsPlayersFile => true;

    /// <inheritdoc/>
    protected override IReadOnlyList<PersistedProperty> Properties => Table;

    private string Filename { get; }

    private string Exercise { get; }

    /// <summary>File hook of <see cref="Datas"/>: appends one entry per child of the JSON value.</summary>
    public void SetDatasFromFile(JSONNode node)
    {
        foreach (var child in node.Children)
        {
            Datas.Add(new TrainingData(child));
        }
    }

    /// <summary>
    /// Keeps the entries a training can have recorded: an entry without a moment (not an object,
    /// or dated 1970 or before) is dropped, and sets and repetitions are moved into the ranges of
    /// the exercise's setting.
    /// </summary>
    protected override void KeepInRange()
    {
        Datas.RemoveAll(entry => entry.Date <= 0);
        var exercise = Exercises.Find(Exercise);
        foreach (var entry in Datas)
        {
            entry.KeepInRange(exercise is null ? int.MaxValue : ExerciseDefinition.MaxSet, exercise?.MaxRep ?? int.MaxValue);
        }
    }

    /// <summary>Records a finished training at the front, keeps the newest ten and saves.</summary>
    public void AddTrainingData(int set, int rep)
    {
        Datas.Insert(0, new TrainingData(set, rep));
        while (Datas.Count > MaxEntries)
        {
            Datas.RemoveAt(Datas.Count - 1);
        }

        Save();
    }

    /// <summary>Writes the history file.</summary>
    public void Save() => SaveForFile(Filename);
}
