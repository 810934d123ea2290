using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The sit-up setting, file "SitUpSetting".</summary>
public sealed class SitUpSetting() : TrainingSetting(ExerciseKeys.SitUp, 20, [0, 1, 2], 0.4f, 3, 40);
