using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The back extension setting, file "BackExtensionSetting".</summary>
public sealed class BackExtensionSetting() : TrainingSetting(Exercises.BackExtension);
