using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>
/// The stored setting of one exercise, with the starting values of its definition. The
/// exercises that have a setting class of their own (<see cref="PushUpSetting"/> and the other
/// catalogued ones) derive from it; an exercise added to the table since is served by this
/// class itself, made with its key.
/// </summary>
public class TrainingSetting : AbstractModel, ITrainingSetting
{
    /// <summary>
    /// A property without a row here is not persisted, so changing MaxRep in a subclass takes
    /// effect despite an existing file.
    /// </summary>
    private static readonly PropertyTable<TrainingSetting> Table = new()
    {
        { nameof(Interval), m => m.Interval, (m, v) => m.Interval = v },
        { nameof(Set), m => m.Set, (m, v) => m.Set = v },
        { nameof(Rep), m => m.Rep, (m, v) => m.Rep = v },
        { nameof(DetectionMethod), m => m.DetectionMethod, (m, v) => m.DetectionMethod = v },
    };

    /// <summary>The setting of an exercise of the table that has no setting class of its own.</summary>
    /// <exception cref="ArgumentException">The key names no exercise, or one whose setting has its own class (a second model would write the same file).</exception>
    public TrainingSetting(string trainingName)
        : this(SharedExercise(trainingName))
    {
    }

    /// <summary>Sets the exercise's starting values, then loads "&lt;key&gt;Setting".</summary>
    protected TrainingSetting(ExerciseDefinition exercise)
    {
        TrainingName = exercise.Key;
        Interval = ExerciseDefinition.StartInterval;
        Set = ExerciseDefinition.StartSet;
        Rep = exercise.Rep;
        DetectionMethod = ExerciseDefinition.StartDetectionMethod;
        ValidDetectionMethod = [.. exercise.ValidDetectionMethod];
        TimeScale = exercise.TimeScale;
        LectureSpriteNum = exercise.LectureSpriteNum;
        MaxSet = ExerciseDefinition.MaxSet;
        MaxRep = exercise.MaxRep;
        Load(exercise.SettingName);
    }

    /// <inheritdoc/>
    public string TrainingName { get; }

    /// <inheritdoc/>
    public int Interval { get; set; }

    /// <inheritdoc/>
    public int Set { get; set; }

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
    public int MaxSet { get; }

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

    private static ExerciseDefinition SharedExercise(string trainingName)
    {
        if (Exercises.Find(trainingName) is not { } exercise)
        {
            throw new ArgumentException($"No exercise has the key '{trainingName}'.", nameof(trainingName));
        }

        return TrainingSettings.HasOwnClass(exercise)
            ? throw new ArgumentException($"The setting of '{trainingName}' has a class of its own.", nameof(trainingName))
            : exercise;
    }
}
