using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The squat setting, file "SquatSetting".</summary>
public sealed class SquatSetting() : TrainingSetting(ExerciseKeys.Squat, 20, [0, 1, 2], 0.4f, 5, 40);
