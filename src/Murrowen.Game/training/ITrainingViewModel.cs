using R3;

namespace Murrowen.ViewModel.Training;

/// <summary>The training in hand: the chosen exercise, its stored setting and whether the training is over.</summary>
public interface ITrainingViewModel : IViewModel
{
    /// <summary>The chosen exercise key, for example "PushUp"; empty until one is chosen.</summary>
    string TrainingMotion { get; }

    /// <summary>True once the running training has ended (all sets done or given up).</summary>
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }

    /// <summary>Chooses the exercise.</summary>
    void SetTrainingMotion(string motion);

    /// <summary>Marks the training as ended.</summary>
    void SetTrainingComplete();

    /// <summary>Rest between two sets in whole seconds.</summary>
    int Interval { get; }

    /// <summary>Number of sets.</summary>
    int Set { get; }

    /// <summary>Repetitions per set.</summary>
    int CountPerSet { get; }

    /// <summary>How repetitions are counted: 0 touches, 1 tilt, 2 elapsed time.</summary>
    int DetectionMethod { get; }

    /// <summary>Factor the time counter scales elapsed time by.</summary>
    float TimeScale { get; }

    /// <summary>Number of lecture pages of the exercise.</summary>
    int LectureSpriteNum { get; }

    /// <summary>True once the exercise's setting has been loaded.</summary>
    bool IsLoadPlayerSetting { get; }

    /// <summary>Loads the stored setting of the chosen exercise.</summary>
    Task LoadPlayerSetting();
}
