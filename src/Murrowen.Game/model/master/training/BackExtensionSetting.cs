using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The back extension setting, file "BackExtensionSetting".</summary>
public sealed class BackExtensionSetting() : TrainingSetting(ExerciseKeys.BackExtension, 20, [0, 2], 0.4f, 2, 40);
