using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The lunge setting, file "RangSetting".</summary>
public sealed class RangSetting() : TrainingSetting(ExerciseKeys.Rang, 20, [0, 2], 0.4f, 4, 40);
