namespace Murrowen.Model.Master.Training;

/// <summary>The stored setting of one exercise.</summary>
public interface ITrainingSetting : IModel
{
    /// <summary>The exercise's name; also the stem of its file names.</summary>
    string TrainingName { get; }

    /// <summary>Rest between sets in seconds.</summary>
    int Interval { get; set; }

    /// <summary>Number of sets.</summary>
    int Set { get; set; }

    /// <summary>Count per set.</summary>
    int Rep { get; set; }

    /// <summary>How repetitions are counted: 0 touches, 1 tilt, 2 elapsed time.</summary>
    int DetectionMethod { get; set; }

    /// <summary>The detection methods this exercise offers.</summary>
    int[] ValidDetectionMethod { get; }

    /// <summary>Factor the time counter scales elapsed time by.</summary>
    float TimeScale { get; }

    /// <summary>Number of lecture pictures.</summary>
    int LectureSpriteNum { get; }

    /// <summary>Upper bound of <see cref="Set"/>.</summary>
    int MaxSet { get; }

    /// <summary>Upper bound of <see cref="Rep"/>.</summary>
    int MaxRep { get; }

    /// <summary>Writes the four persisted values.</summary>
    void Save();
}
