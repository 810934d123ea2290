using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The push-up setting, file "PushUpSetting".</summary>
public sealed class PushUpSetting() : TrainingSetting(ExerciseKeys.PushUp, 20, [0, 2], 0.4f, 5, 40);
