namespace Murrowen.Model.Master.Training;

/// <summary>The back extension setting, file "BackExtensionSetting".</summary>
public sealed class BackExtensionSetting() : TrainingSetting("BackExtension", 20, [0, 2], 0.4f, 2, 40);
