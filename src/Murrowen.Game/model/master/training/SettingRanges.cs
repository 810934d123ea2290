namespace Murrowen.Model.Master.Training;

/// <summary>
/// The ranges the configuration panel's steppers give an exercise setting; a setting read from a
/// file is kept inside them, so the training loop never runs 0 sets or a rest of a day.
/// </summary>
public static class SettingRanges
{
    /// <summary>The fewest sets.</summary>
    public const int MinSet = 1;

    /// <summary>The fewest repetitions (or seconds) per set.</summary>
    public const int MinRep = 1;

    /// <summary>The shortest rest between sets, in seconds.</summary>
    public const int MinInterval = 5;

    /// <summary>The longest rest between sets, in seconds.</summary>
    public const int MaxInterval = 180;

    /// <summary>The setting of an exercise with its starting values and limits, reading no file; none for an unknown exercise.</summary>
    public static ITrainingSetting? Blank(string exercise) =>
        TrainingSettings.RequestFor(exercise, typeof(SettingRanges)) is null
            ? null
            : AbstractModel.Blank(() => (AbstractModel)TrainingSettings.Create(exercise)!) as ITrainingSetting;

    /// <summary>Moves each value of the setting into its stepper's range and an unknown detection method to the exercise's first.</summary>
    public static void KeepInRange(ITrainingSetting setting)
    {
        setting.Set = Math.Clamp(setting.Set, MinSet, setting.MaxSet);
        setting.Rep = Math.Clamp(setting.Rep, MinRep, setting.MaxRep);
        setting.Interval = Math.Clamp(setting.Interval, MinInterval, MaxInterval);
        if (!setting.ValidDetectionMethod.Contains(setting.DetectionMethod))
        {
            setting.DetectionMethod = setting.ValidDetectionMethod[0];
        }
    }
}
