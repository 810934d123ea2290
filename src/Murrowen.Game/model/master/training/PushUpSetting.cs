using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The push-up setting, file "PushUpSetting".</summary>
public sealed class PushUpSetting() : TrainingSetting(Exercises.PushUp);
