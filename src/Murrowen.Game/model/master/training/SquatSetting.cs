using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The squat setting, file "SquatSetting".</summary>
public sealed class SquatSetting() : TrainingSetting(Exercises.Squat);
