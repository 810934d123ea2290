namespace Murrowen.Model.Master.Training;

/// <summary>What the eight exercise settings share; each subclass gives only its starting values.</summary>
public abstract class TrainingSetting : AbstractModel, ITrainingSetting
{
    private static readonly PropertyTable<TrainingSetting> Table = new()
    {
        { nameof(Interval), m => m.Interval, (m, v) => m.Interval = v },
        { nameof(Set), m => m.Set, (m, v) => m.Set = v },
        { nameof(Rep), m => m.Rep, (m, v) => m.Rep = v },
        { nameof(DetectionMethod), m => m.DetectionMethod, (m, v) => m.DetectionMethod = v },
    };

    /// <summary>Sets the exercise's starting values, then loads "&lt;name&gt;Setting".</summary>
    protected TrainingSetting(string trainingName, int rep, int[] validDetectionMethod, float timeScale, int lectureSpriteNum, int maxRep)
    {
        TrainingName = trainingName;
        Rep = rep;
        ValidDetectionMethod = validDetectionMethod;
        TimeScale = timeScale;
        LectureSpriteNum = lectureSpriteNum;
        MaxRep = maxRep;
        Load(TrainingName + "Setting");
    }

    /// <inheritdoc/>
    public string TrainingName { get; }

    /// <inheritdoc/>
    public int Interval { get; set; } = 30;

    /// <inheritdoc/>
    public int Set { get; set; } = 3;

    /// <inheritdoc/>
    public int Rep { get; set; }

    /// <inheritdoc/>
    public int DetectionMethod { get; set; }

    /// <inheritdoc/>
    public int[] ValidDetectionMethod { get; }

    /// <inheritdoc/>
    public float TimeScale { get; }

    /// <inheritdoc/>
    public int LectureSpriteNum { get; }

    /// <inheritdoc/>
    public int MaxSet { get; } = 5;

    /// <inheritdoc/>
    public int MaxRep { get; }

    /// <inheritdoc/>
    protected override bool IsPlayersFile => true;

    /// <inheritdoc/>
    protected override IReadOnlyList<PersistedProperty> Properties => Table;

    /// <inheritdoc/>
    protected override void KeepInRange() => SettingRanges.KeepInRange(this);

    /// <inheritdoc/>
    public void Save() => SaveForFile(TrainingName + "Setting");
}
